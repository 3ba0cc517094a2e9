/*
 * Uploads copies of the current child's profile and usage, and adds this device's usage to the
 * totals of all players. The per-child methods build their fields from DataManager.currentUser or
 * InteractionKeys, take the document name from childIds through ChildDocument, and replace or
 * create that document without waiting for the result. SetGlobalGameTime instead adds to one
 * shared document through ChangeSharedAsync, so that the sums are made in a transaction. Child ids
 * must have been registered before a per-child upload can start.
 */
using ZelboPark.Game.Cloud.Services;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Cloud;

// Copies of the current child's data, and the totals of all players. Nothing is ever read back into a profile.
public sealed partial class FirebaseManagerMain
{
    private const string NoCounters = "Interaction key manager is null. Data is not updated. ";

    /// <summary>
    /// Paired by position with the profile's itemOn, so the order here decides which item goes
    /// under which name. Zip stops at the shorter of the two.
    /// </summary>
    private static readonly string[] WornItemFields =
        ["head", "hair", "top", "bottom", "shoes", "accessory", "vehicle", "skin", "mouth", "eyes", "eyebrow", "nose"];

    /// <summary>By usage slot: a name, and the range from which the seconds of one visit are estimated, top excluded.</summary>
    private static readonly (string Name, int Low, int Top)[] CountedActivities =
    [
        ("Hayvan Besleme", 1, 2), ("Piyano", 1, 2), ("Cop Toplama", 1, 2), ("Atik Oyunu", 5, 60), ("Boyama", 5, 60),
        ("Sticker Makinesi", 5, 30), ("Basketbol", 10, 180), ("Yaris", 0, 240), ("Platform", 0, 240),
    ];

    public int RandGen(int min, int max) => Rng.Shared.Range(min, max);

    /// <summary>
    /// The index picks only the document; the values come from the current profile, so the caller
    /// must pass that profile's slot.
    /// </summary>
    public void SetPlayerData(int index)
    {
        var profile = DataManager.currentUser;
        var fields = new Fields { ["playerName"] = profile.playerName, ["playerAge"] = profile.age };
        foreach (var (name, item) in WornItemFields.Zip(profile.itemOn))
            fields[name] = item;
        fields["money"] = profile.inventory.money;
        WriteProfileCopy("playerData", index, fields);
    }

    public void SetExperienceData(int index) => WriteProfileCopy("experienceData", index, new Fields
    {
        ["cumulativeExperience"] = DataManager.currentUser.cumulativeExperience,
        ["miniGameExperience"] = DataManager.currentUser.miniGameExperience.ToArray(),
    });

    public void SendGameEntranceData(int childIdIndex)
    {
        if (InteractionKeys.instance is not { } counters)
        {
            Log.Info(NoCounters);
            return;
        }

        if (Services.Auth.CurrentUser is null)
        {
            Log.Error("No user is signed in.");
            return;
        }

        // Null means that the slot has no id yet; ChildDocument has already logged it.
        if (ChildDocument("GameEntranceData", childIdIndex) is not { } document)
            return;

        var counts = ForEachCountedSlot(counters.GetGameInteractionCount);
        // One draw per activity is multiplied by its count: three visits to "Atik Oyunu" with a
        // draw of 20 give 60 seconds. A range of 1 to 2 can only draw 1, so four visits to
        // "Piyano" give 4 seconds.
        var write = Documents.SetAsync(document, new Fields
        {
            ["TimeSped"] = counts.Zip(CountedActivities, (count, visit) => count * RandGen(visit.Low, visit.Top)).ToArray(),
            ["interactionCounts"] = counts,
            ["levels"] = CountedActivities.Select(activity => activity.Name).ToArray(),
        });
        ReportAsync(write, "Error setting document: ", "Document set successfully").Forget();
    }

    /// <summary>The seconds leave the device even if the upload fails; the whole counts go again each time.</summary>
    public void SetGlobalGameTime()
    {
        if (InteractionKeys.instance is not { } counters)
        {
            Log.Info(NoCounters);
            return;
        }

        // The counters and the time are read here, before the transaction, because the function
        // below runs on the worker.
        var seconds = ForEachCountedSlot(counters.GetGameInteractionDuration);
        var counts = ForEachCountedSlot(counters.GetGameInteractionCount);
        var time = LocalTimeText;
        ChangeSharedAsync(Services.Settings.Totals, "Document updated successfully with new TimeSpend values.", totals =>
        {
            var timeSpend = totals.Get<long[]>("TimeSpend");
            Log.Info($"TimeSpend count: {timeSpend.Length}, indi count: {seconds.Length}");
            // The stored list must have exactly one entry per counted slot; otherwise null is
            // returned and the totals stay unchanged, the counts included.
            if (timeSpend.Length != seconds.Length)
            {
                Log.Error("Unexpected number of values in TimeSpend list.");
                return null;
            }

            var entries = totals.Get<long[]>("InteractionCounts");
            // Here a shorter stored list is accepted, and only a longer one is refused, since Sums
            // would cut off its last entries. ChangeSharedAsync catches the exception and logs it.
            if (entries.Length > counts.Length)
                throw new CloudException("Unexpected number of values in InteractionCounts list.");

            return new Fields
            {
                ["InteractionCounts"] = Sums(entries, counts),
                ["TimeSpend"] = Sums(timeSpend, seconds),
                ["time"] = time,
            };
        }).Forget();
    }

    private static int[] ForEachCountedSlot(Func<int, int> read) => [.. Enumerable.Range(0, UsageSlot.CountedSlots).Select(read)];

    /// <summary>
    /// Adds by position and keeps the shorter length: stored 10, 20 and added 1, 2, 3 give 11, 22.
    /// </summary>
    private static long[] Sums(long[] stored, int[] added) => [.. stored.Zip(added, (total, more) => total + more)];

    private void WriteProfileCopy(string collection, int index, Fields fields)
    {
        if (ChildDocument(collection, index) is not { } document)
            return;

        var write = Documents.SetAsync(document, fields);
        ReportAsync(write, "Error setting player data: ", $"Player data set successfully for user {document.Id}").Forget();
    }

    private DocumentRef? ChildDocument(string collection, int index)
    {
        // The index must lie from 0 to ChildCount - 1; any other throws in the caller, before an
        // upload starts.
        if (childIds[index] != "")
            return new DocumentRef(collection, childIds[index]);

        Log.Error("User ID is null or empty.");
        return null;
    }
}
