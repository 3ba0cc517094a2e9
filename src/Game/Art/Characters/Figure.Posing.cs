namespace ZelboPark.Game.Art.Characters;

// The words in which poses are written. Each adds to the rest pose. Angles are degrees.
public partial class Figure
{
    private const float SeatToHips = 0.1f;

    /// <summary>Swings an arm forward, raises it sideways, bends the elbow, and tips the forearm outward.</summary>
    public Figure Arm(Side side, float forward, float raise = 0, float bend = 0, float tip = 0)
    {
        Of(Joint.LeftArm, side).LocalRotation = Quaternion.Euler(-forward, 0, (int)side * (Physique.ArmSplay + raise));
        Of(Joint.LeftForearm, side).Turn(-bend, 0, (int)side * tip);
        return this;
    }

    public Figure Arms(float forward, float raise = 0, float bend = 0, float tip = 0) =>
        Arm(Side.Left, forward, raise, bend, tip).Arm(Side.Right, forward, raise, bend, tip);

    /// <summary>Lengthens an arm, as a toy's may be, to reach past the big head.</summary>
    public Figure Stretch(Side side, float factor)
    {
        Of(Joint.LeftArm, side).LocalScale = new Vector3(1, factor, 1);
        return this;
    }

    /// <summary>Swings a leg forward, bends the knee, and spreads it sideways.</summary>
    public Figure Leg(Side side, float forward, float bend = 0, float spread = 0)
    {
        Of(Joint.LeftLeg, side).Turn(-forward, 0, (int)side * spread);
        Of(Joint.LeftShin, side).Turn(bend, 0, 0);
        return this;
    }

    public Figure Legs(float forward, float bend = 0, float spread = 0) =>
        Leg(Side.Left, forward, bend, spread).Leg(Side.Right, forward, bend, spread);

    /// <summary>Bends the knees with the feet on the ground.</summary>
    public Figure Crouch(float degrees, float spread = 0) =>
        Legs(degrees, degrees * 1.6f, spread).Shift(0, -Physique.Hips / 100 * 0.6f * (1 - Maths.Cos(degrees)), 0);

    /// <summary>Leans the upper body forward, twists it to the right and tilts it to the left.</summary>
    public Figure Lean(float forward, float twist = 0, float tilt = 0) => Bend(Joint.Chest, forward, twist, tilt);

    /// <summary>Nods the head down, turns it to the right and tilts it to the left.</summary>
    public Figure Look(float down, float right = 0, float tilt = 0) =>
        Bend(Joint.Neck, down, right, tilt).Bend(Joint.Crest, down, 0, tilt * 2);

    /// <summary>Turns the whole body about the hips.</summary>
    public Figure Tumble(float pitch, float yaw = 0, float roll = 0) => Bend(Joint.Hips, pitch, yaw, roll);

    /// <summary>Moves the whole body, in metres.</summary>
    public Figure Shift(float x, float y, float z)
    {
        this[Joint.Root].LocalPosition += new Vector3(x, y, z);
        return this;
    }

    /// <summary>Lowers the body until its seat is at the origin.</summary>
    public Figure Seated() => Shift(0, SeatToHips - Physique.Hips / 100, 0);

    /// <summary>Flattens the body by a share of its height; a negative one stretches it.</summary>
    public Figure Squash(float amount)
    {
        this[Joint.Root].LocalScale = new Vector3(1 + amount * 0.6f, 1 - amount, 1 + amount * 0.6f);
        return this;
    }

    public Figure Bend(Joint joint, float pitch, float yaw, float roll)
    {
        this[joint].Turn(pitch, yaw, roll);
        return this;
    }

    private Node Of(Joint left, Side side) => this[side == Side.Left ? left : left + 1];
}
