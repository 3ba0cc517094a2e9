/*
 * CreateFromType turns a CollisionType into one of four private tests, and callers then use only
 * WallTest. Each test reads the contact and just those settings in WallCollisionProps that it
 * needs, and holds no state of its own.
 */
namespace Skidwell;

/// <summary>A way to tell whether a contact is with a wall.</summary>
public abstract class WallCollision
{
    public enum CollisionType { Normal, Layer, Tag, Component }

    /// <summary>
    /// Normal, and any value not listed, gets the test by slope.
    /// </summary>
    public static WallCollision CreateFromType(CollisionType type) => type switch
    {
        CollisionType.Layer => new LayerWallCollision(),
        CollisionType.Tag => new TagWallCollision(),
        CollisionType.Component => new ComponentWallCollision(),
        _ => new NormalWallCollision(),
    };

    public abstract bool WallTest(WallCollisionProps props);

    private sealed class NormalWallCollision : WallCollision
    {
        /// <summary>
        /// With unit vectors and a limit of 0.5, a surface counts as a wall when its normal is more
        /// than 60 degrees from the up axis; floors and ceilings give values near 1 and fail.
        /// </summary>
        public override bool WallTest(WallCollisionProps props) =>
            MathF.Abs(Vector3.Dot(props.contact.Normal, props.upDir)) < props.dotLimit;
    }

    private sealed class LayerWallCollision : WallCollision
    {
        public override bool WallTest(WallCollisionProps props) => props.mask.Contains(props.contact.Other.Node.Layer);
    }

    private sealed class ComponentWallCollision : WallCollision
    {
        public override bool WallTest(WallCollisionProps props) => F.IsWall(props.contact.Other);
    }

    private sealed class TagWallCollision : WallCollision
    {
        public override bool WallTest(WallCollisionProps props)
        {
            // An empty tag matches no contact, and the warning is logged on each such test.
            if (!string.IsNullOrEmpty(props.tag))
                return props.contact.Other.Node.Tag == props.tag;
            Log.Warning("Wall tag is null or empty.");
            return false;
        }
    }
}
