namespace ZelboPark.Engine.Tests;

internal static class Allocation
{
    private const int Runs = 3;

    /// <summary>
    /// The bytes that some work allocates every time it runs. The runtime allocates on a test's thread now and then, so the
    /// least of a few runs counts.
    /// </summary>
    public static long Of(Action work)
    {
        var least = long.MaxValue;
        for (var run = 0; run < Runs; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
