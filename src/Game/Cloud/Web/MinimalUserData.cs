namespace ZelboPark.Game.Cloud.Web;

/// <summary>The body of a web request that only names a record.</summary>
public sealed class MinimalUserData
{
    public string source = "firebase";
    public string collectionName = "";
    public string documentName = "";
}
