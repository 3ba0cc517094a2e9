// Twenty full matches on loopback for half a minute. The server runs in a second process, so that its memory can be read.
using System.Diagnostics;
using ZelboPark.LoadBenchmark;

const int Matches = 20;
const double LatencyBudgetMs = 150;
const double MemoryBudgetMb = 500;
var warmUp = TimeSpan.FromSeconds(10);
var measured = TimeSpan.FromSeconds(20);

if (args is [ServerProcess.Argument])
    return await ServerProcess.ServeAsync();

using var server = await ServerProcess.StartAsync();
var latencies = new Latencies();
var bots = await Task.WhenAll(Enumerable.Range(0, Matches * Bot.MatchSize).Select(_ => Bot.JoinAsync(server.Port, latencies)));

await Task.WhenAll(bots.Select(bot => bot.PlayAsync(warmUp)));
await Task.Delay(TimeSpan.FromSeconds(1));
latencies.Clear();
var cpuBefore = server.CpuTime;
var watch = Stopwatch.StartNew();
var sent = await Task.WhenAll(bots.Select(bot => bot.PlayAsync(measured)));
var cores = (server.CpuTime - cpuBefore) / watch.Elapsed;
await Task.Delay(TimeSpan.FromSeconds(1));

var (median, slowest) = (latencies.Percentile(50), latencies.Percentile(99));
var expected = sent.Sum() * (Bot.MatchSize - 1L);
Console.WriteLine($"""
    {bots.DistinctBy(bot => bot.MatchId).Count()} matches, {bots.Length} players, {Bot.TickRate} ticks a second
    records delivered  {latencies.Count} of {expected}
    socket to socket   median {median} ms, 99th percentile {slowest} ms (budget {LatencyBudgetMs})
    server             peak {server.PeakMegabytes:0} MB (budget {MemoryBudgetMb}), {cores:0.0} cores
    """);
return latencies.Count == expected && slowest < LatencyBudgetMs && server.PeakMegabytes < MemoryBudgetMb ? 0 : 1;
