using Jitter2.Dynamics;

namespace ZelboPark.Engine;

/// <summary>What boxes, spheres and capsules share: each is a box grown by a radius.</summary>
public abstract class ConvexCollider : Collider
{
    // Less than this is the rounding noise of a collider that travels with its body.
    private const float Tolerance = 1e-4f;

    private Vector3? lastCenter;
    private long firstStep;

    /// <summary>In the node's space.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    public override Bounds Bounds => FormAt(Node.WorldMatrix, Node.Rotation).Bounds;

    internal ConvexShape? Shape { get; private set; }

    /// <summary>It has a body or was moved, so it looks for triggers in every step.</summary>
    internal bool IsRoaming { get; private set; }

    /// <summary>The way it came in the last step.</summary>
    internal Vector3 Travel { get; private set; }

    internal Vector3 InertiaPerKilogram => Shape!.Form.InertiaPerKilogram;

    internal void MeasureTravel()
    {
        var center = WorldCenter();

        // A free body's teleport is no journey: it sets off nothing on the way.
        Travel = Owner is { IsKinematic: false } free ? free.Travel : center - lastCenter ?? Vector3.Zero;
        lastCenter = center;
    }

    /// <summary>The inner box's half size and the radius around it, at a scale whose parts are all positive.</summary>
    private protected abstract (Vector3 Extents, float Radius) Measure(Vector3 scale);

    private protected override void Fit(in Matrix4x4 pose, Quaternion rotation, bool isNew)
    {
        var form = FormAt(pose, rotation);
        if (isNew)
        {
            Shape = new ConvexShape(this) { Form = form };
            Rigid!.AddShape(Shape, MassInertiaUpdateMode.Preserve);
            Simulation.Register(Shape, this);
            firstStep = Simulation.StepCount;
        }
        else if (!form.IsCloseTo(Shape!.Form, Tolerance))
        {
            Shape.Form = form;
            Rigid!.ClearContactCache();
            Simulation.World.DynamicTree.Update(Shape);
        }

        // Being put in place before the first step does not count as moving.
        if (!IsRoaming && (Owner is not null || Simulation.StepCount != firstStep))
        {
            IsRoaming = true;
            Triggers.Roamers.Add(this);
        }
        else if (!IsRoaming)
        {
            lastCenter = WorldCenter();
        }
    }

    private protected override void RemoveShapes()
    {
        Simulation.Unregister(Shape!);
        Rigid!.RemoveShape(Shape!, MassInertiaUpdateMode.Preserve);
        if (IsRoaming)
            Triggers.Roamers.Remove(this);
        (Shape, IsRoaming, Travel, lastCenter) = (null, false, Vector3.Zero, null);
    }

    private Vector3 WorldCenter() => (Vector3)Rigid!.Position + (Quaternion)Rigid.Orientation * Shape!.Form.Center;

    private RoundedBox FormAt(in Matrix4x4 pose, Quaternion rotation)
    {
        var (extents, radius) = Measure(Vector3.Abs(Node.WorldScale));
        return new RoundedBox(Vector3.Transform(Center, pose), rotation, extents, radius);
    }
}
