namespace ZelboPark.Game.Online;

/// <summary>Shows the reconnect button while the server's clock has stood still for too long.</summary>
public sealed class NetworkWatchdog : Component
{
    public static NetworkWatchdog? instance;

    public Node? reconnectButton;
    public float checkInterval = 1;

    /// <summary>Seconds. It must be longer than the gap between two of the server's tick replies.</summary>
    public float connectionTimeout = 5;

    private float lastValidUpdateTime;
    private long lastSeenServerTime;

    // A child may take its time over the menu, and no clock runs before it is in a match.
    private static bool IsChoosingMatch => OnlineVisit.Network is { IsReady: true, MatchInfo: null };

    public long GetServerTime() => OnlineVisit.Network?.MatchTimeInMilliseconds ?? 0;

    public void CheckConnectionStatus()
    {
        if (OnlineVisit.Network is not null && reconnectButton.IsAlive())
            reconnectButton.Active = Time.Now - lastValidUpdateTime > connectionTimeout;
    }

    protected override void OnStart()
    {
        (lastValidUpdateTime, lastSeenServerTime) = (Time.Now, GetServerTime());
        if (OnlineVisit.KeepFirst(ref instance, this))
            Run(KeepChecking());
    }

    protected override void OnUpdate()
    {
        if (GetServerTime() > lastSeenServerTime || IsChoosingMatch)
            (lastValidUpdateTime, lastSeenServerTime) = (Time.Now, GetServerTime());
    }

    private IEnumerable<Wait> KeepChecking()
    {
        while (true)
        {
            CheckConnectionStatus();
            yield return Wait.Seconds(checkInterval);
        }
    }
}
