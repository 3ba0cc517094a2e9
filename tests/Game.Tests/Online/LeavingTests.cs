using Quillmoor.NakamaNetworkTestProject;
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Online;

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
        World.Await(() => usage.AuthUIObject!.Active || usage.MainUIObject!.Active);
        usage.TriggerStartMultiGame();
        usage.TriggerStartMiniGame();
        World.Play(2);

        World.Log.Expect("There is no scene \"LevelScene\".");
        NetworkSceneManager.instance!.RestartOnline();
        World.Await(() => World.Log.Lines.Any(line => line.Contains(ended) || line.Contains("Start time is not available.")));
    }
}
