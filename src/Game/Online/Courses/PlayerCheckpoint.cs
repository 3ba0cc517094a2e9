/*
 * Remembers one checkpoint for an avatar: PlatformCheckPoint triggers write it through
 * SetCheckpoint, and a respawn zone has Respawn put the avatar back there.
 */
using ZelboPark.Game.Hub.Walking;

namespace ZelboPark.Game.Online.Courses;

/// <summary>The furthest checkpoint that the avatar has reached in this run.</summary>
public sealed class PlayerCheckpoint : Component
{
    public int currentCheckpointIndex = -1;
    public Node? currentCheckpointTransform;

    public void SetCheckpoint(int index, Node checkpoint)
    {
        // Progress only goes up: after checkpoint 3, touching 2 or 3 changes nothing, while the
        // initial -1 lets index 1 through.
        if (index <= currentCheckpointIndex)
            return;

        (currentCheckpointIndex, currentCheckpointTransform) = (index, checkpoint);
        Log.Info($"Checkpoint updated to index: {index}");
    }

    public void Respawn()
    {
        // The checkpoint's node may have been destroyed since it was stored, so being set is not
        // enough.
        if (!currentCheckpointTransform.IsAlive())
        {
            Log.Info("No checkpoint set!");
            return;
        }

        Put(Node, currentCheckpointTransform.Position);
        Log.Info($"Respawned at checkpoint index: {currentCheckpointIndex}");
    }

    /// <summary>Moves an avatar, without the speed of its fall.</summary>
    internal static void Put(Node avatar, Vector3 position)
    {
        avatar.Position = position;
        avatar.Get<PlayerController>()?.SetTransform(position);
    }
}
