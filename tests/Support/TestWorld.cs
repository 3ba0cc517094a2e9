using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;

namespace ZelboPark.Support;

/// <summary>The engine on a stepped clock and a fresh data folder. Disposing it fails the test on any unexpected error.</summary>
public sealed class TestWorld : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private const int LinesShownOnTimeout = 30;

    private readonly RuntimeOptions options;

    public TestWorld(params SceneRecipe[] scenes)
    {
        options = new RuntimeOptions
        {
            DataFolder = Directory.CreateTempSubdirectory("zelbo-test-").FullName,
            Logger = Log,
            Clock = Clock,
            Seed = 1,
            Scenes = scenes,
        };
        Screen.Resize(1280, 720);
        Runtime.Start(options);
    }

    public RecordingLog Log { get; } = new();

    /// <summary>The wall clock. It moves on with every frame.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 6, 1, 10, 0, 0, TimeSpan.Zero));

    public T Add<T>(T node) where T : Node => Scenes.Active.Add(node);

    /// <summary>Puts a component on a node of its own.</summary>
    public T Attach<T>(T component) where T : Component => Add(new Node(typeof(T).Name)).Attach(component);

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(frameTime));
            Runtime.Step(frameTime);
        }
    }

    public void Play(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Steps until a condition holds, for at most this much game time.</summary>
    public void PlayUntil(Func<bool> condition, float seconds = 10)
    {
        for (var left = seconds; !condition(); left -= FrameTime)
        {
            if (left <= 0)
                throw StillWaiting(seconds);
            Step();
        }
    }

    /// <summary>Steps while a server or another thread does its share, for at most this much real time.</summary>
    public void Await(Func<bool> condition, float realSeconds = 20)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            if (watch.Elapsed.TotalSeconds > realSeconds)
                throw StillWaiting(realSeconds);
            Step();
        }
    }

    // What the game logged last tells why the wait went on: a failure at the far end logs no error of its own.
    private TimeoutException StillWaiting(float seconds) => new(
        $"Still waiting after {seconds} s. Errors:\n{string.Join('\n', Log.Errors)}\nLast logged:\n{string.Join('\n', Log.Lines.TakeLast(LinesShownOnTimeout))}");

    public T Await<T>(Task<T> task)
    {
        Await(() => task.IsCompleted);
        return task.Outcome;
    }

    /// <summary>Closes the engine and starts it again on the same data folder.</summary>
    public void Restart()
    {
        Runtime.Stop();
        Runtime.Start(options);
    }

    public void Dispose()
    {
        Runtime.Stop();
        Directory.Delete(options.DataFolder, recursive: true);
        if (Log.UnexpectedErrors.Any())
            throw new InvalidOperationException($"Unexpected errors in the log:\n{string.Join('\n', Log.UnexpectedErrors)}");
    }
}
