namespace ZelboPark.Game.Cloud.Services;

/// <summary>The phone platform's proof of an identity; both parts are UTF-8 text.</summary>
public sealed record IdentityCredential(byte[] IdentityToken, byte[] AuthorizationCode);
