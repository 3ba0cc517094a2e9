using Quillmoor.NakamaNetworkManager.Components;
using Skidwell;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Wardrobe;
using ZelboPark.Game.Hub.Shop;
using ZelboPark.Game.Kart.Scene;

namespace ZelboPark.Game.Online.Scene;

/// <summary>The two templates of each kind of kart. Both start on the ring road, facing along it.</summary>
public static class OnlineKarts
{
    public const int Kinds = 3;

    /// <summary>Metres a second: slower than in a race, since the ring road never stops bending.</summary>
    private const float TopSpeed = 18;
    private const float TickSeconds = 0.1f;

    /// <summary>Of the boost's whoosh, in volume a second.</summary>
    private const float BoostSwell = 4, BoostFade = 2;

    private static readonly Vector3 FirstHeading = new(0, NetworkManagerSubscriber.KartStart.Yaw - 90, 0);

    public static IEnumerable<Template<NetworkObject>> OwnTemplates => Templates(Own);

    public static IEnumerable<Template<NetworkObject>> CopyTemplates => Templates(Copy);

    /// <summary>A kart that only stands there, on its wheels.</summary>
    public static Model Look(int kind) => MeshBuilder.Model(KartModels.Whole(kind, 0), "Kart");

    private static IEnumerable<Template<NetworkObject>> Templates(Func<int, NetworkObject> build) =>
        Enumerable.Range(0, Kinds).Select(kind => (Template<NetworkObject>)(() => build(kind)));

    private static NetworkObject Own(int kind)
    {
        var (kart, driver) = (new OnlineKart(), new Child());
        var node = KartRig.Build(kart, kind, driver, variant: 0);
        (node.Tag, kart.Speed.maxSpeed) = (PlayerContacts.PlayerTag, TopSpeed);
        node.Attach(new KartInputPlayer());
        node.Attach(new PlayerDresser { mrDude = driver, mannequin = true });
        GiveVoices(node, kart);

        // The body's rotation is frozen, so it is the rotator's pose that travels.
        return Replicate(node, kart.rotator, kind);
    }

    /// <summary>
    /// Another player's kart: a picture with an engine's sound, but no body and no tag. Its driver is dressed and named
    /// once the kart's state tells whose it is.
    /// </summary>
    private static NetworkObject Copy(int kind)
    {
        var driver = new Child { LocalPosition = new(0, -0.02f, -0.25f), LocalScale = new(0.85f) };
        driver.Wear(Outfit.Random(new Rng(kind)));
        driver.Doing(Poses.Drive);
        var look = Look(kind);
        look.LocalPosition = Vector3.Down * KartRig.RideHeight;
        look.Add(new BlobShadow(1.3f));
        var engine = new AudioSource { Clip = Sounds.Motor, Loop = true, PlaysOnEnable = true, HearingDistance = 30 };
        engine.Volume = 0.2f;
        var node = new Node("Friend's kart") { Children = [look, driver], Components = [engine] };
        NameTag.AddTo(node, driver).lookAtConstraint.Node.LocalPosition = NetworkManagerSubscriber.LabelOverKart;
        node.Attach(new PlayerDresser { mrDude = driver, mannequin = true });
        return Replicate(node, node, kind);
    }

    // The drift and boost voices are nodes of their own, which the scene's sound assigner finds by their names.
    private static void GiveVoices(Node node, OnlineKart kart)
    {
        var audio = node.Require<KartAudio>();
        kart.sounds[Skidwell.Kart.DriftStartSound] = Voice("Drift Start", kart.sounds[Skidwell.Kart.DriftStartSound]);
        kart.sounds[Skidwell.Kart.DriftLoopSound] = Voice("DriftLoop", kart.sounds[Skidwell.Kart.DriftLoopSound]);
        var whoosh = audio.boostSnd.snd!;
        audio.boostSnd = new(Voice("Boost", whoosh), whoosh.Volume, BoostSwell, BoostFade);

        AudioSource Voice(string name, AudioSource like)
        {
            like.Mute = true;
            return node.Add(new Node(name)).Attach(new AudioSource
            {
                Clip = like.Clip,
                Loop = like.Loop,
                Volume = like.Volume,
                HearingDistance = like.HearingDistance,
            });
        }
    }

    private static NetworkObject Replicate(Node root, Node turned, int kind)
    {
        (root.LocalPosition, turned.LocalEuler) = (NetworkManagerSubscriber.KartStart, FirstHeading);
        var pose = turned.Attach(new NetworkTransform { _maxInterpolationTime = TickSeconds, _syncScale = false });
        return root.Attach(new NetworkObject
        {
            AssetId = (ushort)(OnlineIds.FirstKart + kind),
            _networkBehaviours = [pose],
            NetworkTransforms = { { 0, pose } },
        });
    }
}
