/*
 * Turns the HTTP requests for sign-in, session refresh and sign-out into calls on the player store
 * and the session tokens. Each public method has the shape that Api.Answer turns into a route: it
 * takes the request and its JSON body, returns the JSON answer, and refuses by throwing an
 * ApiException. Both sign-ins and the refresh check the server key before they look at the body,
 * while sign-out goes by the bearer token alone. Both sign-ins end in Welcome, which opens a
 * session for the player found or made.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace ZelboPark.Server.Realtime.Accounts;

/// <summary>Sign-in, session refresh and sign-out.</summary>
internal sealed class AccountRequests(string serverKey, PlayerStore players, SessionTokens sessions)
{
    private const int MaxUsernameLength = 128;

    /// <summary>
    /// The key is the user name of HTTP Basic credentials with an empty password: the key "abc"
    /// gives "abc:", so a client must send "YWJjOg==".
    /// </summary>
    private readonly byte[] expectedCredentials =
        Encoding.UTF8.GetBytes(Convert.ToBase64String(Encoding.UTF8.GetBytes(serverKey + ":")));

    public JsonObject SignInWithDevice(HttpRequest request, JsonElement body)
    {
        RequireServerKey(request);
        var id = body.Text("id");
        if (id.Length is < 10 or > 128)
            throw ApiException.Invalid("Device ID invalid, must be 10-128 bytes.");
        return Welcome(players.SignInWithDevice(id, MayCreate(request), UsernameIn(request)));
    }

    public JsonObject SignInWithEmail(HttpRequest request, JsonElement body)
    {
        RequireServerKey(request);
        var email = body.Text("email");
        var password = body.Text("password");
        if (email.Length is < 10 or > 255 || !email.Contains('@'))
            throw ApiException.Invalid("Invalid email address format.");
        if (password.Length < 8)
            throw ApiException.Invalid("Password must be at least 8 characters long.");
        return Welcome(players.SignInWithEmail(email, password, MayCreate(request)));
    }

    public JsonObject Refresh(HttpRequest request, JsonElement body)
    {
        RequireServerKey(request);
        return sessions.Refresh(body.Text("token"));
    }

    public JsonObject SignOut(HttpRequest request, JsonElement body)
    {
        sessions.End(request);
        return [];
    }

    /// <returns>The name asked for a new account, or null for a random one.</returns>
    private static string? UsernameIn(HttpRequest request)
    {
        // A missing parameter reads as an empty string, so no name and an empty name both lead to
        // a random one.
        var name = request.Query["username"].ToString();
        if (name.Length == 0)
            return null;
        if (name.Length > MaxUsernameLength || name.Any(letter => char.IsWhiteSpace(letter) || char.IsControl(letter)))
            throw ApiException.Invalid("Username invalid, no spaces or control characters allowed.");
        return name;
    }

    /// <summary>
    /// Only a value that parses as false forbids a new account: "create=false" does, while a
    /// missing parameter or "create=1" fails to parse and allows it.
    /// </summary>
    private static bool MayCreate(HttpRequest request) => !bool.TryParse(request.Query["create"], out var create) || create;

    private JsonObject Welcome((Player Player, bool Created) signIn)
    {
        var answer = sessions.Open(signIn.Player);
        answer["created"] = signIn.Created;
        return answer;
    }

    private void RequireServerKey(HttpRequest request)
    {
        var given = Encoding.UTF8.GetBytes(request.Credentials("Basic") ?? "");
        // The comparison takes the same time wherever the bytes differ. A missing header, or one
        // of another scheme, has become an empty array by now and is refused here.
        if (!CryptographicOperations.FixedTimeEquals(given, expectedCredentials))
            throw new ApiException(ApiError.Unauthenticated, "Server key invalid");
    }
}
