namespace ZelboPark.Journeys;

/// <summary>
/// Which cores the measured game may run on, given as taskset takes them ("0-3"), and which the processes that stand for other
/// computers may: a friend's game and the server. Null is any core.
/// </summary>
public sealed record Pinning(string? Game, string? Others)
{
    public static Pinning None { get; } = new(null, null);

    /// <summary>The first four cores for the game, as on a family's laptop, and the rest of this computer's for the others.</summary>
    public static Pinning FourCores { get; } = new("0-3", Environment.ProcessorCount > 4 ? $"4-{Environment.ProcessorCount - 1}" : null);

    /// <summary>The program and its words, started through taskset when the cores are given.</summary>
    public static (string File, string[] Arguments) Command(string? cores, string file, string[] arguments) =>
        cores is null ? (file, arguments) : ("taskset", ["-c", cores, file, .. arguments]);
}
