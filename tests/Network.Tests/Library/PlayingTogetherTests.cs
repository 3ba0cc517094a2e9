/*
 * Tests what the clients of one match see of each other, and the bytes they exchange. Full network
 * managers share one process and one world, so a test can compare an avatar directly with its copy
 * at another client. Where the bytes themselves matter, or must be malformed, a bare peer sends
 * and reads raw messages by op number instead. Each test has its own OnlineWorld, and so its ids
 * and matches start afresh.
 */
using System.Text;
using Quillmoor.NakamaNetworkManager;
using Quillmoor.NakamaNetworkManager.Components;
using Quillmoor.NakamaNetworkManager.Data;
using ZelboPark.Network.Tests.Rig;

namespace ZelboPark.Network.Tests.Library;

public sealed class PlayingTogetherTests : IDisposable
{
    private readonly OnlineWorld online = new();

    private TestWorld World => online.World;

    public void Dispose() => online.Dispose();

    [Fact]
    public void ThreeClientsMoveAnimateJoinLateAndDropOut()
    {
        var (ann, ben, cem) = (online.Ready(), online.Ready(), online.Ready());
        online.Enter(ann);
        online.Enter(ben);
        var avatar = online.Spawn(ann);
        var animator = avatar.Node.Require<Animator>();
        avatar.Node.Position = new(3, 1, -2);
        avatar.Node.Euler = new(0, 90, 0);
        animator.SetFloat("Pace", 0.5f);
        animator.SetBool("Happy", true);
        // One more than 2 to the power of 24, the first whole number that a float cannot hold: it
        // would arrive as 16,777,216 if it were sent as one.
        animator.SetInt("Hat", 16_777_217);
        animator.Play("Dance");
        ann.UpdateUserMeta("Ann"u8.ToArray());
        // Ben must have it all before Cem enters, so that no change is still on its way that could
        // reach Cem too.
        AwaitLikeness(ben);

        // Ann stands still now, so only the full state can show her to the late joiner.
        online.Enter(cem);
        var copy = AwaitLikeness(cem);
        Assert.Equal(("Own", "Other", false), (avatar.Node.Name, copy.Node.Name, copy.IsOwner));
        Assert.Equal("Ann"u8.ToArray(), cem.MatchInfo!.Presences[0].MetaData);
        Assert.All([ann, ben, cem], client => Assert.Equal([ann.ClientId, ben.ClientId, cem.ClientId], Players(client)));

        var existedAtDespawn = false;
        // Looks at the copy inside the handler, since only there can it be seen that the event
        // comes before the object is destroyed.
        cem.OnNetworkObjectDeSpawned += id => existedAtDespawn = id == copy.NetworkId && !copy.IsDestroyed;
        ann.Node.Destroy();
        World.Await(() => copy.IsDestroyed && Players(cem).Count() == 2);
        Assert.True(existedAtDespawn);

        NetworkObject AwaitLikeness(NetworkManager viewer)
        {
            var seen = online.CopyOf(avatar, viewer);
            var seenAnimator = seen.Node.Require<Animator>();
            // Waits for the position and the animation state only; the rotation and the parameters
            // must have come by then.
            World.Await(() => Vector3.Distance(seen.Node.Position, avatar.Node.Position) < 1e-4f && seenAnimator.IsIn("Dance"));
            Assert.Equal(90, seen.Node.Euler.Y, 0.5f);
            Assert.Equal(
                (0.5f, true, 16_777_217),
                (seenAnimator.GetFloat("Pace"), seenAnimator.GetBool("Happy"), seenAnimator.GetInt("Hat")));
            return seen;
        }
    }

    [Fact]
    public void ClaimsAndPickupsTellEachClientWhetherItWon()
    {
        var (ann, ben) = (online.Ready(), online.Ready());
        var bensSeat = World.Attach(new NetworkClaimable { AssetId = 300 });
        List<string> heard = [];
        NetworkCollectable? present = null;
        ann.OnNetworkCollectableSpawned += spawned => present = spawned;
        ann.OnClaimed += (id, isOwner) => heard.Add($"ann claim {id} {isOwner}");
        ann.OnNetworkCollectablePickup += (_, isMine) => heard.Add($"ann pickup {isMine}");
        ben.OnNetworkCollectablePickup += (_, isMine) => heard.Add($"ben pickup {isMine}");
        online.Enter(ann);
        ann.Claim(bensSeat);
        // The claim is settled before Ben enters, so he can learn of it only from what a joiner is
        // told.
        World.Await(() => heard.Count == 1);
        online.Enter(ben);
        Assert.Equal((true, false), (bensSeat.IsClaimed, bensSeat.IsOwner));

        ann.PickupCollectable(present!);
        ann.DeClaim(bensSeat);
        World.Await(() => !bensSeat.IsClaimed && Scenes.All<NetworkCollectable>().Count == 0);

        // Sorted, because the order in which two clients hear of one pickup is not fixed.
        Assert.Equal(["ann claim 300 True", "ann pickup True", "ben pickup False"], heard.Order());
        Assert.Contains("not found", Assert.Throws<ArgumentException>(() => ann.PickupCollectable(present!)).Message);
    }

