namespace ZelboPark.Game.Art.Characters;

// In each of these the origin is the top of the seat.
public static partial class Poses
{
    /// <summary>On a bench, dangling the legs.</summary>
    public static readonly Pose Sit = new(2.4f, (f, t) => f
        .Seated().Leg(Side.Left, 85, 60 + 18 * Sine(t, 2)).Leg(Side.Right, 85, 60 - 18 * Sine(t, 2))
        .Arms(18, 6, 30).Look(0, 5 * Sine(t), 3 * Sine(t)));

    public static readonly Pose SitOnGround = new(3, (f, t) => f
        .Seated().Legs(88, 0, 16 + 4 * Sine(t, 2)).Lean(-8).Arms(-28, 10).Look(4, 0, 5 * Sine(t)));

    /// <summary>Astride a see-saw or a spring rider, holding on in front.</summary>
    public static readonly Pose Ride = new(1.2f, (f, t) => f
        .Seated().Legs(68, 62, 24).Lean(6 + 4 * Sine(t)).Arms(62, -22, 20).Look(-6 - 4 * Sine(t)), Mood.Excited);

    /// <summary>On a swing, holding the ropes and pumping the legs.</summary>
    public static readonly Pose Swing = new(2, (f, t) => f
        .Seated().Legs(85, 45 - 40 * Sine(t)).Lean(-8 * Sine(t)).Arms(10, 55, 10, 75).Look(-4 * Sine(t)), Mood.Excited);

    /// <summary>Down a slide with the hands in the air.</summary>
    public static readonly Pose Whee = new(0.6f, (f, t) => f
        .Seated().Legs(88, 0, 8).Lean(-10).Arms(15, 100 + 10 * Sine(t), 0, 15).Look(-4), Mood.Laughing);

    /// <summary>Behind a wheel that is about 0.35 m up and 0.35 m ahead.</summary>
    public static readonly Pose Drive = new(1, (f, t) => Steer(f, 0).Look(Sine(t, 2)));

    /// <summary>Driving, with the wheel turned from -1 (left) to 1 (right).</summary>
    public static Figure Steer(Figure figure, float turn) => figure
        .Seated().Legs(84, 12, 6).Lean(2, 0, -9 * turn)
        .Arm(Side.Left, 68 + 16 * turn, -24, 18).Arm(Side.Right, 68 - 16 * turn, -24, 18)
        .Look(-2, 18 * turn, -5 * turn);
}
