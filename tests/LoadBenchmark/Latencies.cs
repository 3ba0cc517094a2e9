/*
 * Counts latencies in 10,000 buckets, rounding up to whole milliseconds and putting whatever
 * exceeds the range in the last.
 */
namespace ZelboPark.LoadBenchmark;

/// <summary>A histogram of whole milliseconds, for any thread.</summary>
internal sealed class Latencies
{
    private readonly long[] counts = new long[10_000];

    public long Count => counts.Sum();

    public void Add(TimeSpan latency) =>
        Interlocked.Increment(ref counts[Math.Min((int)Math.Ceiling(latency.TotalMilliseconds), counts.Length - 1)]);

    public void Clear() => Array.Clear(counts);

    public int Percentile(int percent)
    {
        // Of 200 samples, the 99th percentile is the bucket where the running count reaches 198.
        var left = Count * percent / 100;
        return Array.FindIndex(counts, count => (left -= count) <= 0);
    }
}
