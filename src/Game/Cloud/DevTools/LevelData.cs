namespace ZelboPark.Game.Cloud.DevTools;

/// <summary>The web interface's answer with the level record.</summary>
public sealed class LevelData
{
    public bool status;
    public string? message;
    public level_Data? data;
}
