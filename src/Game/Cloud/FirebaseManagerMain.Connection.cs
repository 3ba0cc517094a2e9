using ZelboPark.Game.Cloud.Services;

namespace ZelboPark.Game.Cloud;

// Watches the connections once the online mode has been opened. The warning tells of the game server, where the child plays;
// the cloud services, which may be another server, only start again when theirs comes back, and never cover the game.
public sealed partial class FirebaseManagerMain
{
    private const float ConnectionCheckInterval = 5;

    public Node? internetWarningPanel;
    public bool isInternetConnected = true;

    private bool isCloudConnected = true;

    private Routine? monitor;

    public void SetMonitorPanels(Node? warningPanel, Node? versionPanel) =>
        (internetWarningPanel, updatePanel) = (warningPanel, versionPanel);

    public void MonitorConnection()
    {
        if (monitor is not { IsRunning: true })
            monitor = Run(WatchConnection());
    }

    private IEnumerable<Wait> WatchConnection()
    {
        while (true)
        {
            Log.Info("<color=yellow>Sending request... </color>");
            var play = Services.GameServerWeb.GetAsync(Services.Settings.GameServerCheckAddress);
            var cloud = Services.Web.GetAsync(Services.Settings.ConnectivityAddress);
            yield return Wait.For(play);
            yield return Wait.For(cloud);

            var connected = Reached(play);
            Log.Info($"<color=yellow>Game server reached: </color>{connected}");
            if (connected != isInternetConnected)
                SetShown(internetWarningPanel, !connected);
            isInternetConnected = connected;

            var cloudConnected = Reached(cloud);
            Log.Info($"<color=yellow>Request status: </color>{cloudConnected}");
            var cameBack = cloudConnected && !isCloudConnected;
            isCloudConnected = cloudConnected;
            if (cameBack)
                ReconnectAsync().Forget();
            yield return Wait.RealSeconds(ConnectionCheckInterval);
        }
    }

    private static bool Reached(Task<WebResult> request) =>
        request.Outcome.Outcome is not (WebOutcome.ConnectionError or WebOutcome.ProtocolError);

    private async Task ReconnectAsync()
    {
        Log.Info("<color=yellow>Connected. </color>");
        if (await Services.Platform.CheckAndFixDependenciesAsync() is not DependencyStatus.Available and var status)
        {
            // A server that has just come back may answer a plain request before it signs anyone in: the next check tries again.
            Log.Info($"<color=yellow>The cloud services are not back yet: </color>{status}");
            isCloudConnected = false;
            return;
        }

        InitializeServices();
        if (hasCheckedVersionOnce)
            return;

        var compared = await CheckVersionCodeAsync();
        hasCheckedVersionOnce = true;
        Log.Info($"<color=yellow>Version checked after reconnect: </color>{compared}");
        if (compared && isInternetConnected)
            SetShown(internetWarningPanel, false);
    }
}
