namespace ZelboPark.Engine;

/// <summary>The wall clock, which is supplied from outside so that tests can move it.</summary>
public static class Clock
{
    private static readonly List<(double Due, TaskCompletionSource Source, CancellationToken Token)> Delays = [];
    private static TimeProvider provider = TimeProvider.System;

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(provider.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTimeOffset UtcNow => provider.GetUtcNow();

    public static long UnixMilliseconds => UtcNow.ToUnixTimeMilliseconds();

    /// <summary>A task that the frame loop completes, so that it keeps pace with a stepped game. Main thread only.</summary>
    public static Task Delay(TimeSpan duration, CancellationToken token = default)
    {
        var source = new TaskCompletionSource();
        Delays.Add((Time.RealElapsed + duration.TotalSeconds, source, token));
        return source.Task;
    }

    internal static void Reset(TimeProvider source)
    {
        provider = source;
        Delays.Clear();
    }

    internal static void CompleteDelays()
    {
        // A continuation runs inside the completion and may add a delay, which must wait for the next frame.
        for (int i = 0, count = Delays.Count; i < count; i++)
        {
            var (due, source, token) = Delays[i];
            if (token.IsCancellationRequested)
                source.TrySetCanceled(token);
            else if (Time.RealElapsed >= due - 1e-5)
                source.TrySetResult();
        }

        Delays.RemoveAll(static delay => delay.Source.Task.IsCompleted);
    }
}
