namespace ZelboPark.Server.Cloud.Accounts;

/// <summary>A parent's account. Anonymous accounts, and those of outside identities, have no e-mail address.</summary>
internal sealed record Account(string Id, string DisplayName, string? Email, string? PasswordHash);
