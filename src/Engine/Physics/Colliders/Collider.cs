using Jitter2.Dynamics;

namespace ZelboPark.Engine;

/// <summary>
/// A shape that things bump into, or as a trigger pass through. It belongs to the nearest body at or above its node.
/// </summary>
public abstract class Collider : Component
{
    private Body? body;
    private bool isOutdated;
    private bool needsRebuild;

    /// <summary>
    /// A trigger stops nothing, and both sides are told of an overlap. One of the two must have a body or have been moved:
    /// scenery does not set off the triggers that stand in it.
    /// </summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
                Rebuild();
            field = value;
        }
    }

    /// <summary>A pair takes the geometric mean, so a collider with 0 slides on everything.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>From 0 (dead) to 1 (loses nothing). A pair takes the larger.</summary>
    public float Bounce { get; set; }

    public Body? Body
    {
        get
        {
            Simulation.CatchUp();
            return body;
        }
    }

    /// <summary>The box around the collider in the world, also while it is switched off.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The body as of the last catch-up.</summary>
    internal Body? Owner => body;

    /// <summary>The body's counterpart in the solver, or a static one of the collider's own.</summary>
    internal RigidBody? Rigid { get; private set; }

    /// <summary>Puts the two colliders of a pair in a fixed order.</summary>
    internal long Serial { get; } = Simulation.NextSerial();

    /// <summary>Casts a ray against this collider alone.</summary>
    public bool Raycast(Ray ray, out Hit hit, float distance = Physics.Far) => Physics.RaycastOne(this, ray, out hit, distance);

    protected override void OnEnable()
    {
        Node.Moved += MarkOutdated;
        MarkOutdated();
    }

    protected override void OnDisable()
    {
        Node.Moved -= MarkOutdated;
        Withdraw();
    }

    internal void MarkOutdated()
    {
        if (isOutdated)
            return;

        isOutdated = true;
        Simulation.OutdatedColliders.Add(this);
    }

    /// <summary>Brings the solver's shapes in line with the node's pose and the collider's settings.</summary>
    internal void CatchUp()
    {
        isOutdated = false;
        if (!IsRunning)
            return;

        var nearest = NearestBody();
        if (nearest != body || needsRebuild)
            Withdraw();

        var isNew = Rigid is null;
        if (isNew)
        {
            (body, needsRebuild) = (nearest, false);
            body?.Colliders.Add(this);
            Rigid = body?.Rigid ?? Simulation.CreateRigidBody(MotionType.Static);
        }

        var anchor = body?.Node ?? Node;
        var (position, rotation) = (anchor.Position, anchor.Rotation);
        if (body is null)
            PlaceOwnRigidBody(position, rotation);

        var toAnchor = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(rotation.Inverted);
        Fit(Node.WorldMatrix * toAnchor, rotation.Inverted * Node.Rotation, isNew);
    }

    /// <summary>Takes the collider out of the solver.</summary>
    internal void Withdraw()
    {
        if (Rigid is null)
            return;

        RemoveShapes();
        if (body is null)
            Simulation.World.Remove(Rigid);
        body?.Colliders.Remove(this);
        (body, Rigid) = (null, null);
    }

    /// <summary>Creates or adjusts the shapes, given the node's pose in the space of <see cref="Rigid"/>.</summary>
    private protected abstract void Fit(in Matrix4x4 pose, Quaternion rotation, bool isNew);

    private protected abstract void RemoveShapes();

    private protected void Rebuild()
    {
        needsRebuild = true;
        Reshape();
    }

    private protected void Reshape()
    {
        if (IsRunning)
            MarkOutdated();
    }

    private void PlaceOwnRigidBody(Vector3 position, Quaternion rotation)
    {
        if ((Vector3)Rigid!.Position != position)
            Rigid.Position = position;
        if (((Quaternion)Rigid.Orientation - rotation).LengthSquared() > 1e-12f)
            Rigid.Orientation = rotation;
    }

    private Body? NearestBody()
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.Get<Body>() is { Rigid: not null } found)
                return found;
        }

        return null;
    }
}
