using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using ZelboPark.Server.Realtime.Accounts;
using ZelboPark.Server.Realtime.Matches;
using ZelboPark.Server.Realtime.Sockets;
using ZelboPark.Server.Realtime.Tournaments;

namespace ZelboPark.Server.Realtime;

/// <summary>The realtime game server: those of Nakama's requests and socket messages that the game uses.</summary>
internal static class GameServer
{
    /// <summary>Answers 200 while the game server is up, here as there.</summary>
    public const string HealthRoute = "/healthcheck";

    /// <returns>The match module, whose matches must have ended before the database closes.</returns>
    public static MatchModule Map(WebApplication app, ServerContext context)
    {
        var sessions = new SessionTokens(context);
        var accounts = new AccountRequests(context.Options.ServerKey, new PlayerStore(context.Database), sessions);
        var tournaments = new TournamentStore(context.Database, context.Time);
        var scores = new TournamentRequests(tournaments, sessions);
        var module = new MatchModule(context, tournaments);
        var sockets = new SocketRequests(context, sessions, module);

        app.MapPost("/v2/account/authenticate/device", Api.Answer(accounts.SignInWithDevice));
        app.MapPost("/v2/account/authenticate/email", Api.Answer(accounts.SignInWithEmail));
        app.MapPost("/v2/account/session/refresh", Api.Answer(accounts.Refresh));
        app.MapPost("/v2/session/logout", Api.Answer(accounts.SignOut));
        app.MapPost("/v2/tournament/{id}/join", Api.Answer(scores.Join));
        app.MapPut("/v2/tournament/{id}", Api.Answer(scores.Write));
        app.MapGet("/v2/tournament/{id}", Api.Answer(scores.List));
        app.MapDelete("/v2/tournament/{id}", Api.Answer(scores.DeleteOwnRecord));
        app.MapGet("/ws", new RequestDelegate(sockets.ServeAsync));
        app.MapGet(HealthRoute, http => http.Response.WriteAsync("{}"));
        return module;
    }
}
