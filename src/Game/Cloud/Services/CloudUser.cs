namespace ZelboPark.Game.Cloud.Services;

/// <summary>A signed-in parent. Texts that the account lacks are empty.</summary>
public sealed record CloudUser(string UserId, string DisplayName, string Email)
{
    public override string ToString() => $"{DisplayName} ({UserId})";
}
