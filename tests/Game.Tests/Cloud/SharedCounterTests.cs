/*
 * Checks the counters that many devices share: mini-game plays and seconds, pop-up presses and
 * shop purchases, along with their CSV exports. A test triggers the backend as a scene would,
 * waits for the log line or the stored value that ends the work, and then reads the document from
 * the server. Most calls return before their work is done, so a check made without such a wait
 * could read old numbers.
 */
using System.Globalization;
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Cloud.DevTools;

namespace ZelboPark.Game.Tests.Cloud;

public class SharedCounterTests : CloudTest
{
    private long[] Plays => Stored<long[]>("miniGameSessions", Shared, "miniGameInteractions");

    private double[] Seconds => Stored<double[]>("miniGameSessions", Shared, "miniGameDurations");

    /// <summary>
    /// The play counts in all three cases. The seconds count in the first one alone: 0.8 is too
    /// short, and InteractionOnly leaves out even 60.
    /// </summary>
    [Theory]
    [InlineData(MiniGameMode.Timed, 12.5, 12.5)]
    [InlineData(MiniGameMode.Timed, 0.8, 0)]
    [InlineData(MiniGameMode.InteractionOnly, 60, 0)]
    public void AVisitAddsOnePlayAndItsSeconds(MiniGameMode mode, double lasted, double counted)
    {
        StartBackend();

        // No frame passes, so the clock stands still while the worker reads it.
        var end = Backend.EndMiniGame(UsageSlot.CarRamp, Clock.UtcNow.AddSeconds(-lasted), mode);
        SpinWait.SpinUntil(() => end.IsCompleted);

        Assert.Equal((1, counted), (Plays[UsageSlot.CarRamp], Seconds[UsageSlot.CarRamp]));
        Assert.NotNull(Stored("miniGameSessions")!["timeStamp"]);
    }

    [Fact]
    public void AnEndNeedsAStartOfItsOwnPairAndWaitsForOneInTheSameFrame()
    {
        StartBackend();

        Backend.TriggerStartCollectableCount();
        // This end comes in the same frame as its start and must wait for it. The Train end below
        // belongs to the other pair, which has no start, so it adds no play.
        Backend.TriggerEndCollectableCount(UsageSlot.Collectable, MiniGameMode.Timed);
        AwaitLog("Start time is not available.", () => Backend.TriggerEndMiniGame(UsageSlot.Train, MiniGameMode.Timed));
        World.Await(() => Plays.Sum() == 1);

        World.Play(5);
        // No new start comes before this end, yet it counts as a second play. The sum of seconds
        // stays 0.
        Backend.TriggerEndCollectableCount(UsageSlot.Collectable, MiniGameMode.Timed);
        World.Await(() => Plays.Sum() == 2);
        Assert.Equal((2, 0), (Plays[UsageSlot.Collectable], Seconds.Sum()));
    }

    [Fact]
    public void AVisitBegunOfflineCountsAndASlotBeyondTheDocumentDoesNot()
    {
        StartBackend();
        World.Await(Backend.StartMiniGame());
        StopServer();
        // The start is made while the server is down, and the end that counts comes after it is
        // back.
        AwaitLog("Mini-game started.", Backend.TriggerStartMiniGame);
        StartServer();

        // The refused end must not use up the start, because the House end below relies on it.
        AwaitLog("has no slot 29", () => Backend.TriggerEndMiniGame(29, MiniGameMode.Timed));
        Assert.Equal(0, Logged("Mini-game ended."));
        AwaitLog("Mini-game ended.", () => Backend.TriggerEndMiniGame(UsageSlot.House, MiniGameMode.Timed));
        Assert.Equal(1, Plays.Sum());
    }

