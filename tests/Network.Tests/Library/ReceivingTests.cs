/*
 * Feeds hand-made messages to a client that has entered a match, and checks what it builds, moves,
 * logs or leaves alone. The constructor gives each test a world and a ready client of its own. A
 * test hands op codes and bytes to the client, lets frames run where time matters, and then reads
 * the controllers, the scene and the log. Errors a test means to cause are announced with
 * Log.Expect before the messages that cause them.
 */
using System.Text;
using Quillmoor.NakamaNetworkManager;
using Quillmoor.NakamaNetworkManager.Components;
using Quillmoor.NakamaNetworkManager.Data;
using ZelboPark.Network.Tests.Rig;

namespace ZelboPark.Network.Tests.Library;

/// <summary>What a client makes of messages that a sound server would not send, or not on cue.</summary>
public sealed class ReceivingTests : IDisposable
{
    /// <summary>
    /// Seven bytes, with numbers low byte first: the object's id is 07 00 and its scene 01 00. A
    /// batch (107) is such records end to end.
    /// </summary>
    private const string SpawnOfSeven = "00 05 00 07 00 01 00";

    private readonly OnlineWorld online = new();
    private readonly NetworkManager ann;

    public ReceivingTests()
    {
        ann = online.Ready();
        online.Enter(ann);
    }

    private RecordingLog Log => online.World.Log;

    public void Dispose() => online.Dispose();

    [Fact]
    public void NothingThatArrivesOrThrowsEndsTheTicks()
    {
        Log.Expect("");
        var record = ann.MatchInfo;
        // The fixed seed repeats the same bytes on each run. All are 128 or more, so none of these
        // messages can be JSON and replace the match record by chance.
        var random = new Random(4);
        foreach (var op in Enum.GetValues<OpCode>())
        {
            for (var length = 0; length < 60; length++)
                ann.Receive(op, [.. Enumerable.Range(0, length).Select(_ => (byte)random.Next(128, 256))]);
        }

        online.Deliver(ann, (999, ""));
        Assert.Same(record, ann.MatchInfo);
        Assert.Contains("Unknown OpCode Message Received. Opcode: 999", Log.Errors);

        List<ushort> spawned = [];
        // The failing handler is added first, so the second hears of 7 and 8 only if one handler's
        // exception does not stop the next.
        ann.OnNetworkObjectSpawned += _ => throw new InvalidOperationException("A handler's fault.");
        ann.OnNetworkObjectSpawned += live => spawned.Add(live.NetworkId);
        online.Deliver(ann, (107, $"{SpawnOfSeven} 00 05 00 08 00 01 00"));
        // ToList attaches the parts now; a lazy query would attach them only after the ticks had
        // run.
        var parts = ann.NetworkObjectController.GetNetworkObjects().Select(FaultyPart.On).ToList();
        online.World.Play(1);

        Assert.Equal([7, 8], spawned);
        Assert.All(parts, part => Assert.Equal(10, part.Ticks));
    }

    [Fact]
    public void ARecordForALiveIdAnotherSceneOrAnUnknownAssetBuildsNothing()
    {
        var events = 0;
        ann.OnNetworkObjectSpawned += _ => events++;
        ann.OnNetworkCollectableSpawned += _ => events++;
        Log.Expect("Data length 15");

        // Only the 101 builds anything. In the first 107, id 7 is live, id 8 names scene 2 and id
        // 9 names asset 0x63. The second 107 is two sound records and a stray byte, 15 in all, and
        // is dropped whole. The collectable counted below was there already, so the 301 collides
        // with it.
        online.Deliver(
            ann,
            (101, SpawnOfSeven),
            (107, $"{SpawnOfSeven} 00 05 00 08 00 02 00 00 63 00 09 00 01 00"),
            (107, "00 05 00 0A 00 01 00 00 05 00 0B 00 01 00 00"),
            (301, $"01 00 09 00 01 00 {Wire.PoseAt(0)}"),
            (304, $"20 00 09 00 02 00 {Wire.PoseAt(0)} 21 00 63 00 01 00 {Wire.PoseAt(0)}"));

        Assert.Equal((1, 1, 1), (events, Scenes.All<NetworkObject>().Count, Scenes.All<NetworkCollectable>().Count));
        Assert.Contains("NetworkObject with the same NetworkId already exists.", Log.Warnings);
        Assert.True(Log.Holds("Collectable with same network id already exists."));
        Assert.Contains("Data length 15", Log.Errors);
    }

