/*
 * Plays one player of the load test over a real socket and times how long records take to reach
 * the others. JoinAsync signs in with a new device id, connects, and returns once the server has
 * assigned a network id; PlayAsync then sends two records a tick. Receive, in the bots that get
 * them, turns the stamp in each record into a delay for the shared Latencies. Stamps are Stopwatch
 * readings compared directly, so sender and receiver must run on one machine.
 */
using System.Diagnostics;
using System.Text.Json;
using Nakama;

namespace ZelboPark.LoadBenchmark;

/// <summary>A player who never stands still: a transform and an animator record at every tick, stamped as they leave.</summary>
internal sealed class Bot(ISocket socket, Latencies latencies)
{
    public const int MatchSize = 25;
    public const int TickRate = 10;

    /// <summary>
    /// The stamp follows the two bytes of network id and two more bytes.
    /// </summary>
    private const int TimeOffset = 4;

    private readonly TaskCompletionSource<byte[]> networkId = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public string MatchId { get; private set; } = "";

    public static async Task<Bot> JoinAsync(Uri server, Latencies latencies)
    {
        var client = new Client(server.Scheme, server.Host, server.Port, "vexlorn");
        var socket = Socket.From(client, new WebSocketStdlibAdapter());
        var bot = new Bot(socket, latencies);
        await socket.ConnectAsync(await client.AuthenticateDeviceAsync(Guid.NewGuid().ToString()));
        await bot.EnterAsync();
        return bot;
    }

    /// <returns>How many records it sent.</returns>
    public async Task<int> PlayAsync(TimeSpan duration)
    {
        byte[] transform = [.. await networkId.Task, 1, 0, .. new byte[8], 3, .. new byte[28]];
        byte[] animator = [.. await networkId.Task, 1, 0, .. new byte[8], 1, .. new byte[7], .. new byte[4]];
        var tick = TimeSpan.FromSeconds(1.0 / TickRate);
        // A random wait of up to one tick, 100 ms, keeps the bots from all sending at the same
        // moment.
        await Task.Delay(tick * Random.Shared.NextDouble());

        using var timer = new PeriodicTimer(tick);
        var sent = 0;
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < duration && await timer.WaitForNextTickAsync(); sent += 2)
        {
            await SendStampedAsync(103, transform);
            await SendStampedAsync(104, animator);
        }

        return sent;
    }

    private async Task EnterAsync()
    {
        // Subscribes before joining, so that the message bearing the network id cannot be missed.
        socket.ReceivedMatchState += Receive;
        var request = new { matchName = "load", tickRate = TickRate, matchSize = MatchSize, maxPlayerCount = MatchSize };
        var found = await socket.RpcAsync("EnterRandomMatch", JsonSerializer.Serialize(request));
        MatchId = (await socket.RpcAsync("GetRealMatchId", found.Payload)).Payload;
        await socket.JoinMatchAsync(MatchId);
        await socket.SendMatchStateAsync(MatchId, 101, new byte[] { 0, 1, 0, 0, 0, 1, 0 });
        await networkId.Task.WaitAsync(TimeSpan.FromSeconds(30));
    }

    private Task SendStampedAsync(long opCode, byte[] record)
    {
        // The same array is stamped again at each tick, so the caller awaits one send before the
        // next overwrites it.
        BitConverter.TryWriteBytes(record.AsSpan(TimeOffset), Stopwatch.GetTimestamp());
        return socket.SendMatchStateAsync(MatchId, opCode, record);
    }

    private void Receive(IMatchState message)
    {
        var data = message.State;
        if (message.OpCode == 101 && data[0] == 1)
            networkId.SetResult(data[3..5]);
        if (message.OpCode is not (105 or 106))
            return;

        // A batch is a run of records, each behind a byte with its length. For a first record of
        // 24 bytes, the stamp is at 5 and the next length at 25.
        for (var at = 0; at < data.Length; at += 1 + data[at])
            latencies.Add(Stopwatch.GetElapsedTime(BitConverter.ToInt64(data, at + 1 + TimeOffset)));
    }
}
