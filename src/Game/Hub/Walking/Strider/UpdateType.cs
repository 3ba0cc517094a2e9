namespace Strider;

/// <summary>The pass of a frame in which a follower moves.</summary>
public enum UpdateType
{
    Update,
    LateUpdate,
}
