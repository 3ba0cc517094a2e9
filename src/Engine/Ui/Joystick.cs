namespace ZelboPark.Engine;

/// <summary>A stick that the pointer pushes, or the arrows and WASD in its place.</summary>
public class Joystick(string name = "Joystick") : Widget(name)
{
    private const float DeadZone = 0.08f;
    private const float KnobSpeed = 24;

    /// <summary>Where the stick points, at most 1 long; zero when it is let go, covered or hidden.</summary>
    public Vector2 Direction { get => IsActive ? field : Vector2.Zero; private set; }

    /// <summary>A child that shows the direction.</summary>
    public Widget? Knob { get; set; }

    /// <summary>How far from the centre the stick is fully pushed, as a share of the box's half width.</summary>
    public float Reach { get; set; } = 0.65f;

    protected internal override bool TakesDrags => true;

    /// <summary>Puts the stick back in the middle at once. A hand that still holds it moves it again.</summary>
    public void Recenter()
    {
        Direction = Vector2.Zero;
        Knob?.Offset = Vector2.Zero;
    }

    protected internal override void OnFrame()
    {
        var radius = Width / 2 * Reach;
        var push = Vector2.Zero;
        if (IsPressed && !IsUnderModal && PixelToLocal(Input.Pointer) is { } point)
            push = (point - Box.Center) / radius;
        else if (HearsKeys)
            push = new Vector2(Held(Key.Right, Key.D) - Held(Key.Left, Key.A), Held(Key.Up, Key.W) - Held(Key.Down, Key.S));

        Direction = push.Length() > DeadZone ? push.LimitedTo(1) : Vector2.Zero;
        Knob?.Offset = Maths.Lerp(Knob.Offset, Direction * radius, IsPressed ? 1 : KnobSpeed * Time.RealDelta);
    }

    private static float Held(Key arrow, Key letter) => Input.Held(arrow) || Input.Held(letter) ? 1 : 0;
}
