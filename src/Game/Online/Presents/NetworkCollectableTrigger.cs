using Quillmoor.NakamaNetworkManager.Components;
using ZelboPark.Game.Cloud;

namespace ZelboPark.Game.Online.Presents;

/// <summary>Asks the server for its collectable when the child or its kart touches it.</summary>
public sealed class NetworkCollectableTrigger : Component
{
    public required Node presentMesh;
    public AudioSource? audio;
    public Particles? particle;
    public bool isCollected;

    private NetworkCollectable? networkCollectable;

    protected override void OnStart()
    {
        networkCollectable = Node.Get<NetworkCollectable>();
        if (networkCollectable is null)
            Log.Error($"{Node.Name} does not have a NetworkObject component");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (networkCollectable is null || other.IsTrigger || !(other.IsPlayer || other.Node.IsKart()))
            return;

        // The server takes the collectable away within a moment, so the sound and the sparkle are left behind in the scene.
        Linger(audio?.Node);
        Linger(particle);
        isCollected = true;
        audio?.Play();
        particle?.Play();
        presentMesh.Active = false;
        Log.Info($"<color=cyan>isCollecteD: </color>{isCollected}");
        Usage.Backend?.TriggerStartCollectableCount();
        Usage.Backend?.TriggerEndCollectableCount(UsageSlot.Collectable, MiniGameMode.InteractionOnly);
        OnlineVisit.Network?.PickupCollectable(networkCollectable);
    }

    private void Linger(Node? effect)
    {
        const float Seconds = 3;
        if (effect?.Parent != Node)
            return;

        effect.SetParent(null);
        effect.Destroy(Seconds);
    }
}
