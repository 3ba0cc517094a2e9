/*
 * Answers the tournament requests of signed-in players. Each method identifies the caller through
 * the session tokens, takes the tournament's id from the route and leaves the rules and data to
 * the TournamentStore. Input that does not fit is refused with an ApiException.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using ZelboPark.Server.Realtime.Accounts;

namespace ZelboPark.Server.Realtime.Tournaments;

/// <summary>What a signed-in player may do with a tournament: join it, and write, list and delete records.</summary>
internal sealed class TournamentRequests(TournamentStore tournaments, SessionTokens sessions)
{
    private const int MaxPageSize = 100;

    public JsonObject Join(HttpRequest request, JsonElement body)
    {
        tournaments.Join(IdOf(request), sessions.Caller(request));
        return [];
    }

    public JsonObject Write(HttpRequest request, JsonElement body)
    {
        var player = sessions.Caller(request);
        if (body.Text("operator") is not ("" or "SET" or "NO_OVERRIDE"))
            throw ApiException.Invalid("This server only sets scores.");

        var record = tournaments.Write(IdOf(request), player, body.Int64("score"), body.Int64("subscore"));
        return record.ToJson(tournaments.Get(IdOf(request)));
    }

    /// <summary>"records" is one page of the standings; "owner_records" holds the named owners' records on every page.</summary>
    public JsonObject List(HttpRequest request, JsonElement body)
    {
        // Called for its check alone; the listing does not depend on who asks.
        sessions.Caller(request);
        var tournament = tournaments.Get(IdOf(request));
        var limit = QueryNumber(request, "limit") ?? MaxPageSize;
        var start = QueryNumber(request, "cursor") ?? 0;
        if (limit is < 1 or > MaxPageSize)
            throw ApiException.Invalid("Invalid limit - limit must be between 1 and 100.");

        var owners = request.Query["owner_ids"].ToHashSet();
        // Fetched once, so the page, the owners' records and the cursor agree with each other.
        var standings = tournaments.Standings(tournament.Id);
        // With 250 records and a limit of 100, the cursors are 100, then 200, then null, as 200 is
        // not below 250 - 100. Subtracting the limit rather than adding it to start avoids
        // overflow with a huge cursor.
        return new JsonObject
        {
            ["records"] = ToJson(standings.Skip(start).Take(limit)),
            ["owner_records"] = ToJson(standings.Where(record => owners.Contains(record.OwnerId))),
            ["next_cursor"] = start < standings.Count - limit ? WireJson.Int64(start + limit) : null,
        };

        JsonArray ToJson(IEnumerable<TournamentRecord> records) => [.. records.Select(record => record.ToJson(tournament))];
    }

    public JsonObject DeleteOwnRecord(HttpRequest request, JsonElement body)
    {
        tournaments.DeleteRecord(IdOf(request), sessions.Caller(request));
        return [];
    }

    /// <summary>
    /// The route must define "id".
    /// </summary>
    private static string IdOf(HttpRequest request) => (string)request.RouteValues["id"]!;

    private static int? QueryNumber(HttpRequest request, string name)
    {
        var text = request.Query[name].ToString();
        if (text == "")
            return null;

        // NumberStyles.None takes digits only, so "-1", "+5" and numbers too large for an int are
        // refused, and a cursor cannot be negative.
        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw ApiException.Invalid($"Invalid {name}.");
    }
}
