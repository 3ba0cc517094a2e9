using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using ZelboPark.Engine.Desktop;
using ZelboPark.Engine.Desktop.DevTools;

namespace ZelboPark.Journeys;

/// <summary>
/// Plays the game on a stepped clock. Each step runs frames until it is done, so a journey reads from top to bottom.
/// </summary>
public sealed partial class Player
{
    public const float UsualFrameTime = 1 / 60f;

    // Outside a measured stretch the window shows one frame in this many.
    private const int FramesPerGlimpse = 60;

    private readonly Mode mode;
    private readonly Diary diary;
    private readonly Window? window;
    private readonly string pictureFolder;
    private readonly FrameMeter meter;
    private readonly Action show;
    private bool isMeasuring;
    private double drawingMs;

    internal Player(Mode mode, Diary diary, Window? window, string pictureFolder)
    {
        (this.mode, this.diary, this.window, this.pictureFolder) = (mode, diary, window, pictureFolder);
        meter = new FrameMeter(diary.Figures);
        hands = mode == Mode.RealInput ? new RealHands(Show) : new Hands();
        Clock = new FakeTimeProvider(diary.Now);
        show = Show;
    }

    /// <summary>
    /// The game's log. Any error fails the journey, unless it was announced with <see cref="RecordingLog.Expect"/>.
    /// </summary>
    public RecordingLog Log { get; } = new();

    /// <summary>The wall clock. It runs with the frames; advance it to let hours pass.</summary>
    public FakeTimeProvider Clock { get; }

    /// <summary>What a journey wants to remember from one sitting to the next.</summary>
    public Dictionary<string, string> Notes => diary.Notes;

    public float FrameTime { get; set; } = UsualFrameTime;

    public bool HasWindow => window is not null;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            PlayFrame();
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Plays until a condition holds, and fails when that takes more than so many seconds of game time.</summary>
    public void WaitUntil(Func<bool> condition, string what, float seconds = 15)
    {
        for (var left = seconds; !condition(); left -= FrameTime)
        {
            Assert.True(left > 0, $"Waited {seconds} s in vain for {what}.");
            PlayFrame();
        }
    }

    /// <summary>Like <see cref="WaitUntil"/> at the pace of real time, for what a server or another thread must do.</summary>
    public void Await(Func<bool> condition, string what, float realSeconds = 60) =>
        Assert.True(Holds(condition, realSeconds), $"Waited {realSeconds} real seconds in vain for {what}.");

    /// <summary>Plays at the pace of real time until a condition holds, or gives false after so many seconds.</summary>
    public bool Holds(Func<bool> condition, float realSeconds)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(TimeSpan.FromSeconds(FrameTime)))
        {
            if (watch.Elapsed.TotalSeconds >= realSeconds)
                return false;
            PlayFrame();
        }

        return true;
    }

    public void WaitForScene(string name, float seconds = 15) =>
        WaitUntil(() => Scenes.Active.Name == name && !Scenes.IsLoading, $"the scene \"{name}\"", seconds);

    /// <summary>Draws every frame of some steps for frames.json, and plays on if they take too few frames to count.</summary>
    public void Measure(Action steps)
    {
        isMeasuring = true;
        var end = Time.Frame + FrameMeter.Stretch;
        steps();
        Step(end - Time.Frame);
        isMeasuring = false;
        meter.EndStretch();
    }

    /// <summary>Saves what the window shows as NN-name.png.</summary>
    public void Picture(string name)
    {
        if (window is null)
            return;

        var file = $"{++diary.Pictures:00}-{name}.png";
        using (var png = File.Create(Path.Combine(pictureFolder, file)))
            Graphics.WriteScreen(png);
        Console.WriteLine($"  {file}: {window.Renderer.Triangles} triangles, {window.Renderer.DrawCalls} calls");
    }

    /// <summary>Saves a picture that the game painted, such as a tool's, as NN-name.png.</summary>
    public void Picture(string name, Texture picture)
    {
        if (window is null)
            return;

        var file = $"{++diary.Pictures:00}-{name}.png";
        File.WriteAllBytes(Path.Combine(pictureFolder, file), picture.ToPng());
        Console.WriteLine($"  {file}");
    }

    public void Resize(int width, int height)
    {
        window?.Resize(width, height);
        Screen.Resize(width, height);
        Step(2);
    }

    /// <summary>Ends the sitting. A journey that measured nothing is measured where it ends.</summary>
    internal void Finish(bool isLastSitting)
    {
        if (isLastSitting && mode == Mode.Tour && meter.Figures.MedianMs == 0)
            Measure(() => { });
        meter.AddPeakMemory();
        if (mode == Mode.Tour && window is not null)
            Console.WriteLine($"  memory: {MemoryReport.Describe(window.Renderer)}");
        (diary.Figures, diary.Now) = (meter.Figures, Clock.GetUtcNow());
    }

    internal void FailOnErrors() =>
        Assert.True(!Log.UnexpectedErrors.Any(), $"The log holds errors:\n{string.Join('\n', Log.UnexpectedErrors.Take(5))}");

    private void PlayFrame()
    {
        var (isLoad, isMeasured, errors) = (Scenes.IsLoading, isMeasuring && mode == Mode.Tour, Log.ErrorCount);
        var isDrawn = window is not null && (isLoad || isMeasured || Time.Frame % FramesPerGlimpse == 0);
        KeepPace();
        ReadKeys();
        if (isLoad)
            window?.Present();
        Clock.Advance(TimeSpan.FromSeconds(FrameTime));

        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Runtime.Step(FrameTime, isDrawn ? show : null);
        var (totalMs, allocated) =
            (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);

        if (isLoad)
            meter.AddLoad(totalMs);
        if (isMeasured)
            meter.Add(new(totalMs, totalMs - drawingMs, window!.Renderer.Triangles, window.Renderer.DrawCalls, allocated));
        if (Log.ErrorCount != errors)
            FailOnErrors();
    }

    private void Show()
    {
        var start = Stopwatch.GetTimestamp();
        window!.Show();
        drawingMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        diary.FirstFrameMs ??= Math.Round((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
        if (mode == Mode.RealInput)
        {
            window.ReportInput();
            isKeyUnread = false;
        }
    }
}
