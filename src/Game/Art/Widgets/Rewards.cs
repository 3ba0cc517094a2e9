using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Art.Widgets;

/// <summary>
/// Sparkles, confetti and prizes that fly to their counter. They show over everything, and clear themselves away.
/// </summary>
public static class Rewards
{
    /// <summary>The sorting order of the canvas that prizes fly in, over every screen but a pause menu.</summary>
    public const int Order = 900;

    private const int MostFlying = 12;
    private const float FlightSeconds = 0.8f;
    private const float FlightInterval = 0.06f;

    // Its own source, so that decoration never changes what the rules draw.
    private static readonly Rng Scatter = new(7);
    private static Canvas? overlay;

    private static Canvas Overlay =>
        overlay.IsAlive() ? overlay : overlay = Scenes.Active.Add(new Canvas("Rewards") { SortingOrder = Order });

    public static void Sparkle(Widget around) => Sparkle(around.ScreenRect.Center);

    public static void Sparkle(Vector2 pixel, int count = 12) => Release(pixel, new Burst(Icons.Sparkle, Many(count, i => new(
        Speed: Heading(360f * i / count) * Scatter.Range(260f, 520f),
        Size: new Vector2(Scatter.Range(20f, 42f)),
        Color: i % 3 == 0 ? Palette.White : Palette.Sun,
        Spin: Scatter.Range(-200f, 200f),
        Seconds: Scatter.Range(0.45f, 0.8f)))));

    /// <summary>Throws confetti up from a pixel; from below the middle of the screen unless one is given.</summary>
    public static void Confetti(Vector2? pixel = null, int count = 140)
    {
        var scraps = Many(count, i => new(
            Speed: Heading(Scatter.Range(-70f, 70f)) * Scatter.Range(400f, 2100f),
            Size: new Vector2(Scatter.Range(12f, 18f), Scatter.Range(16f, 28f)),
            Color: Palette.Accent(i),
            Spin: Scatter.Range(120f, 420f) * (i % 4 < 2 ? 1 : -1),
            Seconds: Scatter.Range(2f, 3.2f)));
        var burst = new Burst(null, scraps) { AirDrag = 3, FallSpeed = 210, Flutters = true };
        Release(pixel ?? Screen.Size * new Vector2(0.5f, 0.35f), burst);
    }

    /// <summary>
    /// Sends prizes from a pixel to a widget, such as a counter's icon. They are only for show: pay the child first.
    /// </summary>
    /// <returns>The flight of the last one.</returns>
    public static Tween Fly(Picture picture, Vector2 fromPixel, Widget to, int count = 6)
    {
        Sparkle(fromPixel);
        var last = Math.Clamp(count, 1, MostFlying) - 1;
        for (var i = 0; i < last; i++)
            Send(picture, fromPixel, to, i);
        return Send(picture, fromPixel, to, last).Then(() => Sparkle(to));
    }

    private static Tween Send(Picture picture, Vector2 from, Widget to, int turn)
    {
        var prize = Overlay.Add(new Pictogram(picture, 56) { LocalScale = Vector3.Zero });
        var detour = from + Heading(Scatter.Range(0f, 360f)) * Scatter.Range(120f, 240f) * Canvas.ScreenScale;
        var goal = from;
        return prize.Animate(0, 1, FlightSeconds, Move, Ease.Linear).Delayed(turn * FlightInterval).Unscaled().Then(Arrive);

        void Move(float t)
        {
            goal = to.IsShown ? to.ScreenRect.Center : goal;
            prize.MoveToPixel(Maths.Lerp(Maths.Lerp(from, detour, Ease.OutCubic.At(t)), goal, Ease.InCubic.At(t)));
            prize.LocalScale = new Vector3(Ease.OutBack.At(t * 4));
        }

        void Arrive()
        {
            prize.Destroy();
            to.Bump();
            Audio.Play(Sounds.Coin, volume: 0.5f, pitch: 1 + turn * 0.03f);
        }
    }

    private static void Release(Vector2 pixel, Burst burst) => Overlay.Add(burst).MoveToPixel(pixel);

    private static Burst.Scrap[] Many(int count, Func<int, Burst.Scrap> make) =>
        [.. Enumerable.Range(0, Math.Max(count, 1)).Select(make)];

    private static Vector2 Heading(float degrees) => new(Maths.Sin(degrees), Maths.Cos(degrees));
}
