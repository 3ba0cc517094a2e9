namespace ZelboPark.Game.Cloud.Web;

/// <summary>A parent and its child ids, in slot order.</summary>
public sealed class family_Data
{
    public string?[]? children;
    public string? playerId;
    public string? type;
}
