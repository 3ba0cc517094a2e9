using Quillmoor.NakamaNetworkManager.Components;
using Quillmoor.NakamaNetworkManager;

namespace Skidwell;

/// <summary>Gives its own kart, and every kart that the network spawns, an engine and its drift and boost sounds.</summary>
public sealed class CarAudioAssigner : Component
{
    public Clip? driftStart, driftLoop, engineSound, boostSound;

    private NetworkManager? network;

    /// <summary>Safe to repeat: a kart keeps the sources it has, so no earlier engine goes on playing by itself.</summary>
    public void SetUp(Node car)
    {
        if (car.Get<KartAudio>() is not { } audio)
            return;
        car.Require<Kart>().driftAudioDelay = 1.5f;
        Assign(car, "Drift Start", driftStart);
        Assign(car, "DriftLoop", driftLoop);
        Assign(car, "Boost", boostSound);
        var engine = audio.engineSnd ??= car.Attach(new AudioSource { HearingDistance = 40 });
        (engine.Clip, engine.Loop) = (engineSound, true);
        engine.Play();
        audio.oneShotSource ??= car.Attach(new AudioSource { HearingDistance = 40 });
    }

    protected override void OnStart()
    {
        network = Scenes.All<NetworkManager>().FirstOrDefault();
        network?.OnNetworkObjectSpawned += SetUpSpawned;
        SetUp(Node);
    }

    protected override void OnDestroy() => network?.OnNetworkObjectSpawned -= SetUpSpawned;

    // A kart's own voice comes first, and another kart's voice is never taken for it.
    private static void Assign(Node car, string name, Clip? clip)
    {
        var voice = car.Subtree(includeInactive: true).Find(node => node.Name == name)
            ?? Scenes.All<Node>().FirstOrDefault(node => node.Name == name && node.GetAbove<Kart>() is null);
        if (clip is not null)
            voice?.Get<AudioSource>()?.Clip = clip;
    }

    private void SetUpSpawned(NetworkObject spawned)
    {
        if (spawned.Node.Layer == KartLayers.Karts)
            SetUp(spawned.Node);
    }
}
