namespace ZelboPark.Game.Cloud.Web;

/// <summary>The web interface's answer about a parent.</summary>
public sealed class FamilyData
{
    public bool status;
    public string? message;
    public family_Data? data;
}