    [Fact]
    public void ABatchsSoundRecordsAreUsedAndItsBrokenOnesAreNot()
    {
        Log.Expect("cut short");
        online.Deliver(ann, (101, SpawnOfSeven));
        var copy = ann.NetworkObjectController.GetNetworkObject(7).Node;

        // Each record follows a byte with its length: 0x19 is the 25 bytes of a move. The last
        // says 0x1A, one byte more than is left, so it is cut short. Only the first move, to x =
        // 4, may count.
        online.Deliver(
            ann,
            (105, $"03 07 00 01 00 19 {Wire.Move(7, 4)} 19 {Wire.Move(7, float.NaN)} 19 {Wire.Move(99, 1)} 1A {Wire.Move(7, 5)}"),
            (106, $"18 07 00 03 00 {Wire.NoTime} 05 00 00 00 00 00 00 00 {Wire.Floats(3)}"));
        online.World.Play(0.1f);

        Assert.Equal(new Vector3(4, 0, 0), copy.Position);
        Assert.Equal(0, copy.Require<Animator>().GetFloat("Pace"));
    }

    [Fact]
    public void ACopyEasesTowardsAFreshRecordAndJumpsToLateOnesAFrameEach()
    {
        online.Deliver(ann, (101, SpawnOfSeven));
        var part = ann.NetworkObjectController.GetNetworkObject(7).NetworkTransforms[1];
        var now = Clock.UnixMilliseconds;

        part.Set(new(7, 1, now, 1, Peer.Bytes(Wire.Floats(6, 0, 0))));
        // From 0 towards 6 the first frame covers a sixth, giving 1, and the second a third of the
        // remaining 5.
        Assert.Equal(1, XAfter(frames: 1), 0.001f);
        Assert.Equal(1 + 5 / 3f, XAfter(frames: 1), 0.001f);
        Assert.Equal(6, XAfter(frames: 5), 0.001f);

        part.Set(new(7, 1, now - 600, 1, Peer.Bytes(Wire.Floats(10, 0, 0))));
        part.Set(new(7, 1, now - 500, 1, Peer.Bytes(Wire.Floats(20, 0, 0))));
        // Tuple members are evaluated from left to right, so each call steps one frame and sees
        // one of the two late records.
        Assert.Equal((10, 20), (XAfter(frames: 1), XAfter(frames: 1)));

        float XAfter(int frames)
        {
            online.World.Step(frames);
            return part.Node.Position.X;
        }
    }

    [Fact]
    public void AMatchRecordKeepsItsReadableMembers()
    {
        var json = """
            {"id":5,"match_start_time":1800000001500,"tick_count":"x","presences":[1,{"user_id":"u","meta_data":null}]}
            """;

        online.Deliver(ann, (10, Peer.Hex(Encoding.ASCII.GetBytes(json))));

        // The id has the wrong type and reads as empty, yet the start time beside it is kept.
        Assert.Equal(("", 1_800_000_001_500), (ann.MatchInfo!.Id, ann.MatchStartTimeInMilliseconds));
        Assert.Empty(ann.MatchInfo.Presences.Single(player => player.UserId == "u").MetaData);
    }

    private sealed class FaultyPart : NetworkBehaviour
    {
        public int Ticks { get; private set; }

        public static FaultyPart On(NetworkObject live)
        {
            var part = live.Node.Attach(new FaultyPart());
            live._networkBehaviours = [part];
            return part;
        }

        /// <summary>
        /// The count goes up while the message is built, so a tick is counted although it throws.
        /// </summary>
        public override void OnNetworkFixedUpdate() => throw new InvalidOperationException($"A part's fault at tick {++Ticks}.");
    }
}