    [Fact]
    public void WhatTheLibrarySendsHasTheAgreedBytes()
    {
        var ann = online.Ready(presents: 40);
        var peer = online.Server.Connect().Join(online.Enter(ann));
        peer.Send(300);
        // Ids count from 1 and are written low byte first, so the present at x = 0 begins 01 00
        // and the last, with id 40, begins 28 00.
        var presents = Enumerable.Range(0, 40).Select(x => $"{x + 1:X2} 00 09 00 01 00 {Wire.PoseAt(x)}");
        Assert.Equal(string.Join(' ', presents), Peer.Hex(peer.Next(304)));

        var avatar = online.Spawn(ann);
        // The presents took ids 1 to 40, so the avatar gets 41, which is 29 in hexadecimal.
        Assert.Equal("00 05 00 29 00 01 00", Peer.Hex(peer.Next(101)));

        avatar.Node.Position = new(1, 2, 3);
        // Read before the peer waits, as the record is stamped while it does; the stamp must lie
        // between this and the time of the check.
        var sentAfter = Clock.UnixMilliseconds;
        var move = peer.Next(105);
        // The first byte is the record's length: hexadecimal 19 is 25, made of 4 bytes of address,
        // 8 of time, 1 of flags and 12 for three floats. Only the position changed, so only the
        // position is sent.
        Assert.Equal($"19 29 00 01 00 | 01 {Wire.Floats(1, 2, 3)}", WithoutTime(move));
        Assert.InRange(BitConverter.ToInt64(move, 5), sentAfter, Clock.UnixMilliseconds);

        var animator = avatar.Node.Require<Animator>();
        animator.SetBool("Happy", true);
        animator.SetTrigger("Wave");
        animator.Speed = 2;
        Assert.Equal($"19 29 00 03 00 | 14 00 00 00 00 00 00 00 01 {Wire.Floats(2)}", WithoutTime(peer.Next(106)));

        // Makes Ann send her full state, changed or not. The transform record grows to 53 bytes,
        // hexadecimal 35, as ten floats take the place of three.
        peer.Send(100, "01 00");
        var idle = Peer.Hex(BitConverter.GetBytes(Animator.IdOf("Idle")));
        Assert.Equal($"35 29 00 01 00 | 07 {Wire.Floats(1, 2, 3, 0, 0, 0, 1, 1, 1, 1)}", WithoutTime(peer.Next(105)));
        Assert.Equal(
            $"2D 29 00 03 00 | FF FF FF FF FF FF FF FF {Wire.Floats(0)} 01 00 00 00 00 "
                + $"{Wire.Floats(2, 1)} {idle} {Wire.Floats(0)}",
            WithoutTime(peer.Next(106)));

        // The peer's own object takes the next id, 42, which is the target of the message below.
        peer.Send(101, "00 05 00 00 00 01 00");
        peer.Next(101);
        ann.ClaimNetworkObject(300, 1);
        ann.SendTargetedCustomMessage(42, [1, 2]);
        ann.SendCustomMessage("hello");
        ann.DeSpawnNetworkObject(avatar);
        Assert.Equal("00 2C 01 01 00", Peer.Hex(peer.Next(201)));
        Assert.Equal("01 02", Peer.Hex(peer.Next(20)));
        Assert.Equal("hello", Encoding.UTF8.GetString(peer.Next(20)));
        Assert.Equal("29 00 01 00", Peer.Hex(peer.Next(102)));

        // Cuts out bytes 5 to 12, the time, which differs on each run.
        static string WithoutTime(byte[] batch) => $"{Peer.Hex(batch.AsSpan(0, 5))} | {Peer.Hex(batch.AsSpan(13))}";
    }

