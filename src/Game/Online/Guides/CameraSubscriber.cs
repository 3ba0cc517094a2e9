/*
 * Waits for network objects to spawn and gives the camera below the player's own avatar to the
 * canvas and to the CanvasRotator.
 */
using Quillmoor.NakamaNetworkManager.Components;

namespace ZelboPark.Game.Online.Guides;

/// <summary>Hands the camera of the child's avatar to a sign, each time that avatar spawns.</summary>
public sealed class CameraSubscriber : Component
{
    public ushort PlayerAssetId = OnlineIds.Avatar;
    public CanvasRotator? rotator;
    public Canvas? canvas;

    protected override void OnStart()
    {
        if (NetworkManagerSubscriber.Instance is null || OnlineVisit.Network is not { } network)
            return;

        network.OnNetworkObjectSpawned += OnSpawn;
        Destroyed += () => network.OnNetworkObjectSpawned -= OnSpawn;
    }

    private void OnSpawn(NetworkObject spawned)
    {
        // Other players' avatars can carry the same asset id, so ownership is tested too;
        // otherwise the sign would turn to somebody else's camera.
        if (spawned.AssetId != PlayerAssetId || !spawned.IsOwner)
            return;

        var camera = spawned.Node.GetBelow<Camera>();
        canvas?.Camera = camera;
        rotator?.target = camera;
    }
}
