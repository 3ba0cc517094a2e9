using ZelboPark.Game.Cloud;
using ZelboPark.Game.Cloud.Services;

namespace ZelboPark.Game.Tests.Cloud;

public class VersionAndConnectionTests : CloudTest
{
    [Theory]
    [InlineData("1.1.5", "1.1.6", true)]
    [InlineData("1.1.5", "1.1.5", false)]
    [InlineData("1.1.5", "1.1", false)]
    [InlineData("1.2", "1.2.0", true)]
    [InlineData("1.10", "1.9", false)]
    public void VersionsCompareByNumber(string local, string stored, bool older) =>
        Assert.Equal(older, FirebaseManagerMain.IsVersionOlder(local, stored));

    [Fact]
    public void OnlyAReadableNewerVersionShowsTheUpdatePanel()
    {
        StartBackend();
        World.Await(() => Log.Holds("Local version is up to date."));
        var update = Panel();
        Backend.SetMonitorPanels(null, update);

        Log.Expect("Error checking version: ");
        Store("CurrentVersion", new { Version = "99.x" });
        Assert.False(World.Await(Backend.CheckVersionCodeAsync()));
        Assert.False(update.Active);

        Store("CurrentVersion", new { Version = "99.0" });
        AwaitLog("Initial version check complete: </color>True", Backend.TriggerInitialVersionCheck);
        Assert.True(update.Active);
    }

    // A server that has just come back may not sign anyone in at the first try; the monitor tries again at its next check.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMonitorWarnsOfALostConnectionAndStartsAgainWithoutTheStartScreen(bool firstReconnectFails)
    {
        World.Attach(new FirebaseNotifications()).Node.OutliveScenes();
        var services = Connect();
        var platform = new FailingOnce(services.Platform);
        World.Await(services.Auth.SignInAnonymouslyAsync());
        StartBackend(services with { Platform = platform });
        AwaitChildIds();
        World.Await(() => Settings.Has(FirebaseNotifications.TokenKey) && Log.Holds("up to date"));
        Scenes.Load("LevelScene");
        World.Step();
        var warning = Panel();
        Backend.SetMonitorPanels(warning, null);
        Backend.MonitorConnection();
        Backend.MonitorConnection();
        Assert.Equal(1, Logged("Sending request..."));

        // A request already taken in may still be answered while the server stops, so the cloud's check can pass once after
        // the game server's failed; the services are only started again once the monitor has seen the cloud gone too.
        var cloudLost = Logged("Request status: </color>False");
        StopServer();
        World.Await(() => warning.Active && Logged("Request status: </color>False") > cloudLost);
        platform.FailsNext = firstReconnectFails;
        // Starting the server again takes longest of all on a busy computer.
        AwaitLog("Version checked after reconnect: </color>True", StartServer, realSeconds: 60);
        World.Await(() => Logged("Parent added successfully.") == 2);

        Assert.False(warning.Active);
        Assert.False(platform.FailsNext);
        Assert.False(Log.Holds(Settings.GetString(FirebaseNotifications.TokenKey)));

        // A second subscription would outlive the backend.
        Backend.Node.Destroy();
        World.Step();
        Backend.Services.Auth.SignOut();
        World.Step();
        Assert.False(Log.Holds("Signed out "));
    }

    // The game may play on another game server than the cloud's. Nothing listens on port 1.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheWarningTellsOfTheGameServerAndNotOfTheCloud(bool cloudIsUp, bool gameServerIsUp)
    {
        Uri up = Server.BaseAddress, down = new("http://127.0.0.1:1/");
        Log.Expect("Could not resolve all Firebase dependencies");
        StartBackend(CloudServices.Connect(
            Task.FromResult<Uri?>(cloudIsUp ? up : down), "test", Task.FromResult<Uri?>(gameServerIsUp ? up : down)));
        var warning = Panel();
        Backend.SetMonitorPanels(warning, null);

        AwaitLog($"Request status: </color>{cloudIsUp}", Backend.MonitorConnection);

        Assert.Equal(1, Logged($"Game server reached: </color>{gameServerIsUp}"));
        Assert.Equal(!gameServerIsUp, warning.Active);
    }

    [Fact]
    public void WithoutAServerTheChildPlaysOnAndAReconnectionStartsTheServices()
    {
        StopServer();
        AwaitLog("Could not resolve all Firebase dependencies: ServerUnreachable", () => StartBackend());
        Assert.Equal((true, false), (Backend.MainUIObject!.Active, Backend.isFirebaseInitialized));

        AwaitLog("Request status: </color>False", Backend.MonitorConnection);
        StartServer();

        World.Await(() => Backend.isFirebaseInitialized);
    }

    private sealed class FailingOnce(ICloudPlatform platform) : ICloudPlatform
    {
        public bool FailsNext { get; set; }

        public Task<DependencyStatus> CheckAndFixDependenciesAsync()
        {
            if (!FailsNext)
                return platform.CheckAndFixDependenciesAsync();
            FailsNext = false;
            return Task.FromResult(DependencyStatus.ServerUnreachable);
        }
    }
}
