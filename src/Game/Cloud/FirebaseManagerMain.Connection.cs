using ZelboPark.Game.Cloud.Services;

namespace ZelboPark.Game.Cloud;

// Watches the connection once the online mode has been opened, and starts the services again when it comes back.
public sealed partial class FirebaseManagerMain
{
    private const float ConnectionCheckInterval = 5;

    public Node? internetWarningPanel;
    public bool isInternetConnected = true;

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
            var request = Services.Web.GetAsync(Services.Settings.ConnectivityAddress);
            yield return Wait.For(request);

            var connected = request.Outcome.Outcome is not (WebOutcome.ConnectionError or WebOutcome.ProtocolError);
            Log.Info($"<color=yellow>Request status: </color>{connected}");
            if (connected != isInternetConnected)
            {
                SetShown(internetWarningPanel, !connected);
                if (connected)
                    ReconnectAsync().Forget();
            }

            isInternetConnected = connected;
            yield return Wait.RealSeconds(ConnectionCheckInterval);
        }
    }

    private async Task ReconnectAsync()
    {
        Log.Info("<color=yellow>Connected. </color>");
        if (await Services.Platform.CheckAndFixDependenciesAsync() != DependencyStatus.Available)
            return;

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
