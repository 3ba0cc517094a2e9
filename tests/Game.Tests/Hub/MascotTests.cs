using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Hud;
using ZelboPark.Game.Hub.Mascot;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Walking;

namespace ZelboPark.Game.Tests.Hub;

/// <summary>Zelbo strolling through the real park: his walks, his wave and the child's tap.</summary>
public sealed class MascotTests : IDisposable
{
    private readonly TestWorld world = new(new SceneRecipe(ParkScene.Name, ParkScene.Build));

    private static ZelboMan Zelbo => Scenes.All<ZelboMan>()[0];

    private static MapInteractable Place => Zelbo.Node.Require<ZelboInteract>();

    // Whether the child is near enough for the icon is the place's own matter.
    private static bool IsOpen => !Place.LockInteraction;

    public void Dispose() => world.Dispose();

    [Fact]
    public void HeWavesOnceAVisitAfterATapAndTheTapPaysFive()
    {
        Open();
        var happiness = BarManager.instance.happiness;
        ComeNear();
        world.Play(1);
        Assert.Equal((ZelboState.wave, true), (Zelbo.state, IsOpen));

        Place.TransactionSuccessful();
        Assert.Equal((happiness + 5, false), (BarManager.instance.happiness, IsOpen));

        // Away until his cooldown has long run out, then back: he looks, but waves no more.
        GoAway();
        world.Play(40);
        ComeNear();
        world.Play(3);
        Assert.NotEqual(ZelboState.wave, Zelbo.state);
        Assert.False(IsOpen);
    }

    [Fact]
    public void AChildWhoStaysAwayIsBeckonedAndThePlaceStaysOpenLonger()
    {
        Open();
        ComeNear();
        world.Play(0.5f);
        GoAway();
        world.Play(8.5f);
        Assert.True(IsOpen);

        world.Play(2);
        Assert.NotEqual(ZelboState.wave, Zelbo.state);
        Assert.False(IsOpen);
    }

    [Fact]
    public void AWalkPointTooNearIsDrawnAgainFrameByFrameWithoutHoldingUpTheGame()
    {
        Open();
        foreach (var area in Zelbo.areas)
            (area.Position, area.LocalScale) = (Zelbo.Node.Position, new Vector3(1, 1, 1));
        Zelbo.StopAction();
        var start = Zelbo.Node.Position;

        Zelbo.CheckActions(ZelboState.walk);
        world.Play(2);
        Assert.Equal(ZelboState.walk, Zelbo.state);
        Assert.True(Moved() < 0.05f, $"He walked {Moved()} m to a point next to him.");

        // A wide area again, and the next draws lead him away: some may fall on the fountain or a bed, and are drawn again.
        Zelbo.areas[Zelbo.currentArea].LocalScale = new Vector3(30, 1, 30);
        for (var waited = 0f; Moved() <= 1; waited += TestWorld.FrameTime)
        {
            Assert.True(waited < 15, "He never set off.");
            world.Step();
        }

        float Moved() => Vector2.Distance(start.XZ, Zelbo.Node.Position.XZ);
    }

    private static void ComeNear()
    {
        var zelbo = Zelbo.Node.Position;
        PlayerController.instance.SetTransform(zelbo + (Plots.Start.Position - zelbo).WithY(0).Normalized * 3);
    }

    private static void GoAway() => PlayerController.instance.SetTransform(Plots.Start.Position + new Vector3(0, 0, 30));

    private void Open()
    {
        PreparedProfile.Write(child =>
        {
            child.inventory.happiness = 0;
            Array.Fill(child.tutorialStates, true);
        });
        Scenes.Load(ParkScene.Name);

        // The child starts on the plaza, within his reach.
        world.Step();
        GoAway();
        world.Play(1);
    }
}
