namespace ZelboPark.Game.Online.DevTools;

/// <summary>Puts the player on a chosen checkpoint.</summary>
public sealed class CheckpointTest : Component
{
    public required Node player;
    public required IReadOnlyList<Node> checkpoints;
    public int checkpointIndex;

    public void TeleportPlayer() => player.Position = checkpoints[checkpointIndex].Position + Vector3.Up;
}
