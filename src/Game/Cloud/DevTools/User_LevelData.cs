namespace ZelboPark.Game.Cloud.DevTools;

/// <summary>The body of the web requests that read and write the level record.</summary>
public sealed class User_LevelData
{
    public string source = "firebase";
    public string collectionName = "playersoflevels";
    public string documentName = "";
    public level_Data data = new();
}
