/*
 * Serves three small interfaces over the shared connection. The reachability check pings first and
 * then lets HttpAuthentication resume its session, and turns a failure of either step into a
 * status. Analytics and push-token calls are sent without a user's token.
 */
namespace ZelboPark.Game.Cloud.Services.Http;

/// <summary>The server's small services: its reachability, analytics and the push token.</summary>
internal sealed class HttpDeviceServices(ServerConnection connection, HttpAuthentication auth)
    : ICloudPlatform, IAnalytics, IPushMessaging
{
    // Nothing is pushed to a desktop, so neither event is ever raised.
    event Action<string>? IPushMessaging.TokenReceived { add { } remove { } }

    event Action<string>? IPushMessaging.MessageReceived { add { } remove { } }

    public async Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        var ping = await connection.GetAsync("/ping");
        // A timeout brings no HTTP status and gives ServerUnreachable, while a 503 gives
        // ServerRefused.
        if (!ping.Succeeded)
            return ping.Status is null ? DependencyStatus.ServerUnreachable : DependencyStatus.ServerRefused;

        try
        {
            // An Unauthorized answer does not throw here: ResumeAsync forgets the session and the
            // result is still Available.
            await auth.ResumeAsync();
            return DependencyStatus.Available;
        }
        catch (CloudException error)
        {
            return error.Status is null ? DependencyStatus.ServerUnreachable : DependencyStatus.ServerRefused;
        }
    }

    public Task LogEventAsync(string name, Fields parameters) => connection.CallAsync("events", new { name, parameters }, null);

    public async Task<string> GetTokenAsync(string known) =>
        (await connection.CallAsync<PushAnswer>("push-token", new { token = known }, null)).Token;

    private sealed record PushAnswer(string Token);
}
