namespace ZelboPark.Engine.Desktop;

/// <summary>How the window opens.</summary>
public sealed record WindowOptions
{
    public required string Title { get; init; }

    /// <summary>Unless given, 1280×720, or the largest 16:9 window that fits a smaller desktop.</summary>
    public (int Width, int Height)? Size { get; init; }

    public bool IsFullscreen { get; init; }

    /// <summary>Off for a benchmark, which wants every frame as soon as it is drawn.</summary>
    public bool KeepsPace { get; init; } = true;

    /// <summary>
    /// Told in one sentence why there can be no window. It must end the process: the native library would crash next.
    /// </summary>
    public required Action<string> GiveUp { get; init; }
}
