namespace ZelboPark.Game.Hub.Guidance;

/// <summary>Keeps the avatar's marker on its spot of the map.</summary>
public sealed class MapAvatar : Component
{
    public required Widget mapImage;
    public required Widget avatarImage;
    public required Node playerTransform;

    /// <summary>The metres that the map covers along X and Z.</summary>
    public required Vector2 mapSize;

    public Vector2 mapOffset;

    protected override void OnLateUpdate() =>
        avatarImage.Offset = (playerTransform.Position.XZ + mapOffset) / mapSize * mapImage.Size;
}
