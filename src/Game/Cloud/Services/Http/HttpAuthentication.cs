/*
 * Trades credentials for a session at the server's auth routes and holds it as CurrentUser and
 * Token, which are replaced together in Keep. The sign-in methods go through EnterAsync, which
 * posts without a token and keeps the answer. Methods that act on an existing session note it
 * before they wait and compare afterwards, so a late answer does not overwrite a newer session.
 * Keep also mirrors the token to the session file, where ResumeAsync finds it in a later run.
 */
using System.Net;

namespace ZelboPark.Game.Cloud.Services.Http;

/// <summary>Accounts on the server, and this device's session.</summary>
internal sealed class HttpAuthentication(ServerConnection connection, SessionFile file) : IAuthentication
{
    /// <summary>
    /// Becomes an empty JSON object. Null would not do, because ServerConnection sends a request
    /// without a body as a GET.
    /// </summary>
    private static readonly object NoArguments = new();

    private Task<CloudUser>? anonymousSignIn;

    public event Action? StateChanged;

    public CloudUser? CurrentUser { get; private set; }

    public string? Token { get; private set; }

    /// <summary>A second tap joins the sign-in under way, since a second account would orphan the first.</summary>
    public Task<CloudUser> SignInAnonymouslyAsync() =>
        anonymousSignIn is { IsCompleted: false } ? anonymousSignIn : anonymousSignIn = EnterAsync("anonymous", NoArguments);

    public Task<CloudUser> CreateUserAsync(string email, string password) => EnterAsync("sign-up", new { email, password });

    public Task<CloudUser> SignInAsync(string email, string password) => EnterAsync("sign-in", new { email, password });

    public Task<CloudUser> SignInAsync(Credential credential) => EnterAsync("credential", credential);

    public async Task SetDisplayNameAsync(string displayName)
    {
        var token = Token;
        var session = await connection.CallAsync<Session>("auth/profile", new { displayName }, token);
        // The answer holds a whole session, so it is dropped when a sign-in or sign-out replaced
        // the token during the wait.
        if (Token == token)
            Keep(session);
    }

    public void SignOut()
    {
        // Reads the token before Keep clears it. The local sign-out does not wait for the server.
        EndSessionAsync(Token).Forget();
        Keep(null);
    }

    public async Task DeleteUserAsync()
    {
        var deleted = CurrentUser;
        await connection.CallAsync("auth/delete", NoArguments, Token);
        // Compares user ids, not tokens, so a token renewed during the call does not keep the
        // deleted account signed in.
        if (CurrentUser?.UserId == deleted?.UserId)
            Keep(null);
    }

    /// <summary>Takes up the remembered session with a fresh token, or forgets one that the server no longer knows.</summary>
    public async Task ResumeAsync()
    {
        var before = Token;
        if ((before ?? file.Read()) is not { } token)
            return;

        Session? session;
        try
        {
            session = await connection.CallAsync<Session>("auth/renew", NoArguments, token);
        }
        catch (CloudException error) when (error.Status == HttpStatusCode.Unauthorized)
        {
            // Only this status leads to Keep(null), which deletes the file. Other failures go to
            // the caller and leave the token for a later try.
            session = null;
        }

        // A sign-in or sign-out that happened meanwhile stands.
        if (Token == before)
            Keep(session);
    }

    private async Task<CloudUser> EnterAsync(string way, object arguments)
    {
        var session = await connection.CallAsync<Session>($"auth/{way}", arguments, null);
        Keep(session);
        return session.User;
    }

    private async Task EndSessionAsync(string? token)
    {
        try
        {
            if (token is not null)
                await connection.CallAsync("auth/sign-out", NoArguments, token);
        }
        catch (CloudException error)
        {
            Log.Warning($"The server was not told of the sign-out: {error.Message}");
        }
    }

    private void Keep(Session? session)
    {
        var former = CurrentUser;
        (CurrentUser, Token) = (session?.User, session?.Token);
        if (Token is null)
            file.Delete();
        else
            file.Write(Token);

        // Comes last, so that handlers find both properties and the file up to date.
        if (CurrentUser != former)
            Guard.Raise(StateChanged);
    }

    private sealed record Session(string UserId, string DisplayName, string Email, string Token)
    {
        public CloudUser User => new(UserId, DisplayName, Email);
    }
}
