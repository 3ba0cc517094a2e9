/*
 * Hands the view over to the avatar's camera and back: OnSpawned switches this one off,
 * OnLateUpdate copies the other's pose, and the end of that camera switches this one on again.
 */
using Quillmoor.NakamaNetworkManager;
using Quillmoor.NakamaNetworkManager.Components;

namespace ZelboPark.Game.Online;

/// <summary>Rests the scene's camera while the child's avatar brings its own, and takes over from where that one stood.</summary>
public sealed class StandInCamera : Component
{
    private NetworkManager? network;
    private Camera? avatarCamera;

    private Camera Camera => (Camera)Node;

    protected override void OnStart()
    {
        // Kept in a field so that OnDestroy unsubscribes from the same manager, whatever
        // OnlineVisit.Network holds by then.
        network = OnlineVisit.Network;
        network?.OnNetworkObjectSpawned += OnSpawned;
    }

    protected override void OnLateUpdate()
    {
        // Copied even while this camera is off, so it already stands in the last pose when it
        // takes over.
        if (avatarCamera.IsAlive())
            (Node.Position, Node.Rotation) = (avatarCamera.Position, avatarCamera.Rotation);
    }

    protected override void OnDestroy() => network?.OnNetworkObjectSpawned -= OnSpawned;

    private void OnSpawned(NetworkObject spawned)
    {
        // Other players' objects, and own ones without a camera, change nothing.
        if (!spawned.IsOwner || spawned.Node.GetBelow<Camera>() is not { } camera)
            return;

        (avatarCamera, Camera.Enabled) = (camera, false);
        camera.Destroyed += () => Camera.Enabled = true;
    }
}
