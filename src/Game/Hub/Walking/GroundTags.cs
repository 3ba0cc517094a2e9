namespace ZelboPark.Game.Hub.Walking;

/// <summary>The tags of colliders that the walker and its footsteps tell apart. Any other ground sounds like a road.</summary>
public static class GroundTags
{
    public const string Grass = "Grass";
    public const string Road = "Road";
    public const string SpeedPad = "SpeedPad";
    public const string BouncePad = "BouncePad";

    /// <summary>Ground that takes the avatar along, however it moves.</summary>
    public const string TurningCircle = "TurningCircle";
}
