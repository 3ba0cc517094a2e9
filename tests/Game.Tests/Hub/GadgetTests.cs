/*
 * Enters the park, attaches one gadget to a node, changes what the gadget watches and lets the
 * world step until the effect can be read. The watched things are the screen's size, an opacity, a
 * target, a node's active state or the child's position. Enter comes first in each test, and
 * whatever the park must contain has to be set before it.
 */
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Crowd;
using ZelboPark.Game.Hub.Gadgets;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Sound;
using ZelboPark.Game.Hub.Walking;

namespace ZelboPark.Game.Tests.Hub;

/// <summary>The park's small pieces that fit a screen, fade a panel, turn a head or lead to another scene.</summary>
public sealed class GadgetTests : ParkVisit
{
    /// <summary>
    /// The first scale is linear in height over width: 0.75 gives 1 and 0.5625 gives 2. At 2000 by
    /// 1000 the ratio is 0.5, so it becomes 2 + 0.0625 / 0.1875 = 2.333, which shows that maxScale
    /// is no upper limit. The second scale is still 1 at 1920 by 1080 and 0.8 at twice as wide as
    /// high.
    /// </summary>
    [Theory]
    [InlineData(800, 600, 1, 1)]
    [InlineData(1920, 1080, 2, 1)]
    [InlineData(1280, 720, 2, 1)]
    [InlineData(2000, 1000, 2.333f, 0.8f)]
    [InlineData(2400, 1080, 2.6f, 0.8f)]
    public void ScreenAdaptersFollowTheScreensShape(int width, int height, float orthoScale, float manualScale)
    {
        Enter();
        Screen.Resize(width, height);

        var ortho = World.Attach(new OrthoCanvasScale { minScale = 1, maxScale = 2 });
        var keeper = World.Add(new Node("Kept"));
        var manual = World.Attach(new ManualScaler
        {
            refResolution = 1,
            targetResolution = 2,
            targetScale = 0.8f,
            exclude = [keeper],
        });

        Assert.Equal(orthoScale, ortho.Node.LocalScale.X, 0.01f);
        Assert.Equal(manualScale, manual.Node.LocalScale.X, 1e-4f);
        // An excluded node is scaled the opposite way to keep its size: 1 / 0.8 = 1.25, and 1.25 *
        // 0.8 = 1.
        Assert.Equal(1, keeper.LocalScale.X * manualScale, 1e-4f);
    }

    [Fact]
    public void AFadeReachesEveryImageAndTextBelowButTheExcludedAndTheFadersOwn()
    {
        Enter();
        var (own, below, excluded) = (new Image(null, "Own"), new Image(null, "Below"), new Image(null, "Excluded"));
        var label = new Label("⭐");
        // The row puts the image and the label two levels below the fader, so reaching only direct
        // children would not be enough.
        own.Add(new Widget("Row") { Children = [below, label] });
        own.Add(excluded);
        var fader = World.Add(own).Attach(new ChildrenOpacity { exclusions = [excluded] });
        World.Step();

        // A steady opacity leaves alone what something else has faded meanwhile.
        below.Tint = below.Tint.WithAlpha(0.3f);
        World.Step();
        Assert.Equal(0.3f, below.Tint.A, 0.01f);

        // Only a changed opacity is written out. It replaces the 0.3 set above rather than
        // multiplying it, so the image ends at 0.5.
        fader.opacity = 0.5f;
        World.Step();
        Assert.Equal([0.5f, 0.5f, 1, 1], [below.Tint.A, label.Color.A, own.Tint.A, excluded.Tint.A]);
    }

    /// <summary>
    /// A target at 90 degrees is beyond the neck's reach and leaves the head at 60; one at -30 is
    /// within reach and is met exactly.
    /// </summary>
    [Theory]
    [InlineData(90, 60)]
    [InlineData(-30, -30)]
    public void AHeadTurnsTowardsItsTargetNoFartherThanItsNeckAllows(float bearing, float yaw)
    {
        Enter();
        var head = new Node("Head") { LocalPosition = Vector3.Up };
        World.Add(new Node("Body") { Children = [head] });
        var target = World.Add(new Node("Target") { LocalPosition = Vector3.FromYaw(bearing) * 10 + Vector3.Up });
        var turner = head.Attach(new TurnHead_ex { lookAt = target });

        World.Play(5);

        Assert.Equal(yaw, Maths.DeltaAngle(0, head.Rotation.EulerAngles.Y), 0.5f);
        // The gadget keeps its angle between 0 and 360, so -30 appears here as 330, while the line
        // above compares signed angles.
        Assert.Equal(Maths.Repeat(yaw, 360), turner.finalRotation_f, 0.5f);
    }

    [Fact]
    public void AHandShowsOneOfItsThingsEachTimeItIsShownAndNoneWhileHidden()
    {
        Enter();
        // This query makes new nodes whenever it is enumerated. It is spread into the hand once,
        // and later checks go through hand.Children.
        var things = Enumerable.Range(0, 4).Select(i => new Node($"{i}") { Active = false });
        var hand = World.Add(new Node("Hand") { Children = [.. things] });
        hand.Attach(new SetFace());
        HashSet<string> seen = [];
        for (var shown = 0; shown < 20; shown++)
        {
            World.Step();
            seen.Add(Assert.Single(hand.Children, thing => thing.Active).Name);
            // The step while hidden lets the shown thing be switched off; showing the hand again
            // then makes a new choice.
            hand.Active = false;
            World.Step();
            Assert.DoesNotContain(hand.Children, thing => thing.Active);
            hand.Active = true;
        }

        Assert.Equal(4, seen.Count);
    }

    [Fact]
    public void DucksQuackWhenTheChildPaddlesUp()
    {
        // Has to be set before Enter, so that the lake and its ducks are there when the park is
        // built.
        Furnish = ParkLake.Build;
        Enter();
        var ducks = Scenes.All<PlayOnCollision>()[0];
        World.Step();
        Assert.False(ducks.source.IsPlaying);

        // Puts the child one metre from the ducks; until then they must have been silent.
        PlayerController.instance.SetTransform(ducks.Node.Position + Vector3.Right);
        World.Play(0.5f);
        Assert.True(ducks.source.IsPlaying);
    }

    [Fact]
    public void ALobbyEntryOpensItsPanelAndAnEntryWithoutAnIndexStillLoads()
    {
        Enter();
        var panel = World.Add(new Node("Panel") { Active = false });
        var lobby = World.Attach(new EnterInteractable { lobbySceneButton = true, ParkourButtonPanel = panel });

        lobby.TransactionSuccessful();
        World.Play(2);
        Assert.True(panel.Active);
        // A lobby button opens its panel in place of a scene, so the active scene must not have
        // changed.
        Assert.NotEqual("Elsewhere", Scenes.Active.Name);

        // The scene changes between 1 and 1.2 seconds after the call. The missing index is only
        // logged and does not hold the loading up.
        lobby.LoadScene("Elsewhere");
        World.Play(1);
        Assert.NotEqual("Elsewhere", Scenes.Active.Name);
        World.Play(0.2f);
        Assert.Equal("Elsewhere", Scenes.Active.Name);
        Assert.True(World.Log.Holds("Minigame index is not assigned."));
    }
}
