using System.Text;
using Quillmoor.NakamaNetworkManager;
using Quillmoor.NakamaNetworkManager.Components;
using ZelboPark.Network.Tests.Rig;

namespace ZelboPark.Network.Tests.Library;

/// <summary>Where looping scenery stands when match records come, and when it is built in the middle of a match.</summary>
public sealed class SceneryPhaseTests : IDisposable
{
    private const long Start = 1_800_000_000_000;

    private readonly OnlineWorld online = new();
    private readonly NetworkManager ann;

    public SceneryPhaseTests()
    {
        ann = online.Add();

        // The server's own tick replies would move its clock to the real time, which the records below do not keep.
        ann._serverTickInfoSyncSeconds = 60;
        online.World.Await(() => ann.IsReady);
        online.Enter(ann);
    }

    public void Dispose() => online.Dispose();

    [Fact]
    public void EveryLoopStandsAtTheAgeOfTheMatchWheneverItsRecordComes()
    {
        var (turn, bob) = (new AnimationClip("Turn", 4), new AnimationClip("Bob", 2.5f));
        var scenery = online.World.Add(new Node("Scenery"));
        scenery.Attach(new NetworkAnimationServerSync { _animation = scenery.Attach(new ClipPlayer(turn, bob)) });

        var delivered = online.World.Clock.GetUtcNow();
        Deliver(serverTime: Start + 9_000);
        var played = (online.World.Clock.GetUtcNow() - delivered).TotalSeconds;
        Assert.InRange(turn.Time, 1, 1 + played);
        Assert.InRange(bob.Time, 1.5f, 1.5f + played);

        // Another record, 2 s on, as a child who joins then gets it: the loops here must not jump for it.
        online.World.Play(2);
        var before = turn.Time;
        Deliver(serverTime: Start + 9_000 + (long)(online.World.Clock.GetUtcNow() - delivered).TotalMilliseconds);
        Assert.Equal(before + (float)played, turn.Time, 0.15f);

        // Scenery of a scene that loads later in the match takes the age that the device's clock has carried on.
        online.World.Clock.Advance(TimeSpan.FromSeconds(20));
        var later = new AnimationClip("Turn", 4);
        online.World.Attach(new NetworkAnimationServerSync { _animation = new ClipPlayer(later) });
        online.World.Step();
        Assert.Equal(Maths.Repeat(turn.Time + 20, 4), later.Time, 0.1f);
    }

    private void Deliver(long serverTime)
    {
        var json = $$"""{"id":"m","match_start_time":{{Start}},"server_time":{{serverTime}},"presences":[]}""";
        online.Deliver(ann, (10, Peer.Hex(Encoding.ASCII.GetBytes(json))));
    }
}
