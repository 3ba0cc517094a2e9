using System.Diagnostics;
using System.Text.Json;
using Quillmoor.NakamaNetworkManager.Data;

namespace Quillmoor.NakamaNetworkManager.ServerSelector;

/// <summary>Fetches a JSON list of servers, probes each with a web request and takes the fastest.</summary>
public sealed class OnlineServerSelector : Component, IServerSelector
{
    private static readonly HttpClient Web = new() { Timeout = TimeSpan.FromSeconds(10) };

    /// <summary>Answers with an array of objects that have the members of <see cref="ServerSetting"/>.</summary>
    public string _url = "https://servers.invalid/list.json";

    public async Task<ServerSetting?> GetServerSetting() => await FastestServer.Among(await GetServers() ?? [], PingServer);

    public async Task<ServerSetting[]?> GetServers()
    {
        try
        {
            return await Fetch(_url) is { } json
                ? Array.FindAll(NetworkJson.Read<ServerSetting[]>(json), server => server is { ServerIP: not null })
                : null;
        }
        catch (JsonException error)
        {
            Log.Warning($"The server list cannot be read: {error.Message}");
            return null;
        }
    }

    /// <returns>The round trip in milliseconds, or -1.</returns>
    public async Task<double> PingServer(ServerSetting server)
    {
        var stopwatch = Stopwatch.StartNew();
        var answer = await Fetch(server.ServerIP.Contains("://") ? server.ServerIP : $"http://{server.ServerIP}");
        return answer is null ? FastestServer.Unreachable : stopwatch.Elapsed.TotalMilliseconds;
    }

    private static async Task<string?> Fetch(string address)
    {
        try
        {
            return await Web.GetStringAsync(address);
        }
        catch (Exception error)
        {
            Log.Warning($"Request to {address} failed: {error.Message}");
            return null;
        }
    }
}
