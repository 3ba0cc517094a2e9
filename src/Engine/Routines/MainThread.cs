using System.Collections.Concurrent;

namespace ZelboPark.Engine;

/// <summary>Brings work from other threads, and the continuations of awaited tasks, back into the frame loop.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();

    private MainThread()
    {
    }

    internal static MainThread Instance { get; private set; } = new();

    /// <summary>Runs an action in the next frame. Safe from any thread.</summary>
    public static void Post(Action action) => Instance.Post(static state => ((Action)state!)(), action);

    public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Work that an earlier run left under way goes to that run's queue, which nobody empties.</summary>
    internal static void Reset() => Instance = new MainThread();

    internal void RunPosted()
    {
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var work); left--)
            Guard.Run(work, static posted => posted.Callback(posted.State));
    }
}
