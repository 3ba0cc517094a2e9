namespace ZelboPark.Server.Cloud.Accounts;

/// <summary>Whom an identity provider vouches for.</summary>
/// <param name="HashedNonce">The nonce inside an identity token: SHA-256 in lowercase hexadecimal.</param>
public sealed record ProvenIdentity(string Subject, string DisplayName = "", string? HashedNonce = null);
