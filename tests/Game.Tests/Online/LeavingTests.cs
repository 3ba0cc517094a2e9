/*
 * Checks what happens on leaving an online scene, by the home button and by the airship. Enter,
 * from the fixture, first puts the client into a match on a local server. One test then reads the
 * usage log, the other the camera and buttons of the stop.
 */
using Quillmoor.NakamaNetworkTestProject;
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Online;
using ZelboPark.Game.Online.Places;

namespace ZelboPark.Game.Tests.Online;

public sealed class LeavingTests : OnlineFixture
{
    [Theory]
    [InlineData(OnlineScenes.Map, "Multi-game ended.")]
    [InlineData(OnlineScenes.Parkour, "Mini-game ended.")]
    public void GoingHomeByTheHomeButtonEndsTheStayAsAPortalDoes(string scene, string ended)
    {
        Enter(scene);
        var usage = World.Attach(new FirebaseManagerMain
        {
            Services = Game.Cloud.Services.CloudServices.Default,
            AuthUIObject = World.Add(new Node("Sign-in") { Active = false }),
            MainUIObject = World.Add(new Node("Main") { Active = false }),
        });
        // Both panels start inactive, so either one turning active shows that the manager has got
        // through its start.
        World.Await(() => usage.AuthUIObject!.Active || usage.MainUIObject!.Active);
        // Both kinds of stay are started in either scene, so the closing line tells which one the
        // scene ends.
        usage.TriggerStartMultiGame();
        usage.TriggerStartMiniGame();
        World.Play(2);

        // The hub is not among the fixture's scenes, so the way home logs this error, which has to
        // be announced beforehand.
        World.Log.Expect("There is no scene \"LevelScene\".");
        NetworkSceneManager.instance!.RestartOnline();
        World.Await(() => World.Log.Lines.Any(line => line.Contains(ended) || line.Contains("Start time is not available.")));
    }

    [Fact]
    public void TheIslandsButtonsGoAwayWhileTheAirshipLeaves()
    {
        Enter(OnlineScenes.Map);
        var buttons = World.Add(new Node("Buttons"));
        var stop = World.Attach(new MultiplayerEntry
        {
            sceneName = Scene_Controller.HubScene,
            exit = true,
            animator = new Animator(),
            camera = World.Add(new Node("Departure") { Active = false }),
            CanvasObjectsToOff = [buttons],
        });
        World.Step();

        // Left on screen, they would drive an avatar that has gone, or start a second way home.
        stop.TransactionSuccessful();
        World.Step();

        Assert.Equal((true, false), (stop.camera.Active, buttons.Active));
    }
}
