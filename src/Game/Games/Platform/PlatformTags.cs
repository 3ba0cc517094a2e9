namespace ZelboPark.Game.Games.Platform;

/// <summary>The tags and names by which the jumper's pieces know each other.</summary>
public static class PlatformTags
{
    public const string Player = "Player";
    public const string Floor = "Floor";
    public const string Obstacle = "Obstacle";
    public const string Collectable = "Collectable";
    public const string Polygons = "Polygons";
}
