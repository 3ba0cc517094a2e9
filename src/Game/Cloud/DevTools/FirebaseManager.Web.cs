/*
 * Sends the console's test requests to the web interface and copies the answers into public
 * arrays. The public methods differ in path, body and success handler, and hand these to Send,
 * which posts for the current user and logs the answer from a routine. Profile requests take the
 * choice made by chooseUser, and child requests the id chosen by changeCurrentUser. The level
 * counts are changed locally and then sent as a whole record.
 */
using System.Globalization;
using System.Text.Json;
using ZelboPark.Game.Cloud.Services;
using ZelboPark.Game.Cloud.Web;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Cloud.DevTools;

// The console's web requests. Each logs its answer, and none is retried.
public sealed partial class FirebaseManager
{
    public required UserData[] userDatas;
    public required Label indexText;
    public required Label currentUserText;
    public UserData? userData;
    public int userIndex;
    public int currentUserIndex;
    public string[] levelNames = new level_Data().levelname;
    public string[] playerCountOfLevels = new level_Data().playercount;
    public string[] childIds = ["", "", ""];

    public void chooseUser()
    {
        // The index moves before the pick, so with three profiles the presses give 1, 2, 0. The
        // array must not be empty, as the remainder would divide by zero.
        userIndex = (userIndex + 1) % userDatas.Length;
        userData = userDatas[userIndex];
        indexText.Text = $"{userIndex}. {userData.playerName}";
    }

    public void changeCurrentUser()
    {
        currentUserIndex = (currentUserIndex + 1) % childIds.Length;
        currentUserText.Text = $"{currentUserIndex}";
    }

    public void SendCreateRequest() => Send(WebCaller.Create, web => ChosenProfile(web.UserId));

    /// <summary>
    /// Uses the same profile as SendCreateRequest, but files it under the chosen child's id instead
    /// of the signed-in user's. SendGetChildRequest fills those ids.
    /// </summary>
    public void SendChildDataCreateRequest() => Send(WebCaller.Create, _ => ChosenProfile(childIds[currentUserIndex]));

    public void SendReadRequest() =>
        Send(WebCaller.Read, web => new MinimalUserData { collectionName = "players", documentName = web.UserId }, answer =>
        {
            if (answer.Read<User_Data>()?.data is { } child)
                Log.Info($"Name: {child.playerName}, age: {child.age}, gender: {child.gender}");
        });

    public void SendNewParentRequest() => Send(WebCaller.NewParent, web => web.ParentRecord);

    public void SendNewChildRequest() => Send(WebCaller.AddChild, web => web.ParentRecord);

    public void SendGetChildRequest() => Send(WebCaller.Children, web => web.ParentRecord, answer =>
    {
        CopyEntries(answer.Read<FamilyData>()?.data?.children, childIds);
        Log.Info($"Child ids: {string.Join(", ", childIds)}");
    });

    /// <summary>
    /// The level requests add a slash to the path. The record sent here is blank and serves to name
    /// the document to read.
    /// </summary>
    public void GetLevelPlayerCounts() => Send(WebCaller.Read + "/", _ => LevelRecord(new level_Data()), answer =>
    {
        var levels = answer.Read<LevelData>()?.data;
        CopyEntries(levels?.levelname, levelNames);
        CopyEntries(levels?.playercount, playerCountOfLevels);
    });

    public void IncreasePlayerCount() => ChangeFirstCount(+1);

    public void DecreasePlayerCount() => ChangeFirstCount(-1);

    public FamilyData? LoadJsonFile(string name) => LoadResource<FamilyData>(name);

    public LevelData? LoadJsonFile_level(string name) => LoadResource<LevelData>(name);

    private static T? LoadResource<T>(string name) where T : class
    {
        using var resource = typeof(FirebaseManager).Assembly.GetManifestResourceStream(name);
        if (resource is not null)
            return JsonSerializer.Deserialize<T>(resource, CloudJson.Format);

        Log.Error("JSON file not found!");
        return null;
    }

    /// <summary>
    /// Copies up to the shorter length and leaves the rest of the target as it was: two children
    /// received leave the third id unchanged. A null source copies nothing, and a null entry
    /// becomes an empty text.
    /// </summary>
    private static void CopyEntries(string?[]? source, string[] target)
    {
        for (var i = 0; i < Math.Min(source?.Length ?? 0, target.Length); i++)
            target[i] = source![i] ?? "";
    }

    /// <summary>
    /// Until chooseUser has run, userData is null and the profile at userIndex is taken.
    /// </summary>
    private User_Data ChosenProfile(string documentName) =>
        new() { documentName = documentName, data = new ApiData(new LocalData(userData ?? userDatas[userIndex])) };

    private User_LevelData LevelRecord(level_Data levels) =>
        new() { documentName = Services.Settings.LevelRecordId, data = levels };

    private void ChangeFirstCount(int change)
    {
        if (!int.TryParse(playerCountOfLevels[0], CultureInfo.InvariantCulture, out var count))
        {
            Log.Error($"The player count \"{playerCountOfLevels[0]}\" is no whole number.");
            return;
        }

        // Counts travel as text, so "7" becomes 7, then 8, then "8". The body carries copies of
        // both arrays, with the other levels' entries as they were last read or set.
        playerCountOfLevels[0] = (count + change).ToString(CultureInfo.InvariantCulture);
        Send(WebCaller.Create + "/", _ =>
            LevelRecord(new() { levelname = [.. levelNames], playercount = [.. playerCountOfLevels] }));
    }

    private void Send(string path, Func<WebCaller, object> body, Action<WebResult>? onSuccess = null)
    {
        // Without a web caller for the current user, the body is not built and nothing is sent.
        // Otherwise the post starts at once, and the routine only waits for it.
        if (WebCaller.ForCurrentUser(Services) is { } web)
            Run(Report(web.PostAsync(path, body(web))));

        IEnumerable<Wait> Report(Task<WebResult> post)
        {
            yield return Wait.For(post);
            var answer = post.Outcome;
            Log.Info(answer.Succeeded ? answer.Text : answer.Error);
            // The handler reads the answer as data, so it is kept from failed requests.
            if (answer.Succeeded)
                onSuccess?.Invoke(answer);
        }
    }
}
