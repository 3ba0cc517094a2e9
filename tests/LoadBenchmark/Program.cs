// Twenty full matches for half a minute. The server runs in a second process, so that its memory can be read, unless the
// benchmark is given one: `--server HOST:PORT` plays on that game server instead, whose memory it cannot see.
using System.Diagnostics;
using ZelboPark.LoadBenchmark;

const int Matches = 20;
const double LatencyBudgetMs = 150;
const double MemoryBudgetMb = 500;
var warmUp = TimeSpan.FromSeconds(10);
var measured = TimeSpan.FromSeconds(20);

if (args is [ServerProcess.Argument])
    return await ServerProcess.ServeAsync();
Uri? given = null;
if (args is not [] && (args is not ["--server", var named] || !Uri.TryCreate($"http://{named}", UriKind.Absolute, out given)))
{
    Console.Error.WriteLine("Give no argument to start a server, or --server HOST:PORT to play on one.");
    return 2;
}

using var server = given is null ? await ServerProcess.StartAsync() : null;
var gameServer = given ?? new Uri($"http://127.0.0.1:{server!.Port}");
var latencies = new Latencies();
var bots = await Task.WhenAll(Enumerable.Range(0, Matches * Bot.MatchSize).Select(_ => Bot.JoinAsync(gameServer, latencies)));

await Task.WhenAll(bots.Select(bot => bot.PlayAsync(warmUp)));
await Task.Delay(TimeSpan.FromSeconds(1));
latencies.Clear();
var cpuBefore = server?.CpuTime;
var watch = Stopwatch.StartNew();
var sent = await Task.WhenAll(bots.Select(bot => bot.PlayAsync(measured)));
var cores = (server?.CpuTime - cpuBefore) / watch.Elapsed;
await Task.Delay(TimeSpan.FromSeconds(1));

// Each record reaches the other players of its match.
var sizeOf = bots.CountBy(bot => bot.MatchId).ToDictionary();
var sizes = sizeOf.Values.OrderDescending().ToList();
var expected = bots.Zip(sent, (bot, count) => count * (sizeOf[bot.MatchId] - 1L)).Sum();
var (median, slowest) = (latencies.Percentile(50), latencies.Percentile(99));
var place = given is null ? "a server of its own" : given.Authority;
Console.WriteLine($"""
    {sizes.Count} matches, {bots.Length} players, {Bot.TickRate} ticks a second, on {place}
    match sizes        {string.Join(" ", sizes)}
    records delivered  {latencies.Count} of {expected}
    socket to socket   median {median} ms, 99th percentile {slowest} ms (budget {LatencyBudgetMs})
    """);
if (server is not null)
    Console.WriteLine($"server             peak {server.PeakMegabytes:0} MB (budget {MemoryBudgetMb}), {cores:0.0} cores");

var fits = server is null || server.PeakMegabytes < MemoryBudgetMb;
return latencies.Count == expected && slowest < LatencyBudgetMs && fits ? 0 : 1;
