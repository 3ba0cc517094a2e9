using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using ZelboPark.Server.Cloud;
using ZelboPark.Server.Cloud.Documents;
using ZelboPark.Server.Realtime;
using ZelboPark.Server.Realtime.Matches;
using ZelboPark.Server.Security;
using ZelboPark.Server.Storage;

namespace ZelboPark.Server;

/// <summary>The cloud services and the realtime game server, on one port and one database. Dispose it to stop it.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    public const int MaxRequestBytes = 256 * 1024;

    private static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(2);

    private readonly WebApplication app;
    private readonly ServerContext context;
    private readonly MatchModule matches;
    private int stopped;

    private LocalServer(WebApplication app, ServerContext context, MatchModule matches)
    {
        this.app = app;
        this.context = context;
        this.matches = matches;
    }

    public int Port { get; private set; }

    public required DocumentStore Documents { get; init; }

    /// <summary>The windows that keep this server open; always none unless it was given a hold key.</summary>
    public required Holds Holds { get; init; }

    /// <summary>The address under which this machine reaches the server.</summary>
    public Uri BaseAddress => ServerProbe.AddressOf(context.Options.Address, Port);

    /// <exception cref="IOException">The port is taken; <see cref="ServerProbe"/> tells by whom.</exception>
    public static async Task<LocalServer> StartAsync(ServerOptions options, CancellationToken cancellation = default)
    {
        var database = options.Database is { } shared ? Database.Connect(shared) : Database.Open(options.DataFolder);
        WebApplication? app = null;
        try
        {
            app = BuildHost(options);
            var tokens = TokenSigner.Open(database, options.Time);
            var context = new ServerContext(options, database, tokens, app.Lifetime.ApplicationStopping);
            var matches = MapServices(app, context);
            var documents = CloudService.Map(app, context);
            var holds = new Holds(options.Time);
            if (options.HoldKey is { } key)
                holds.Map(app, key, context.Stopping);
            await app.StartAsync(cancellation).ConfigureAwait(false);
            return new LocalServer(app, context, matches) { Port = new Uri(app.Urls.First()).Port, Documents = documents, Holds = holds };
        }
        catch
        {
            if (app is not null)
                await app.DisposeAsync().ConfigureAwait(false);
            database.Dispose();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref stopped, 1) == 1)
            return;

        using var grace = new CancellationTokenSource(ShutdownGrace);
        await app.StopAsync(grace.Token).ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        // A match's tick may be in the middle of a storage call; the database goes only once it is done.
        try
        {
            await matches.AllMatchesEnded.WaitAsync(ShutdownGrace).ConfigureAwait(false);
        }
        catch (TimeoutException)
        {
            context.Logger.LogWarning("A match was still ticking {Seconds} s after the server stopped.", ShutdownGrace.TotalSeconds);
        }
        context.Database.Dispose();
    }

    // The empty builder reads no environment variables and has no request log, which would show tokens in addresses.
    private static WebApplication BuildHost(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
            kestrel.Listen(new IPEndPoint(options.Address, options.Port));
        });
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        return builder.Build();
    }

    private static MatchModule MapServices(WebApplication app, ServerContext context)
    {
        app.Use((http, next) => AnswerFailures(http, next, context.Logger));
        app.UseWebSockets();
        app.MapGet(ServerProbe.Route, http => http.Response.WriteAsync(ServerProbe.Greeting));
        return GameServer.Map(app, context);
    }

    private static async Task AnswerFailures(HttpContext http, RequestDelegate next, ILogger logger)
    {
        try
        {
            await next(http);
        }
        catch (BadHttpRequestException error) when (!http.Response.HasStarted)
        {
            http.Response.StatusCode = error.StatusCode;
        }
        catch (Exception error) when (!http.RequestAborted.IsCancellationRequested)
        {
            logger.LogError(error, "{Method} {Path} failed.", http.Request.Method, http.Request.Path);
            throw;
        }
    }

    /// <summary>Leaves Ctrl+C and the process's end to whoever owns the process.</summary>
    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
