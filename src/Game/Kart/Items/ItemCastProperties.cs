namespace Skidwell;

/// <summary>Who used an item, where, and which way.</summary>
public readonly record struct ItemCastProperties(
    Kart castKart, Vector3 castKartVelocity, Vector3 castPoint, Quaternion castRotation, Vector3 castDirection,
        Vector3 castGravity)
{
    public Kart[] allKarts { get; init; } = [];

    /// <summary>Added to a projectile's own start speed. The caster leaves it at 0.</summary>
    public float castSpeed { get; init; }
}
