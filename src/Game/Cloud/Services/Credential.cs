namespace ZelboPark.Game.Cloud.Services;

/// <summary>An outside service's proof of who the parent is. Not a record, whose text form would show the secrets.</summary>
public sealed class Credential
{
    private Credential(string provider) => Provider = provider;

    public string Provider { get; }

    public string? Code { get; private init; }

    public string? Token { get; private init; }

    public string? RawNonce { get; private init; }

    public static Credential ForGameService(string serverAuthCode) => new("game-service") { Code = serverAuthCode };

    public static Credential ForPhonePlatform(string identityToken, string rawNonce, string authorisationCode) =>
        new("phone-platform") { Token = identityToken, RawNonce = rawNonce, Code = authorisationCode };

    public static Credential ForSocialNetwork(string accessToken) => new("social-network") { Token = accessToken };
}
