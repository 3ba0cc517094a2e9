using Microsoft.AspNetCore.Http;
using ZelboPark.Server.Security;
using ZelboPark.Server.Storage;

namespace ZelboPark.Server.Cloud.Accounts;

/// <summary>Opens, finds and closes sessions. A token works only while its session is open.</summary>
internal sealed class Sessions
{
    private const string Audience = "cloud";
    private const string Scheme = "Bearer ";

    // Games renew their token at every start. An anonymous account has no other way in, hence the long life.
    private static readonly TimeSpan TokenLifetime = TimeSpan.FromDays(365);

    private readonly Database database;
    private readonly TokenSigner tokens;
    private readonly AccountStore accounts;

    public Sessions(Database database, TokenSigner tokens, AccountStore accounts)
    {
        this.database = database;
        this.tokens = tokens;
        this.accounts = accounts;
        database.Execute("""
            CREATE TABLE IF NOT EXISTS cloud_sessions (
                id TEXT PRIMARY KEY, account TEXT NOT NULL REFERENCES cloud_accounts ON DELETE CASCADE)
            """);
    }

    public Session Open(Account account)
    {
        var session = new Session(Ids.New(), account);
        database.Execute("INSERT INTO cloud_sessions VALUES ($1, $2)", session.Id, account.Id);
        return session;
    }

    public string TokenOf(Session session) =>
        tokens.Issue(Audience, TokenLifetime, new() { ["uid"] = session.Account.Id, ["sid"] = session.Id });

    /// <returns>Null for a request without a token. A token that does not work is refused.</returns>
    public Session? Find(HttpRequest request) => request.Headers.Authorization.Count == 0 ? null : Require(request);

    public Session Require(HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        var token = header.StartsWith(Scheme, StringComparison.Ordinal) ? header[Scheme.Length..] : null;
        if ((string?)tokens.Verify(Audience, token)?["sid"] is { } id
            && database.QueryOne("SELECT account FROM cloud_sessions WHERE id = $1", row => row.GetString(0), id) is { } accountId
            && accounts.Find(accountId) is { } account)
        {
            return new Session(id, account);
        }

        throw Refusal.Unauthorised("Not signed in.");
    }

    public void Close(Session session) => database.Execute("DELETE FROM cloud_sessions WHERE id = $1", session.Id);
}
