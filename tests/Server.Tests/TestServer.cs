/*
 * Starts a LocalServer for a test and serves as its logger. StartAsync creates the object first,
 * because the options need its folder and the object itself, then starts the server from them.
 * RestartAsync uses the same options again, and disposal stops the server and removes the folder.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace ZelboPark.Server.Tests;

/// <summary>A real server on a free loopback port and a fresh data folder, with everything it logs.</summary>
public sealed class TestServer : IAsyncDisposable, ILogger
{
    private readonly string folder = Directory.CreateTempSubdirectory("zelbo-server-").FullName;

    private TestServer()
    {
    }

    public ServerOptions Options { get; private set; } = null!;

    public LocalServer Server { get; private set; } = null!;

    /// <summary>
    /// Concurrent because the server may log from several threads at once.
    /// </summary>
    public ConcurrentQueue<string> Logged { get; } = new();

    public static async Task<TestServer> StartAsync(Func<ServerOptions, ServerOptions>? configure = null)
    {
        var test = new TestServer();
        var options = new ServerOptions { DataFolder = test.folder, Database = TestDatabase.Fresh(), Port = 0, Logger = test };
        // The test's changes come last, so they can replace any default, such as the clock or
        // database.
        test.Options = configure?.Invoke(options) ?? options;
        test.Server = await LocalServer.StartAsync(test.Options);
        return test;
    }

    /// <summary>Starts anew on the same data and another port.</summary>
    public async Task RestartAsync()
    {
        // The old server must let go of the data first. The options still ask for port 0, so
        // addresses have to be read from Server again, as Caller does for each request.
        await Server.DisposeAsync();
        Server = await LocalServer.StartAsync(Options);
    }

    public async ValueTask DisposeAsync()
    {
        await Server.DisposeAsync();
        Directory.Delete(folder, recursive: true);
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    /// <summary>
    /// Everything is enabled, so an empty Logged means that nothing was logged at any level.
    /// </summary>
    bool ILogger.IsEnabled(LogLevel level) => true;

    void ILogger.Log<TState>(
        LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format) =>
        Logged.Enqueue($"{level}: {format(state, error)} {error}");
}
