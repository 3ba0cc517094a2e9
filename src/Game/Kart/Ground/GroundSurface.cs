namespace Skidwell;

/// <summary>Says what kind of ground the collider beside it is.</summary>
public class GroundSurface : Component
{
    public GroundSurfacePreset props = new();

    public virtual GroundSurfacePreset GetProps(Vector3 point) => props;

    public float GetFriction(Vector3 point)
    {
        var kind = GetProps(point);
        return kind.useColliderFriction && Node.Get<Collider>() is { } col ? col.Friction : kind.friction;
    }

    public float GetSpeed(Vector3 point) => GetProps(point).speed;
}
