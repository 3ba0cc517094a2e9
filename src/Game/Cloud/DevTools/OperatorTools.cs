/*
 * Gives operators ways to reset the shared counters and to try out the backend's reporting by
 * hand. The resets overwrite the usage and purchase documents with zeros, so earlier counts there
 * are lost. The trials call the backend's own session methods with fixed or given values. Methods
 * that return nothing start their work and do not wait for its end.
 */
using ZelboPark.Game.Cloud.Services;

namespace ZelboPark.Game.Cloud.DevTools;

/// <summary>Resets and trials for the operators, as operations of the backend. No scene offers them.</summary>
public static class OperatorTools
{
    private static readonly TimeSpan ExampleVisit = TimeSpan.FromSeconds(5);

    /// <summary>
    /// The position is the slot number, and the list's length sizes both counter arrays, so
    /// reordering it would put names beside other slots' counts.
    /// </summary>
    private static readonly string[] ActivityNames =
    [
        "Hayvan Besleme", "Piyano", "Çöp Toplama", "Atık Oyunu", "Boyama", "Sticker Makinesi", "Basketbol", "Yarış",
        "Platform", "Sandviç", "Makarna", "Hamburger", "Bitki Yetiştirme", "Ev", "Oyun Parkı",
    ];

    extension(FirebaseManagerMain backend)
    {
        public void InitializeMiniGameSessionCollection() => backend.InitializeGlobalDocument().Forget();

        /// <summary>Leaves only the named slots 0 to 14, so reports of later slots fail from then on.</summary>
        public async Task InitializeGlobalDocument()
        {
            var (documents, usage) = (backend.Services.Documents, backend.Services.Settings.Usage);
            // The answer is not used, but a read that throws ends the method before anything is
            // overwritten.
            await documents.GetAsync(usage);
            await documents.SetAsync(usage, new Fields
            {
                ["miniGameDurations"] = new double[ActivityNames.Length],
                ["miniGameInteractions"] = new int[ActivityNames.Length],
                ["miniGameNames"] = ActivityNames,
                ["time"] = "",
                ["timeStamp"] = Fields.ServerTimestamp,
            });
        }

        public void InitiateShopGameTime()
        {
            var zeros = new Fields { ["time"] = FirebaseManagerMain.LocalTimeText };
            // Gives each category one zero per item, so an entry of 3 items becomes an array of 3
            // zeros.
            foreach (var (name, items) in ShopCategories.All)
                zeros[name] = new int[items];
            var purchases = backend.Services.Settings.Purchases;
            // The change ignores the document's present content and returns the zeros in its
            // place.
            backend.ChangeSharedAsync(purchases, "The purchase counters are reset.", _ => zeros).Forget();
        }

        public void TimePassedEvent() => backend.SessionTimeEvent(40000, "Basketball");

        public void TestGameTimeData(int index) => backend.SendGameEntranceData(index);

        public void OnStartMiniGameButtonClicked() => backend.ExampleGameFlow().Forget();

        public async Task ExampleGameFlow()
        {
            // Without a start time there is no visit to measure, so the trial stops before it
            // reports an end.
            if (await backend.StartMiniGame() is not { } start)
            {
                Log.Error("Failed to retrieve start time from Firestore.");
                return;
            }

            // The pause gives the trial visit a length of about five seconds, reported against the
            // start time received above.
            await Clock.Delay(ExampleVisit);
            await backend.EndMiniGame(UsageSlot.GarbagePickUp, start, MiniGameMode.Timed);
        }
    }
}
