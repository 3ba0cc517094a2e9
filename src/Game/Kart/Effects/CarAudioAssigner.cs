using Quillmoor.NakamaNetworkManager.Components;
using Quillmoor.NakamaNetworkManager;

namespace Skidwell;

/// <summary>Gives its own kart, and every kart that the network spawns, an engine and its drift and boost sounds.</summary>
public sealed class CarAudioAssigner : Component
{
    public Clip? driftStart, driftLoop, engineSound, boostSound;

    private NetworkManager? network;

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

    private static void Assign(Node car, string name, Clip? clip) =>
        (car.Child(name) ?? Scenes.Find(name))?.Get<AudioSource>()?.Clip = clip;

    private void SetUpSpawned(NetworkObject spawned)
    {
        if (spawned.Node.Layer == KartLayers.Karts)
            SetUp(spawned.Node);
    }
}
