/*
 * Maps the account endpoints and turns each request into calls on AccountStore, Sessions and
 * CredentialCheck. The four ways in each yield an Account, which Admit turns into a new session
 * and its token. The other routes first pass the request through Sessions.Require, which refuses
 * it unless its token belongs to an open session. Apart from sign-out and deletion, a successful
 * call answers with the same description of the session.
 */
using System.Net.Mail;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using ZelboPark.Server.Security;

namespace ZelboPark.Server.Cloud.Accounts;

/// <summary>The ways into an account and out of it.</summary>
internal sealed class AccountRoutes(AccountStore accounts, Sessions sessions, CredentialCheck credentials)
{
    private const int MinPasswordLength = 6;
    private const int MaxTextLength = 254;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.Post<JsonObject>("/cloud/auth/anonymous", (_, _) => Admit(accounts.CreateAnonymous()));
        routes.Post<EmailBody>("/cloud/auth/sign-up", (_, body) => Admit(SignUp(body)));
        routes.Post<EmailBody>("/cloud/auth/sign-in", (_, body) => Admit(SignIn(body)));
        routes.PostAwaited<Credential>("/cloud/auth/credential", async (_, credential) =>
            Admit(accounts.FindOrCreate(credential.Provider, await credentials.ProveAsync(credential))));
        // Renewal opens no session: the same session id goes into a newly issued token, whose
        // lifetime starts again.
        routes.Post<JsonObject>("/cloud/auth/renew", (request, _) => Describe(sessions.Require(request)));
        routes.Post<ProfileBody>("/cloud/auth/profile", Rename);
        routes.Post<JsonObject>("/cloud/auth/sign-out", (request, _) =>
        {
            sessions.Close(sessions.Require(request));
            return JsonRoutes.Done;
        });
        routes.Post<JsonObject>("/cloud/auth/delete", (request, _) =>
        {
            // This also ends the account's sessions on other devices, because Sessions.Require
            // looks the account up on each request.
            accounts.Delete(sessions.Require(request).Account.Id);
            return JsonRoutes.Done;
        });
    }

    private Account SignUp(EmailBody body)
    {
        var email = body.Email.Trim();
        // TryCreate also accepts a display name followed by an address in angle brackets.
        // Comparing the parsed address with the whole input refuses that form, so only a bare
        // address is stored.
        if (email.Length > MaxTextLength || !MailAddress.TryCreate(email, out var address) || address.Address != email)
            throw Refusal.Malformed("The e-mail address is badly formatted.");
        // Both ends are allowed: 5 characters are refused, 6 and 254 pass, 255 are refused.
        if (body.Password.Length is < MinPasswordLength or > MaxTextLength)
            throw Refusal.Malformed($"A password has {MinPasswordLength} to {MaxTextLength} characters.");
        return accounts.CreateWithEmail(email, Passwords.Hash(body.Password));
    }

    /// <summary>
    /// An unknown address, an account without a password and a wrong password all end in the same
    /// refusal, so the answer does not tell them apart.
    /// </summary>
    private Account SignIn(EmailBody body) =>
        accounts.FindByEmail(body.Email.Trim()) is { PasswordHash: { } hash } account && Passwords.Matches(hash, body.Password)
            ? account
            : throw Refusal.Unauthorised("The e-mail address or the password is wrong.");

    private object Rename(HttpRequest request, ProfileBody body)
    {
        var session = sessions.Require(request);
        if (body.DisplayName.Length > MaxTextLength)
            throw Refusal.Malformed("The display name is too long.");

        accounts.Rename(session.Account.Id, body.DisplayName);
        // The session was read before the update and still holds the old name, so a copy with the
        // new one is described.
        return Describe(session with { Account = session.Account with { DisplayName = body.DisplayName } });
    }

    private object Admit(Account account) => Describe(sessions.Open(account));

    private object Describe(Session session) => new
    {
        userId = session.Account.Id,
        displayName = session.Account.DisplayName,
        email = session.Account.Email ?? "",
        token = sessions.TokenOf(session),
    };

    private sealed record EmailBody(string Email, string Password);

    private sealed record ProfileBody(string DisplayName);
}
