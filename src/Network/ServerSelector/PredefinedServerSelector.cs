/*
 * Measures the round trip to each configured server and leaves the choice to FastestServer.Among.
 * GetServerSetting starts the round; PingServer runs once per server, with the pings overlapping.
 * A ping that fails becomes the Unreachable mark instead of an exception, so one dead host does
 * not spoil the choice among the rest.
 */
using System.Diagnostics;
using System.Net.NetworkInformation;
using Quillmoor.NakamaNetworkManager.Data;

namespace Quillmoor.NakamaNetworkManager.ServerSelector;

/// <summary>Pings a list of servers and takes the fastest.</summary>
public sealed class PredefinedServerSelector : Component, IServerSelector
{
    public bool _debugInfo = true;
    public required ServerSetting[] _serverSettings;

    public async Task<ServerSetting?> GetServerSetting()
    {
        try
        {
            return await FastestServer.Among(_serverSettings, PingServer);
        }
        catch (Exception error)
        {
            // Null makes NetworkManager fall back to a default ServerSetting, so an exception here
            // does not stop the start-up.
            Log.Exception(error);
            return null;
        }
    }

    /// <returns>The round trip in milliseconds, or -1.</returns>
    public async Task<double> PingServer(ServerSetting server)
    {
        try
        {
            using var ping = new Ping();
            var stopwatch = Stopwatch.StartNew();
            var reply = await ping.SendPingAsync(server.ServerIP);
            stopwatch.Stop();
            // A timeout arrives as a status, not as an exception, so it needs its own check
            // besides the catch.
            if (reply.Status != IPStatus.Success)
            {
                Log.Warning($"Ping to {server.ServerIP} failed. Status: {reply.Status}");
                return FastestServer.Unreachable;
            }

            if (_debugInfo)
            {
                Log.Info($"Ping to {server.ServerIP} successful. "
                    + $"Roundtrip time: {reply.RoundtripTime} ms. Address: {reply.Address}");
            }

            // Servers are ranked by the stopwatch, which keeps fractions of a millisecond; the
            // logged RoundtripTime is in whole ones.
            return stopwatch.Elapsed.TotalMilliseconds;
        }
        catch (Exception error)
        {
            Log.Error($"Ping to {server.ServerIP} failed. Exception: {error}");
            return FastestServer.Unreachable;
        }
    }
}
