/*
 * Opens, refreshes, checks and ends sign-ins by means of tokens that carry the player's id and
 * name, so a check needs no look at the players' table. Open starts a sign-in under a new id, and
 * Refresh issues another pair of tokens under the same id. End records that id in a table which
 * Verify consults for session and refresh tokens alike.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace ZelboPark.Server.Realtime.Accounts;

/// <summary>Issues and checks session tokens. The tokens of one sign-in share an id, by which a sign-out ends them all.</summary>
internal sealed class SessionTokens
{
    /// <summary>
    /// Tokens are issued and verified under one of these two names, which tell a session token from
    /// a refresh token.
    /// </summary>
    private const string SessionAudience = "game";
    private const string RefreshAudience = "game-refresh";

    private static readonly TimeSpan SessionLifetime = TimeSpan.FromHours(2);
    private static readonly TimeSpan RefreshLifetime = TimeSpan.FromDays(7);

    private readonly ServerContext context;

    public SessionTokens(ServerContext context)
    {
        this.context = context;
        context.Database.Execute("CREATE TABLE IF NOT EXISTS ended_sign_ins (id TEXT PRIMARY KEY, keep_until INTEGER NOT NULL)");
    }

    public JsonObject Open(Player player) => Issue(player, Guid.NewGuid().ToString());

    public JsonObject Refresh(string refreshToken)
    {
        var claims = Verify(RefreshAudience, refreshToken, "Refresh token invalid or expired.");
        // The sign-in's id is carried over, so a later sign-out also ends the tokens issued here.
        return Issue(PlayerOf(claims), (string)claims["tid"]!);
    }

    public void End(HttpRequest request)
    {
        // A sign-in that has already ended fails this check, so a second sign-out with its token
        // is refused.
        var signIn = (string)VerifySession(request.Credentials("Bearer"))["tid"]!;
        var now = context.Time.GetUtcNow();
        context.Database.InTransaction(() =>
        {
            // Rows past their time are cleared here, at the next sign-out, rather than by a timer.
            context.Database.Execute("DELETE FROM ended_sign_ins WHERE keep_until < $1", now.ToUnixTimeSeconds());
            // The row must outlast the sign-in's last token, so RefreshLifetime has to stay the
            // longer of the two lifetimes. A refresh token issued just before a sign-out on day 3
            // expires on day 10, and so does the row.
            context.Database.Execute(
                "INSERT INTO ended_sign_ins VALUES ($1, $2) ON CONFLICT DO NOTHING",
                signIn, (now + RefreshLifetime).ToUnixTimeSeconds());
        });
    }

    public Player Caller(HttpRequest request) => Holder(request.Credentials("Bearer"));

    public Player Holder(string? token) => PlayerOf(VerifySession(token));

    private static Player PlayerOf(JsonObject claims) => new((string)claims["uid"]!, (string)claims["usn"]!);

    private JsonObject VerifySession(string? token) => Verify(SessionAudience, token, "Auth token invalid");

    private JsonObject Verify(string audience, string? token, string refusal) =>
        context.Tokens.Verify(audience, token) is { } claims && !HasEnded((string)claims["tid"]!)
            ? claims
            : throw new ApiException(ApiError.Unauthenticated, refusal);

    private bool HasEnded(string signIn) =>
        context.Database.QueryOne("SELECT 1 FROM ended_sign_ins WHERE id = $1", _ => true, signIn);

    private JsonObject Issue(Player player, string signIn)
    {
        return new JsonObject
        {
            ["token"] = context.Tokens.Issue(SessionAudience, SessionLifetime, Claims()),
            ["refresh_token"] = context.Tokens.Issue(RefreshAudience, RefreshLifetime, Claims()),
        };

        // PlayerOf and Verify read these claims by the same names, so both sides must change
        // together.
        JsonObject Claims() => new() { ["tid"] = signIn, ["uid"] = player.Id, ["usn"] = player.Username };
    }
}
