/*
 * Collects log lines with their level from any thread and answers questions about them. Log
 * formats and stores each line at once, and the properties filter the stored lines when read. A
 * test names the errors it provokes with Expect; TestWorld throws on disposal if UnexpectedErrors
 * still holds any.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace ZelboPark.Support;

/// <summary>A log that keeps its lines, and knows which errors a test has accounted for.</summary>
public sealed class RecordingLog : ILogger
{
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> lines = new();
    private readonly List<string> expected = [];
    private int errorCount;

    /// <summary>
    /// Counts expected errors too, and costs no walk through the lines.
    /// </summary>
    public int ErrorCount => errorCount;

    public IEnumerable<string> Lines => lines.Select(line => line.Text);

    public IEnumerable<string> Warnings => At(LogLevel.Warning);

    public IEnumerable<string> Errors => At(LogLevel.Error);

    /// <summary>
    /// Worked out anew on each reading, so Expect also covers errors logged before it was called.
    /// One fragment contained in the line is enough, and upper and lower case must match.
    /// </summary>
    public IEnumerable<string> UnexpectedErrors => Errors.Where(error => !expected.Any(error.Contains));

    /// <summary>Errors that hold this text do not fail the test.</summary>
    public void Expect(string fragment) => expected.Add(fragment);

    public bool Holds(string fragment) => Lines.Any(line => line.Contains(fragment));

    public bool IsEnabled(LogLevel logLevel) => logLevel > LogLevel.Debug;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // The level is checked here as well, since a caller may log without asking IsEnabled. The
        // exception's text joins the line, so Expect and Holds can match its type or message.
        if (IsEnabled(logLevel))
            lines.Enqueue((logLevel, exception is null ? formatter(state, null) : $"{formatter(state, exception)} {exception}"));
        // Raised after the line is stored, so whoever sees the new count also finds the error
        // among the lines.
        if (logLevel == LogLevel.Error)
            Interlocked.Increment(ref errorCount);
    }

    private IEnumerable<string> At(LogLevel level) => lines.Where(line => line.Level == level).Select(line => line.Text);
}
