/*
 * Answers the solver's support, centre and bounding-box queries for one collider by passing them
 * to its RoundedBox, which is kept in body space and placed in the world on demand.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace ZelboPark.Engine;

/// <summary>A convex collider as the solver sees it.</summary>
internal sealed class ConvexShape(ConvexCollider collider) : RigidBodyShape
{
    public ConvexCollider Collider { get; } = collider;

    /// <summary>In the rigid body's space.</summary>
    public RoundedBox Form { get; set; }

    /// <summary>
    /// Worked out anew at each read from the body's current pose, so Rigid must be set by then.
    /// </summary>
    public RoundedBox WorldForm => Form.Placed(Collider.Rigid!.Position, Collider.Rigid.Orientation);

    public override void SupportMap(in JVector direction, out JVector result) => Form.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = Form.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = Form.Placed(position, orientation).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