    [Fact]
    public void ASceneChangeDropsTheOldScenesThingsAndFetchesTheNewOnes()
    {
        var ann = online.Ready();
        var peer = online.Server.Connect().Join(online.Enter(ann));
        var left = online.Spawn(ann);
        peer.Send(101, "00 05 00 00 00 02 00");
        peer.Settle();

        Scenes.Load("Parkour");
        // The one object here is the peer's. Ann's avatar belonged to the scene she left and went
        // with it.
        World.Await(() => Scenes.All<NetworkObject>() is [{ IsOwner: false }]);
        Assert.Empty(Scenes.All<NetworkCollectable>());

        // Nobody despawned or cleared the first object, so its id is still in use when its scene comes back.
        Scenes.Load("Map");
        World.Await(() => Scenes.All<NetworkObject>() is [{ IsOwner: true }] && Scenes.All<NetworkCollectable>().Count == 1);
        Assert.Equal(left.NetworkId, ann.NetworkObjectController.GetNetworkObjects().Single().NetworkId);
    }

    [Fact]
    public void PresenceEventsThatOvertakeTheRecordAreAppliedAfterIt()
    {
        var stays = online.Server.Match(1)[0];
        var goes = online.Server.Connect().Join(stays.CustomId);
        var ann = online.Ready();

        // Frames of no length deliver the socket's events while the next tick never comes.
        var entering = ann.EnterMatch(stays.CustomId);
        StepWithoutTicksUntil(() => entering.IsCompleted);
        var comes = online.Server.Connect().Join(stays.CustomId);
        goes.Leave();
        // All four messages must be waiting before a tick may handle them; only the World.Await
        // below lets ticks come again.
        StepWithoutTicksUntil(() => ann.NetworkMessageBufferController.WaitingMessageCount == 4);
        World.Await(() => ann.MatchInfo is not null);

        // The player who left is gone and the one who came is there, though both events arrived
        // before the record was applied.
        Assert.Equal([stays.UserId, ann.ClientId, comes.UserId], Players(ann));

        // Steps the world itself with frames of no length, giving up after 20 seconds, because a
        // frame with any length could bring the tick too early.
        void StepWithoutTicksUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
            () =>
            {
                World.Step(frameTime: 0);
                return condition();
            },
            TimeSpan.FromSeconds(20)));
    }

    [Fact]
    public void RandomPayloadsOnEveryOpHarmNeitherTheMatchNorAnotherClient()
    {
        var vandal = online.Server.Match(1)[0];
        var ann = online.Ready();
        online.Enter(ann);
        var avatar = online.Spawn(ann);
        ann.ClaimNetworkObject(7, 1);
        // Waits for the claim to be known in the match before the noise starts, as its survival is
        // checked at the end.
        vandal.Next(201);
        vandal.Send(101, "00 05 00 00 00 01 00");
        // A fixed seed gives the same payloads on every run, so a failure can be repeated.
        var random = new Random(9);
        // The lengths include those of real records and their neighbours: 25 bytes for a move, 45
        // and 53 for full states, and 52, one too short.
        int[] lengths = [0, 1, 2, 4, 5, 7, 13, 25, 29, 45, 52, 53, 255, 256, 4096];

        foreach (var op in Enum.GetValues<OpCode>().Select(op => (long)op).Where(op => op != 2))
        {
            foreach (var length in lengths.SelectMany(length => Enumerable.Repeat(length, 6)))
            {
                var payload = new byte[length];
                random.NextBytes(payload);
                // Wholly random bytes would rarely name an existing object. This start of 13 bytes
                // addresses object 2, the sender's own, so that the random rest is read as its
                // data.
                if (op is 103 or 104 && length > 12)
                    Peer.Bytes($"02 00 {(op == 103 ? "01" : "03")} 00 {Wire.NoTime} {random.Next(8):X2}").CopyTo(payload, 0);
                vandal.Send(op, payload);
            }
        }

        // One valid move after all the noise: seeing it arrive proves that the match and Ann's
        // client still work.
        vandal.Send(103, $"02 00 01 00 {Wire.NoTime} 07 {Wire.PoseAt(8)}");
        World.Await(() => Scenes.Find("Other") is { } other && other.Position == new Vector3(8, 0, 0));
        // A newcomer asks for the claims, so the answer comes from what the server holds and not
        // from Ann's memory.
        var witness = online.Server.Connect().Join(vandal.CustomId);
        witness.Send(200);

        Assert.Contains("00 07 00 01 00", Peer.Hex(witness.Next(203)));
        // Ann's avatar still stands where it was spawned, so no message from the other player
        // moved or removed it.
        Assert.Equal((false, Vector3.Zero), (avatar.IsDestroyed, avatar.Node.Position));
    }

    private static IEnumerable<string> Players(NetworkManager client) =>
        client.MatchInfo!.Presences.Select(player => player.UserId);
}
