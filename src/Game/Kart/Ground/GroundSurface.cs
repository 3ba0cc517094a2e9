namespace Skidwell;

/// <summary>Says what kind of ground the collider beside it is.</summary>
public class GroundSurface : Component
{
    public GroundSurfacePreset props = new();

    /// <summary>The kind of ground at a point; plain ground is one kind all over.</summary>
    public virtual GroundSurfacePreset GetProps(Vector3 point) => props;

    public float GetFriction() => FrictionOf(props);

    public float GetFriction(Vector3 point) => FrictionOf(GetProps(point));

    public float GetSpeed() => props.speed;

    public float GetSpeed(Vector3 point) => GetProps(point).speed;

    protected float FrictionOf(GroundSurfacePreset kind) =>
        kind.useColliderFriction && Node.Get<Collider>() is { } col ? col.Friction : kind.friction;
}
