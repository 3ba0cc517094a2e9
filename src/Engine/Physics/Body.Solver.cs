using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace ZelboPark.Engine;

// The body's state lives in the component. It is handed to the solver before each step and taken back after it.
public sealed partial class Body
{
    private const float LeastInertia = 1e-3f;

    // Poses are kept in the parent's space, which is how a parent carries the body along.
    private (Vector3 Position, Quaternion Rotation) before;
    private (Vector3 Position, Quaternion Rotation) actual;
    private (Vector3 Position, Quaternion Rotation) shown;

    // Where the solver has the body, in the world.
    private Vector3 placedPosition;
    private Quaternion placedRotation;
    private Vector3 solverInertia;
    private bool isOutdated;

    internal RigidBody? Rigid { get; private set; }

    internal List<Collider> Colliders { get; } = [];

    /// <summary>How far the solver moved the body in the last step.</summary>
    internal Vector3 Travel { get; private set; }

    internal Vector3 PlacedPosition => placedPosition;

    protected override void OnEnable()
    {
        Rigid = Simulation.CreateRigidBody(MotionType.Dynamic);
        before = actual = shown = (Node.LocalPosition, Node.LocalRotation);
        (placedPosition, placedRotation, solverInertia) = (Vector3.Zero, Quaternion.Identity, Vector3.Zero);
        Simulation.Bodies.Add(this);
        Node.Moved += MarkOutdated;
        MarkOutdated();
        AdoptColliders(Node);
    }

    protected override void OnDisable()
    {
        Node.Moved -= MarkOutdated;
        while (Colliders is [.., var collider])
        {
            collider.Withdraw();
            collider.MarkOutdated();
        }

        Simulation.Bodies.Remove(this);
        Simulation.World.Remove(Rigid!);
        Rigid = null;
        acceleration = Vector3.Zero;
    }

    /// <summary>Tells the solver of a teleport, or of a parent that has moved.</summary>
    internal void CatchUp()
    {
        if (!isOutdated)
            return;

        isOutdated = false;
        NoticeTeleport();
        var rotation = shown.Rotation == actual.Rotation
            ? Node.Rotation
            : Node.Rotation * shown.Rotation.Inverted * actual.Rotation;
        var position = InWorld(actual.Position);
        if (position != placedPosition)
            Rigid!.Position = placedPosition = position;
        if ((rotation - placedRotation).LengthSquared() > 1e-11f)
            Rigid!.Orientation = placedRotation = rotation;
    }

    internal void ShowActualPose()
    {
        NoticeTeleport();
        Show(actual.Position, actual.Rotation);
    }

    internal void ShowBetweenSteps(float fraction)
    {
        NoticeTeleport();
        var rotation = before.Rotation == actual.Rotation
            ? actual.Rotation
            : Maths.Slerp(before.Rotation, actual.Rotation, fraction);
        Show(Maths.Lerp(before.Position, actual.Position, fraction), rotation);
    }

    internal void HandToSolver()
    {
        Accelerate();
        var rigid = Rigid!;
        var (type, motion) = (IsKinematic ? MotionType.Kinematic : MotionType.Dynamic, AllowedMotion());
        var inertia = InertiaPerKilogram() * Mass;

        // Each of these setters throws away what the solver remembers, even when the value is the same.
        if (rigid.MotionType != type)
            rigid.MotionType = type;
        if (rigid.AllowedMotion != motion)
            rigid.AllowedMotion = motion;
        if (inertia != solverInertia)
            rigid.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, Mass);

        solverInertia = inertia;
        rigid.Velocity = Velocity;
        rigid.AngularVelocity = AngularVelocity;
        rigid.SetActivationState(true);
    }

    /// <summary>
    /// Takes the step's result without moving the node yet, so that each body is measured against its parent's old pose.
    /// </summary>
    internal void TakeFromSolver()
    {
        var rigid = Rigid!;
        (Velocity, AngularVelocity) = (rigid.Velocity, rigid.AngularVelocity);
        before = actual;
        Travel = (Vector3)rigid.Position - placedPosition;
        if (IsFast && !IsKinematic && Tunnelling.FreeShare(this, Travel) is < 1 and var share)
        {
            Travel *= share;
            rigid.Position = placedPosition + Travel;
        }

        if (Travel != Vector3.Zero)
        {
            actual.Position = Node.Parent?.ToLocal(rigid.Position) ?? rigid.Position;
            placedPosition = InWorld(actual.Position);
        }

        if (((Quaternion)rigid.Orientation - placedRotation).LengthSquared() > 1e-12f)
        {
            actual.Rotation = Quaternion.Normalize(actual.Rotation * placedRotation.Inverted * rigid.Orientation);
            placedRotation = rigid.Orientation;
        }
    }

    private static void AdoptColliders(Node node)
    {
        foreach (var component in node.ComponentList)
            (component as Collider)?.MarkOutdated();
        foreach (var child in node.ChildList)
            AdoptColliders(child);
    }

    private void MarkOutdated() => isOutdated = Simulation.HasOutdatedBodies = true;

    private Vector3 InWorld(Vector3 local) => Node.Parent?.ToWorld(local) ?? local;

    private void NoticeTeleport()
    {
        if (Node.LocalPosition != shown.Position)
            before.Position = actual.Position = shown.Position = Node.LocalPosition;
        if (Node.LocalRotation != shown.Rotation)
            before.Rotation = actual.Rotation = shown.Rotation = Node.LocalRotation;
    }

    private void Show(Vector3 position, Quaternion rotation)
    {
        if (position != shown.Position)
            Node.LocalPosition = position;
        if (rotation != shown.Rotation)
            Node.LocalRotation = rotation;
        shown = (Node.LocalPosition, Node.LocalRotation);
    }

    private MotionAxes AllowedMotion() =>
        Unless(Axes.MoveX, MotionAxes.LinearX) | Unless(Axes.MoveY, MotionAxes.LinearY) | Unless(Axes.MoveZ, MotionAxes.LinearZ)
        | Unless(Axes.TurnX, MotionAxes.AngularX) | Unless(Axes.TurnY, MotionAxes.AngularY)
        | Unless(Axes.TurnZ, MotionAxes.AngularZ);

    private MotionAxes Unless(Axes frozen, MotionAxes motion) => (Frozen & frozen) == 0 ? motion : MotionAxes.None;

    /// <summary>
    /// The mass is shared evenly between the solid colliders; a body without any turns like a ball of radius 1.
    /// </summary>
    private Vector3 InertiaPerKilogram()
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var collider in Colliders)
        {
            if (collider is ConvexCollider { IsTrigger: false } convex)
                (sum, count) = (sum + convex.InertiaPerKilogram, count + 1);
        }

        return count == 0 ? new Vector3(0.4f) : Vector3.Max(sum / count, new Vector3(LeastInertia));
    }
}
