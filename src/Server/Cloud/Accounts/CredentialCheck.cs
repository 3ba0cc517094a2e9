/*
 * Turns a credential from the game into a proven identity, or refuses it. ProveAsync picks the
 * configured provider and the check that fits it; the phone platform's goes through
 * ProveWithNonce, which needs code, token and nonce together. Hashes of used nonces stay in a
 * table, so a nonce remains spent after a restart if the database persists.
 */
using System.Security.Cryptography;
using System.Text;
using ZelboPark.Server.Storage;

namespace ZelboPark.Server.Cloud.Accounts;

/// <summary>Has a credential's code and token checked by their provider, and checks its nonce.</summary>
internal sealed class CredentialCheck
{
    private readonly Database database;
    private readonly IReadOnlyDictionary<string, IIdentityProvider> providers;

    public CredentialCheck(Database database, IReadOnlyDictionary<string, IIdentityProvider> providers)
    {
        this.database = database;
        this.providers = providers;
        database.Execute("CREATE TABLE IF NOT EXISTS cloud_spent_nonces (hash TEXT PRIMARY KEY)");
    }

    public async Task<ProvenIdentity> ProveAsync(Credential credential)
    {
        if (!providers.TryGetValue(credential.Provider, out var provider))
            throw Refusal.Malformed("This server does not know the identity provider.");

        // A credential that lacks a field its provider needs falls to the last arm, and gets the
        // same refusal as one that the provider rejects.
        var proven = credential switch
        {
            { Provider: IIdentityProvider.GameService, Code: { } code } => await provider.RedeemCodeAsync(code),
            { Provider: IIdentityProvider.SocialNetwork, Token: { } token } => await provider.VerifyTokenAsync(token),
            { Provider: IIdentityProvider.PhonePlatform, Code: { } code, Token: { } token, RawNonce: { } nonce } =>
                await ProveWithNonce(provider, code, token, nonce),
            _ => null,
        };
        return proven ?? throw Refusal.Unauthorised("The credential was not accepted.");
    }

    /// <summary>The token must carry the nonce's hash, the code must be the same person's, and a nonce works once.</summary>
    private async Task<ProvenIdentity?> ProveWithNonce(IIdentityProvider provider, string code, string token, string rawNonce)
    {
        // Lowercase hexadecimal is the form that ProvenIdentity.HashedNonce has, and the
        // comparison below is case-sensitive.
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(rawNonce)));
        if (await provider.VerifyTokenAsync(token) is not { } proven || proven.HashedNonce != hash)
            return null;
        if ((await provider.RedeemCodeAsync(code))?.Subject != proven.Subject)
            return null;
        // One statement both checks and marks the nonce: it changes 1 row on first use and 0 when
        // the hash is already there, so two simultaneous requests cannot both succeed. It comes
        // last, so that a credential failing an earlier check does not use up its nonce.
        return database.Execute("INSERT INTO cloud_spent_nonces VALUES ($1) ON CONFLICT DO NOTHING", hash) == 1 ? proven : null;
    }
}
