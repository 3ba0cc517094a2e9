namespace ZelboPark.Server.Cloud.Accounts;

/// <summary>What a game got from an identity provider. Not a record, whose text form would show the secrets.</summary>
internal sealed class Credential
{
    public required string Provider { get; init; }

    public string? Code { get; init; }

    public string? Token { get; init; }

    public string? RawNonce { get; init; }
}
