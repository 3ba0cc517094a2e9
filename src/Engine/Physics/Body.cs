namespace ZelboPark.Engine;

/// <summary>
/// Lets physics move a node, with the colliders on it and below it; the node's origin is the centre of mass. A physics step
/// sees the true pose, a frame one between the last two steps. Setting the node's pose teleports, and a parent carries it along.
/// </summary>
public sealed partial class Body : Component
{
    private const float LeastMass = 1e-4f;

    // Radians a second.
    private const float MaxAngularSpeed = 7;

    private Vector3 acceleration;
    private Vector3? positionGoal;

    /// <summary>Kilograms.</summary>
    public float Mass { get; set => field = MathF.Max(value, LeastMass); } = 1;

    /// <summary>The share of the velocity that is lost in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool UsesGravity { get; set; } = true;

    /// <summary>Keeps it from passing through thin things. For whatever moves half its own size in a step.</summary>
    public bool IsFast { get; set; }

    /// <summary>
    /// A kinematic body pushes others, discards forces, and moves only by its node or <see cref="MoveTo"/>.
    /// </summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public Axes Frozen
    {
        get;
        set
        {
            field = value;
            (Velocity, AngularVelocity) = (Velocity, AngularVelocity);
        }
    }

    public Vector3 Velocity { get; set => field = Free(value, Axes.MoveX, Axes.MoveY, Axes.MoveZ); }

    /// <summary>Radians a second about each of the world's axes.</summary>
    public Vector3 AngularVelocity { get; set => field = Free(value, Axes.TurnX, Axes.TurnY, Axes.TurnZ); }

    /// <summary>The velocity of the body's matter at a point of the world.</summary>
    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - Node.Position);

    /// <summary>Acts through the next physics step, whatever the mass.</summary>
    public void AddAcceleration(Vector3 amount) => acceleration += IsKinematic ? Vector3.Zero : amount;

    /// <summary>Acts at once, whatever the mass.</summary>
    public void AddVelocity(Vector3 change) => Velocity += IsKinematic ? Vector3.Zero : change;

    /// <summary>Acts at once.</summary>
    public void AddImpulse(Vector3 impulse) => AddVelocity(impulse / Mass);

    /// <summary>An impulse at a point of the world, which also sets the body spinning.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        AddImpulse(impulse);
        AngularVelocity += SpinFrom(Vector3.Cross(point - Node.Position, impulse));
    }

    /// <summary>Makes a kinematic body travel to a point during the next step, taking along what rests on it.</summary>
    public void MoveTo(Vector3 position) => positionGoal = position;

    /// <summary>Takes away all velocity, spin and pending forces.</summary>
    public void Stop() => Velocity = AngularVelocity = acceleration = Vector3.Zero;

    private Vector3 Free(Vector3 motion, Axes x, Axes y, Axes z) =>
        new((Frozen & x) == 0 ? motion.X : 0, (Frozen & y) == 0 ? motion.Y : 0, (Frozen & z) == 0 ? motion.Z : 0);

    private Vector3 SpinFrom(Vector3 moment)
    {
        if (IsKinematic)
            return Vector3.Zero;

        Simulation.CatchUp();
        return Node.DirectionToWorld(Node.DirectionToLocal(moment) / (InertiaPerKilogram() * Mass));
    }

    private void Accelerate()
    {
        const float step = Time.PhysicsStep;
        if (IsKinematic)
        {
            Velocity = (positionGoal - placedPosition) / step ?? Vector3.Zero;
            AngularVelocity = Vector3.Zero;
        }
        else
        {
            var pull = UsesGravity ? Physics.Gravity : Vector3.Zero;
            Velocity = (Velocity + (acceleration + pull) * step) * Maths.Clamp01(1 - Drag * step);
            var spin = AngularVelocity * Maths.Clamp01(1 - AngularDrag * step);
            AngularVelocity = spin.LimitedTo(MaxAngularSpeed);
        }

        (acceleration, positionGoal) = (Vector3.Zero, null);
    }
}
