using ZelboPark.Game.Cloud.Services;

namespace ZelboPark.Game.Cloud.Web;

/// <summary>Posts to the web interface as one parent, whom that interface knows by the bare user id.</summary>
internal sealed record WebCaller(CloudServices Services, string UserId)
{
    public const string NewParent = "/api/parent/new";
    public const string AddChild = "/api/parent/addChild";
    public const string Children = "/api/parent";
    public const string Create = "/api/process/create";
    public const string Read = "/api/process/read";

    public MinimalUserData ParentRecord => new() { collectionName = "playerRelations", documentName = UserId };

    /// <returns>Null, with a log line, when nobody is signed in.</returns>
    public static WebCaller? ForCurrentUser(CloudServices services)
    {
        if (services.Auth.CurrentUser is { } parent)
            return new WebCaller(services, parent.UserId);

        Log.Info("No user is currently signed in.");
        return null;
    }

    public Task<WebResult> PostAsync(string path, object body) =>
        Services.Web.PostAsync(Services.Settings.WebBaseAddress + path, body, UserId);
}
