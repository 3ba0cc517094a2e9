using Quillmoor.NakamaNetworkManager.Data;

namespace Quillmoor.NakamaNetworkManager.ServerSelector;

/// <summary>Probes servers all at once and takes the fastest; of equals, the first.</summary>
internal static class FastestServer
{
    public const double Unreachable = -1;

    /// <param name="probe">Gives a round trip in milliseconds, or <see cref="Unreachable"/>.</param>
    public static async Task<ServerSetting?> Among(ServerSetting[] servers, Func<ServerSetting, Task<double>> probe)
    {
        var times = await Task.WhenAll(servers.Select(probe));
        var fastest = servers.Zip(times, (server, time) => new { server, time })
            .Where(result => result.time >= 0)
            .MinBy(result => result.time);
        if (fastest is null)
            Log.Error("No server is reachable");
        return fastest?.server;
    }
}