    [Fact]
    public void FiftyDevicesAddingToOneCounterLoseNothing()
    {
        // Each device has its own connection, so nothing on the client side puts the fifty updates
        // in order. An update that overwrote another would leave the counter below 50.
        var devices = Enumerable.Range(0, 50).Select(_ => new FirebaseManagerMain { Services = Connect() });

        var presses = Task.WhenAll(devices.Select(device => device.UpdatePopUpData(Shared, increasePopUpReturn: false)));
        // The limit is long because the updates compete for a single document.
        World.Await(() => presses.IsCompleted, realSeconds: 120);

        Assert.DoesNotContain(false, presses.Outcome);
        Assert.Equal(50, Stored<int>("PopUpData", Shared, "PopUpPress"));
    }

    [Fact]
    public void ADeviceCountsEveryPressAndOneReturn()
    {
        StartBackend();
        var popUp = World.Attach(new PopUpFirebase());
        World.Step();
        AwaitLog("Transaction successfully committed.", popUp.OnClick);
        AwaitLog("Transaction successfully committed.", popUp.OnClick);

        World.Attach(new PopUpFirebase());
        World.Await(() => Settings.Has("PopUpReturn"));
        // The PopUpReturn setting is there by now, so this further pop-up must leave the stored
        // return count at 1.
        World.Attach(new PopUpFirebase());
        World.Step();

        Log.Expect("Document does not exist!");
        // A missing document makes the update report false.
        Assert.False(World.Await(Backend.UpdatePopUpData("missing", increasePopUpReturn: false)));
        Assert.Equal("""{"PopUpPress":2,"PopUpReturn":1}""", Stored("PopUpData")!.ToJsonString());
    }

    [Fact]
    public void PurchasesAreCountedByItemSummedAndReset()
    {
        StartBackend();
        var seeded = ShopCategories.All.Select(category => Stored<int[]>("shopPurchaseData", Shared, category.Name).Length);
        Assert.Equal(ShopCategories.All.Select(category => category.Items), seeded);

        AwaitLog("updated successfully", () => Backend.SetShopGameTime(ShopCategories.NameOf(1), 4));
        // Hair has 50 items, so 49 is its last index and 50 lies just outside. The next call fails
        // on the category instead.
        AwaitLog("Error updating document: ", () => Backend.SetShopGameTime("Hair", 50));
        AwaitLog("Error updating document: ", () => Backend.SetShopGameTime(ShopCategories.NameOf(12), 0));
        AwaitLog("CSV file saved to: ", Backend.SumPurchaseCounts);

        Assert.Equal(1, Stored<int[]>("shopPurchaseData", Shared, "Hair")[4]);
        // The columns stand in alphabetical order. The single 1 under Hair shows that the two
        // refused purchases were not added anywhere.
        Assert.Equal(["Accessories,Bottom,Hair,Head,Shoes,Top,Vehicle", "0,0,1,0,0,0,0"], Csv("ShopPurchaseData.csv"));
        AwaitLog("are reset", Backend.InitiateShopGameTime);
        Assert.Equal(new int[50], Stored<int[]>("shopPurchaseData", Shared, "Hair"));
    }

    [Fact]
    public void AnExportKeepsItsColumnsUnderADecimalComma()
    {
        StartBackend();
        Store("miniGameSessions", new
        {
            miniGameNames = new[] { "Yarış" },
            miniGameDurations = new[] { 1.5 },
            miniGameInteractions = new[] { 2 },
        });
        var culture = CultureInfo.CurrentCulture;
        // Under this culture 1.5 would be written as "1,5", and the comma would split it into two
        // columns.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };

        // The durations file is read below on the strength of this line, so it has to be written
        // before the interactions file is reported.
        AwaitLog("MiniGameInteractions.csv exported successfully to ", Backend.FetchAndExportMiniGameData);

        CultureInfo.CurrentCulture = culture;
        Assert.Equal(["MiniGameName,Value", "Yarış,1.5"], Csv("MiniGameDurations.csv"));
    }

    private static string[] Csv(string name) => File.ReadAllLines(Storage.PathOf(name));
}
