/*
 * Serves two requests that need no session: storing an analytics event and obtaining a push token.
 * Map creates the events table before it adds the routes. Record checks the whole event, then
 * stores it and trims the table in one transaction. Push tokens are not stored here; a token is
 * checked by verifying it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Routing;

namespace ZelboPark.Server.Cloud;

/// <summary>What a device may ask without an account: to log an analytics event, and its push token.</summary>
internal sealed class DeviceRoutes(ServerContext context)
{
    private const int KeptEvents = 100_000;
    private const int MaxParameters = 25;
    private const int MaxTextLength = 100;
    private const string PushAudience = "push";

    private static readonly TimeSpan PushTokenLifetime = TimeSpan.FromDays(270);

    public void Map(IEndpointRouteBuilder routes)
    {
        context.Database.Execute("""
            CREATE TABLE IF NOT EXISTS cloud_events (
                id INTEGER PRIMARY KEY, time TEXT NOT NULL, name TEXT NOT NULL, parameters TEXT NOT NULL)
            """);
        routes.Post<EventBody>("/cloud/events", (_, body) => Record(body));
        // A token that still verifies comes back unchanged, without a longer life. Otherwise a new
        // one is issued with a new device id.
        routes.Post<PushBody>("/cloud/push-token", (_, body) => new { token = PushToken(body.Token) });
    }

    /// <summary>
    /// The switch binds tighter than the &amp;&amp;, so both the key and the value must pass. A
    /// JSON null has no value kind and falls to the last arm, as do booleans, arrays and nested
    /// objects. The number 3 passes; 3.5 does not fit a long and is refused.
    /// </summary>
    private static bool IsParameter(KeyValuePair<string, JsonNode?> parameter) =>
        Ids.IsValid(parameter.Key) && parameter.Value?.GetValueKind() switch
        {
            JsonValueKind.Number => parameter.Value.AsValue().TryGetValue(out long _),
            JsonValueKind.String => parameter.Value.GetValue<string>().Length <= MaxTextLength,
            _ => false,
        };

    private object Record(EventBody body)
    {
        // One bad parameter refuses the whole event, so nothing is stored in part.
        if (!Ids.IsValid(body.Name) || body.Parameters.Count > MaxParameters || !body.Parameters.All(IsParameter))
            throw Refusal.Malformed("An event has a name and a few whole numbers or short texts.");

        var database = context.Database;
        database.InTransaction(() =>
        {
            database.Execute(
                "INSERT INTO cloud_events (time, name, parameters) VALUES ($1, $2, $3)",
                context.Time.GetUtcNow().ToString("O"), body.Name, body.Parameters.ToJsonString());
            // Trims by id instead of counting rows. With a highest id of 100,005, rows up to id 5
            // go and 100,000 ids remain; up to a highest id of 100,000 the limit is zero or less
            // and nothing is deleted.
            database.Execute("DELETE FROM cloud_events WHERE id <= (SELECT MAX(id) FROM cloud_events) - $1", KeptEvents);
        });
        return JsonRoutes.Done;
    }

    /// <summary>A device keeps its token for as long as that is valid.</summary>
    private string PushToken(string? current) =>
        context.Tokens.Verify(PushAudience, current) is not null
            ? current!
            : context.Tokens.Issue(PushAudience, PushTokenLifetime, new() { ["device"] = Ids.New() });

    private sealed record EventBody(string Name, JsonObject Parameters);

    private sealed record PushBody(string? Token = null);
}
