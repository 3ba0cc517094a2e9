using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace ZelboPark.Engine;

/// <summary>
/// The game's log. Texts may hold colour tags such as &lt;color=red&gt;. Lines written every frame are debug lines.
/// </summary>
public static class Log
{
    internal static ILogger Sink { get; set; } = NullLogger.Instance;

    /// <summary>Ask before building a debug text in code that runs every frame.</summary>
    public static bool IsDebugOn => Sink.IsEnabled(LogLevel.Debug);

    public static void Debug(string text) => Write(LogLevel.Debug, text);

    public static void Info(string text) => Write(LogLevel.Information, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Exception(Exception exception, string? where = null) =>
        Write(LogLevel.Error, where is null ? exception.ToString() : $"In {where}: {exception}");

    private static void Write(LogLevel level, string text) => Sink.Log(level, default, text, null, static (line, _) => line);
}
