/*
 * Holds the chosen wall test with its settings, which For combines with one contact and an up
 * direction into the input of WallCollision.WallTest.
 */
namespace Skidwell;

/// <summary>How walls are told from the ground.</summary>
public readonly record struct WallDetectProps(
    WallCollision.CollisionType wallDetectionType, float wallDotLimit, LayerMask wallMask, string wallTag)
{
    /// <summary>
    /// The slope test reads only the 0.5 limit, not the mask or tag.
    /// </summary>
    public static readonly WallDetectProps Default = new(WallCollision.CollisionType.Normal, 0.5f, LayerMask.Of(0), "");

    public WallCollisionProps For(ContactPoint contact, Vector3 up) => new(contact, up, wallDotLimit, wallMask, wallTag);
}
