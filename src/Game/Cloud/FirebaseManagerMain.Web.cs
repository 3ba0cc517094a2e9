/*
 * Tells the operators' web interface about the parent and its children and sends it the saved
 * profiles. NewParent_cor posts the parent, fetches the children and then starts AddChild, which
 * posts once per slot. GetChildren_cor stores the reported ids and their number, which
 * CreateChildData_cor needs before it uploads. CallCreateChildData repeats this in rounds: it asks
 * for the children until enough are reported, then uploads. The routines wait for their posts
 * without blocking, and processingData keeps two uploads from overlapping.
 */
using System.Text.Json;
using ZelboPark.Game.Cloud.Services;
using ZelboPark.Game.Cloud.Web;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Cloud;

// The operators' web interface: announces the parent and its children, and uploads their whole profiles.
public sealed partial class FirebaseManagerMain
{
    public bool processingData;
    public string targetSceneName = "LevelScene";

    /// <summary>Seconds between the rounds of <see cref="CallCreateChildData"/>.</summary>
    public int dataRefreshDuration = 120;

    public void NewParent() => Run(NewParent_cor());

    public void AddChild() => Run(AddChild_timer());

    public IEnumerable<Wait> NewParent_cor()
    {
        if (WebCaller.ForCurrentUser(Services) is not { } web)
            yield break;

        Log.Info(JsonSerializer.Serialize(web.ParentRecord, CloudJson.Format));
        var post = web.PostAsync(WebCaller.NewParent, web.ParentRecord);
        Log.Info($"Parent ID: {web.UserId}");
        yield return Wait.For(post);
        LogPost(post.Outcome, "Add parent request completed successfully.", "Could not create parent due to the error: ");

        // Asked for even if the post above failed; AddChild starts only when this answer has been
        // dealt with.
        yield return Wait.For(GetChildren_cor());
        AddChild();
    }

    public IEnumerable<Wait> GetChildren_cor()
    {
        if (WebCaller.ForCurrentUser(Services) is not { } web)
            yield break;

        var post = web.PostAsync(WebCaller.Children, web.ParentRecord);
        yield return Wait.For(post);
        // An answer without a list of children is passed over. One that arrives after the parent
        // has left is dropped, so that its ids do not reach another parent's slots.
        if (!post.Outcome.Succeeded)
            Log.Info(post.Outcome.Error);
        else if (post.Outcome.Read<FamilyData>()?.data?.children is { } children && IsSignedIn(web.UserId))
            KeepReportedChildren(children);
    }

    public IEnumerable<Wait> AddChild_timer()
    {
        // Each request is finished before the next one starts.
        for (var index = 0; index < ChildCount; index++)
            yield return Wait.For(AddChild_cor(index));
    }

    /// <summary>
    /// The index appears only in the log; every request carries the same parent record.
    /// </summary>
    public IEnumerable<Wait> AddChild_cor(int index)
    {
        if (WebCaller.ForCurrentUser(Services) is not { } web)
            yield break;

        var post = web.PostAsync(WebCaller.AddChild, web.ParentRecord);
        yield return Wait.For(post);
        LogPost(
            post.Outcome,
            $"Add Child {index} request completed successfully.",
            $"Could not add Child {index}, due to the error: ");
    }

    public void CreateChildData()
    {
        if (Services.Auth.CurrentUser is not { } parent)
        {
            Log.Info("No user is signed in.");
            return;
        }

        Log.Info($"User is signed in, User ID: {parent.UserId}");
        Run(CreateChildData_cor());
    }

    /// <summary>Does nothing until the web interface has reported exactly three children.</summary>
    public IEnumerable<Wait> CreateChildData_cor()
    {
        if (processingData)
        {
            Log.Info("Previous child data processing still in progress.");
            yield break;
        }

        // Both shorter and longer lists stop the upload here, without a log entry.
        if (receivedUserChildlength != ChildCount || WebCaller.ForCurrentUser(Services) is not { } web)
            yield break;

        // Set before the first wait, so a call during the upload turns back above. The finally
        // block clears it even if a step throws; otherwise no later upload could start.
        processingData = true;
        try
        {
            // ToList starts all the posts before the first wait, so profiles and ids are read in
            // one go and a change of profile during the upload cannot mix them.
            foreach (var (slot, post) in PostProfiles(web).ToList())
            {
                yield return Wait.For(post);
                LogPost(post.Outcome, $"Create data under child {slot}", $"Could not add data to child {slot}, error: ");
            }
        }
        finally
        {
            processingData = false;
        }
    }

    public IEnumerable<Wait> CallCreateChildData()
    {
        // Has no end of its own. With the default delay, a first round that receives three
        // children is followed about 120 seconds later by the first upload. In other scenes a
        // round only waits.
        while (true)
        {
            if (Scenes.Active.Name == targetSceneName)
            {
                if (receivedUserChildlength < ChildCount)
                    yield return Wait.For(GetChildren_cor());
                else
                    CreateChildData();
            }

            yield return Wait.Seconds(dataRefreshDuration);
        }
    }

    public ApiData SetUserParameters(UserData profile) => Describe(new LocalData(profile));

    private static void LogPost(WebResult result, string success, string failure) =>
        Log.Info(result.Succeeded ? success : failure + result.Error);

    /// <summary>
    /// Turns the stored gender code into the word that is sent: the two known codes become "male"
    /// and "female", another code goes out unchanged, and null becomes an empty text.
    /// </summary>
    private static ApiData Describe(LocalData saved) => new(saved)
    {
        gender = saved.gender switch
        {
            Genders.Boy => "male",
            Genders.Girl => "female",
            var code => code ?? "",
        },
    };

    private void KeepReportedChildren(string?[] children)
    {
        // Keeps the full length, even above ChildCount, while the loop fills at most ChildCount
        // slots. A report of two children sets it to 2 and fills two slots, so uploads wait for a
        // later report.
        receivedUserChildlength = children.Length;
        Log.Info($"Received User Child Length: {children.Length}");
        for (var slot = 0; slot < Math.Min(children.Length, ChildCount); slot++)
        {
            // A null entry leaves the slot's earlier id in place, though it still counts in the
            // length.
            if (children[slot] is not { } id)
                continue;

            Log.Info($"Child {slot} id: {id}");
            childIds[slot] = id;
        }
    }

    // Only the current profile is sure to be in memory; the others would go up blank, so they come from their files.
    private IEnumerable<(int Slot, Task<WebResult> Post)> PostProfiles(WebCaller web)
    {
        for (var slot = 0; slot < ChildCount; slot++)
        {
            var profile = DataManager.instance.users[slot];
            var saved = profile == DataManager.currentUser ? new LocalData(profile) : SaveSystem.ReadSlot(slot);
            // A slot without a readable save is left out, so fewer than ChildCount posts may go
            // out; the slot number travels along to keep the logs right.
            if (saved is null)
                continue;

            var body = new User_Data { documentName = childIds[slot], data = Describe(saved) };
            yield return (slot, web.PostAsync(WebCaller.Create, body));
        }
    }
}
