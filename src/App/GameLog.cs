/*
 * Formats each log entry as one timed text, then writes it to the console and appends it to the
 * file under a single lock. The file opens with the first entry and is renamed once it reaches the
 * size limit, so the next entry opens a new one. After a file error or Dispose, entries still
 * reach the console.
 */
using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;

namespace ZelboPark.App;

/// <summary>Writes the log to the console and to game.log in the data folder, of which one older megabyte is kept.</summary>
public sealed partial class GameLog(string folder, TimeProvider clock, TextWriter? console = null) : ILogger, IDisposable
{
    public const string FileName = "game.log";
    public const int SizeLimit = 1 << 20;

    /// <summary>Set this environment variable to anything to see the debug lines too.</summary>
    private const string DebugSwitch = "ZELBO_DEBUG";

    private readonly LogLevel lowest =
        Environment.GetEnvironmentVariable(DebugSwitch) is null ? LogLevel.Information : LogLevel.Debug;
    private readonly string path = Path.Combine(folder, FileName);
    /// <summary>
    /// Guards file and isFileGivenUp, and keeps the entries in the same order on the console and in
    /// the file.
    /// </summary>
    private readonly Lock gate = new();
    /// <summary>
    /// Null before the first entry and again after each rename.
    /// </summary>
    private StreamWriter? file;
    private bool isFileGivenUp;

    /// <summary>
    /// Matches markup such as &lt;color=red&gt; and &lt;/b&gt;, but leaves other bracketed text
    /// such as &lt;blue&gt; alone.
    /// </summary>
    [GeneratedRegex(@"</?(color|b|i|size)(=[^>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex Tags { get; }

    public bool IsEnabled(LogLevel logLevel) => logLevel >= lowest;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        var level = logLevel == LogLevel.Information ? "" : $"{logLevel}: ";
        // A warning reads "12:30:05 Warning: text", an information line just "12:30:05 text".
        // TrimEnd takes the space left over when there is no exception.
        var line = $"{clock.GetLocalNow():HH:mm:ss} {level}{Tags.Replace(formatter(state, exception), "")} {exception}".TrimEnd();
        lock (gate)
        {
            (console ?? Console.Out).WriteLine(line);
            if (!isFileGivenUp)
                Append(line);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (!isFileGivenUp)
                file?.Dispose();
            isFileGivenUp = true;
        }
    }

    private void Append(string line)
    {
        try
        {
            // Append mode starts at the end of an existing file, so Position below counts what
            // earlier runs wrote. AutoFlush brings it up to date after each line.
            file ??= new StreamWriter(
                new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite))
            { AutoFlush = true };
            file.WriteLine(line);
            if (file.BaseStream.Position < SizeLimit)
                return;

            // The file must be closed before the move, since Windows does not rename one held open
            // with this sharing mode.
            file.Dispose();
            file = null;
            File.Move(path, path + ".old", overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            isFileGivenUp = true;
            Console.Error.WriteLine($"The log goes to the console only: {exception.Message}");
        }
    }
}
