namespace ZelboPark.Game.Art.Widgets;

/// <summary>A hand that shows what to do, over and over: it taps on its own position, or swipes away from it.</summary>
public class PointingHand : Widget
{
    private const float Period = 1.3f;

    private readonly Image ripple = new Pictogram(Icons.Ring, 100);
    private readonly Image hand =
        new Pictogram("👆", 96) { Anchor = Anchor.Center with { Origin = Fingertip }, Pivot = Fingertip };
    private float cycle;

    public PointingHand() : base("Hand")
    {
        Add(ripple);
        Add(hand).LocalEuler = new Vector3(0, 0, 20);
    }

    /// <summary>How far the finger slides while it is down; zero for a tap.</summary>
    public Vector2 Swipe { get; set; }

    /// <summary>How many times it taps in a row. After several it rests for as long again.</summary>
    public int Taps { get; init; } = 1;

    /// <summary>A widget to stay on, wherever it goes. The hand shows only while the target can be pressed.</summary>
    public Widget? Target { get; set; }

    /// <summary>Where on the target the finger taps, from (0, 0) at its bottom left to (1, 1): away from its words, say.</summary>
    public Vector2 Point { get; init; } = new(0.5f);

    private static Vector2 Fingertip => new(0.42f, 0.94f);

    protected override void OnFrame()
    {
        cycle = Maths.Repeat(cycle + Time.RealDelta / Period, 1);
        var time = Taps == 1 ? cycle : Maths.Repeat(Math.Min(cycle * 2, 1) * Taps, 1);
        var down = Maths.InverseLerp(0, 0.2f, time) - Maths.InverseLerp(Swipe == Vector2.Zero ? 0.35f : 0.8f, 1, time);
        var lift = 1 - Ease.InOutSine.At(down);
        hand.Offset = Swipe * Ease.InOutSine.At(Maths.InverseLerp(0.25f, 0.8f, time)) + new Vector2(10, -18) * lift;
        hand.LocalScale = new Vector3(0.92f + 0.16f * lift);
        var shows = Target is { HearsKeys: false } or PlateButton { IsOutOfReach: true } ? 0 : 1;
        hand.Opacity = shows * (Swipe == Vector2.Zero ? 1 : down);

        var spread = Maths.InverseLerp(0.2f, 0.75f, time);
        ripple.LocalScale = new Vector3(Ease.OutQuad.At(spread));
        ripple.Opacity = shows * (1 - spread * spread);
    }

    protected override void OnLayout()
    {
        if (Target is { IsShown: true })
            MoveToPixel(Target.ScreenRect.Min + Target.ScreenRect.Size * Point);
    }
}
