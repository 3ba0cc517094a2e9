namespace ZelboPark.Game.Cloud.Web;

/// <summary>A child's profile as the web interface takes it and gives it back.</summary>
public sealed class User_Data
{
    public string source = "firebase";
    public string collectionName = "players";
    public string documentName = "";
    public string levelname = "";
    public int totalPlayTime;
    public ApiData? data;
}
