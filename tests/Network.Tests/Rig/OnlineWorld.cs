/*
 * Puts the library's own NetworkManager components into a simulated engine and connects them to a
 * real server. The usual path is Ready, Enter, Spawn and then CopyOf to find the same object in
 * another player's view; Deliver skips the network and feeds a component directly. Nothing in the
 * engine moves unless the world is stepped, so each wait goes through World.Await or the server's
 * Idle hook.
 */
using Quillmoor.NakamaNetworkManager;
using Quillmoor.NakamaNetworkManager.Components;
using Quillmoor.NakamaNetworkManager.Data;

namespace ZelboPark.Network.Tests.Rig;

/// <summary>An engine in scene 1 beside a real server. Each multiplayer component in it is a player.</summary>
public sealed class OnlineWorld : IDisposable
{
    public const ushort AvatarAsset = 5;
    public const ushort PresentAsset = 9;

    public OnlineWorld()
    {
        // A Peer that waits for a message calls this between its looks, so the components go on
        // working while the test thread is blocked there.
        Server.Idle = () =>
        {
            World.Step();
            Thread.Sleep(1);
        };
        Scenes.Load("Map");
        World.Step();
    }

    public ServerRig Server { get; } = new();

    public TestWorld World { get; } = new(new("Start", _ => { }), new("Map", _ => { }), new("Parkour", _ => { }));

    /// <summary>
    /// The keys 1 and 3 are the part numbers that messages use: Wire.Move addresses part 1. A
    /// change here must be matched in the hand-written bytes.
    /// </summary>
    public static NetworkObject Avatar(string name)
    {
        var node = new Node(name);
        var animator = node.Attach(new Animator
        {
            Parameters =
            [
                AnimatorParameter.Float("Pace"), AnimatorParameter.Trigger("Wave"),
                AnimatorParameter.Bool("Happy"), AnimatorParameter.Int("Hat"),
            ],
            States = [new("Idle", 1) { Loops = true }, new("Dance", 2) { Loops = true }],
        });
        var transform = node.Attach(new NetworkTransform { _maxInterpolationTime = 0.1f });
        var animation = node.Attach(new NetworkAnimator { _animator = animator });
        return node.Attach(new NetworkObject
        {
            AssetId = AvatarAsset,
            _networkBehaviours = [transform, animation],
            NetworkTransforms = { { 1, transform } },
            NetworkAnimators = { { 3, animation } },
        });
    }

    public static NetworkCollectable Present() => new Node("Present").Attach(new NetworkCollectable { AssetId = PresentAsset });

    /// <summary>A component that has not been stepped yet. It defines presents at x = 0, 1, 2 and so on.</summary>
    public NetworkManager Add(int presents = 1, bool testMode = true, ServerSetting? server = null, bool autoStart = true)
    {
        // The static Instance is cleared so that each new manager starts with none registered, and
        // several players can stand in one world.
        NetworkManager.Instance = null;
        var node = new Node("Network");
        node.Attach(new FixedServerSelector(server ?? Server.Setting));
        var collectables = node.Attach(new CollectableSettings());
        for (var x = 0; x < presents; x++)
            collectables.AddCollectableInfo(new(Present, 1, waitTime: 0, lifeTime: 500, new(x, 0, 0), Quaternion.Identity));

        var manager = node.Attach(new NetworkManager
        {
            _testMode = testMode,
            _autoStart = autoStart,
            _tickRateServer = 60,
            _networkObjects = [() => Avatar("Own")],
            _networkObjectsNonOwner = [() => Avatar("Other")],
        });
        World.Add(node);
        return manager;
    }

    public NetworkManager Ready(int presents = 1, bool testMode = true)
    {
        var manager = Add(presents, testMode);
        World.Await(() => manager.IsReady);
        return manager;
    }

    /// <summary>Enters the one public match, and waits for the clock and for the answers about the world.</summary>
    public string Enter(NetworkManager manager)
    {
        var customId = World.Await(manager.EnterRandomMatch("park", 30, 25))!;
        var isAnswered = false;
        // The handler takes any user's metadata as the sign. The request goes out last, after the
        // clock is known, so its answer marks the end of the earlier ones.
        manager.OnGetUserMetaData += (_, _) => isAnswered = true;
        World.Await(() => manager.MatchInfo is not null && manager.MatchTimeInMilliseconds > 0);
        manager.GetUserMetadata(manager.ClientId);
        World.Await(() => isAnswered);
        return customId;
    }

    /// <summary>
    /// Works once for each manager: Single throws if it already owns another object.
    /// </summary>
    public NetworkObject Spawn(NetworkManager owner)
    {
        owner.SpawnNetworkObject(AvatarAsset, 1);
        World.Await(() => owner.NetworkObjectController.GetNetworkObjects().Any(live => live.IsOwner));
        return owner.NetworkObjectController.GetNetworkObjects().Single(live => live.IsOwner);
    }

    /// <summary>
    /// Both sides know the object by the same network id, but the viewer has it only after the
    /// spawn message has arrived, hence the wait.
    /// </summary>
    public NetworkObject CopyOf(NetworkObject original, NetworkManager viewer)
    {
        World.Await(() => viewer.NetworkObjectController.GetNetworkObjects().Any(live => live.NetworkId == original.NetworkId));
        return viewer.NetworkObjectController.GetNetworkObject(original.NetworkId);
    }

    /// <summary>Hands a component messages as if its socket had, and lets it tick.</summary>
    public void Deliver(NetworkManager manager, params (long Op, string Hex)[] messages)
    {
        foreach (var (op, hex) in messages)
            manager.Receive((OpCode)op, Peer.Bytes(hex));
        // Longer than the avatar's 0.1 s of interpolation, so a delivered move can reach its end.
        World.Play(0.15f);
    }

    public void Dispose()
    {
        // The world goes first, while its server still runs, and the server is disposed of even if
        // that throws.
        using (Server)
            World.Dispose();
    }
}
