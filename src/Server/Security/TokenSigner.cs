using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using ZelboPark.Server.Storage;

namespace ZelboPark.Server.Security;

/// <summary>Issues and checks JSON web tokens (HS256) with a key that is made at the server's first start.</summary>
internal sealed class TokenSigner(byte[] key, TimeProvider time)
{
    private const int KeyBytes = 32;

    private static readonly string Header = Base64Url.EncodeToString("""{"alg":"HS256","typ":"JWT"}"""u8);

    public static TokenSigner Open(Database database, TimeProvider time)
    {
        database.Execute("CREATE TABLE IF NOT EXISTS signing_key (id INTEGER PRIMARY KEY, key BLOB NOT NULL)");
        database.Execute(
            "INSERT INTO signing_key VALUES (1, $1) ON CONFLICT DO NOTHING", RandomNumberGenerator.GetBytes(KeyBytes));
        return new TokenSigner(database.QueryOne("SELECT key FROM signing_key", row => (byte[])row[0])!, time);
    }

    /// <summary>Adds "aud" and "exp" to the claims and signs them. A token is good for its one audience only.</summary>
    public string Issue(string audience, TimeSpan lifetime, JsonObject claims)
    {
        claims["aud"] = audience;
        claims["exp"] = (time.GetUtcNow() + lifetime).ToUnixTimeSeconds();
        var signed = $"{Header}.{Base64Url.EncodeToString(Encoding.UTF8.GetBytes(claims.ToJsonString()))}";
        return $"{signed}.{Signature(signed)}";
    }

    /// <returns>The claims, or null when the token is malformed, forged, expired or for another audience.</returns>
    public JsonObject? Verify(string audience, string? token)
    {
        if (token?.Split('.') is not [var header, var payload, var signature])
            return null;

        var expected = Signature($"{header}.{payload}");
        if (!CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(signature), Encoding.UTF8.GetBytes(expected)))
            return null;

        var claims = JsonNode.Parse(Base64Url.DecodeFromChars(payload))!.AsObject();
        var alive = (long)claims["exp"]! > time.GetUtcNow().ToUnixTimeSeconds();
        return alive && (string?)claims["aud"] == audience ? claims : null;
    }

    private string Signature(string signed) => Base64Url.EncodeToString(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(signed)));
}
