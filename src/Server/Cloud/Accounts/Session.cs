namespace ZelboPark.Server.Cloud.Accounts;

/// <summary>One device's sign-in to an account.</summary>
internal sealed record Session(string Id, Account Account);
