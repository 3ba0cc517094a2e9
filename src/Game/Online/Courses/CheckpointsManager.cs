/*
 * Holds a course's checkpoints and resets them with the player's progress. The first live instance
 * stays; a later one destroys its whole node.
 */
namespace ZelboPark.Game.Online.Courses;

/// <summary>Starts a course's checkpoints afresh when a run ends.</summary>
public sealed class CheckpointsManager : Component
{
    public static CheckpointsManager? instance;

    public required IReadOnlyList<PlatformCheckPoint> checkPoints;

    public void ResetCheckPoints()
    {
        // Without a tagged player that has progress, the checkpoints are left as they are too.
        if (Scenes.FindTagged(PlayerContacts.PlayerTag)?.Get<PlayerCheckpoint>() is not { } progress)
            return;

        (progress.currentCheckpointIndex, progress.currentCheckpointTransform) = (-1, null);
        foreach (var checkpoint in checkPoints)
            checkpoint.Reset();
    }

    protected override void OnCreate()
    {
        if (instance.IsAlive())
            Node.Destroy();
        else
            instance = this;
    }
}
