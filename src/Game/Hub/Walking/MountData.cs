namespace ZelboPark.Game.Hub.Walking;

/// <summary>How a vehicle's rider stands on it.</summary>
public sealed class MountData : Component
{
    /// <summary>The animator's trigger that puts the rider on it.</summary>
    public required string animState;

    /// <summary>Where the rider's model goes.</summary>
    public required Node root;
}
