/*
 * Checks what is uploaded about a child when scenes change, and what the web upload sends for all
 * three slots. The constructor puts a child in slot 1 with known money, items, experience and play
 * figures, so each expected number can be followed back to it. Per-child documents are overwritten
 * with the child's current state, while the shared TimeSpendOfLevels document is added to. Tests
 * wait for TotalsDone before they read those totals.
 */
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Cloud.DevTools;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Tests.Cloud;

public class UploadTests : CloudTest
{
    private const string TotalsDone = "Document updated successfully with new TimeSpend values.";

    public UploadTests()
    {
        World.WithChild(slot: 1, prepare: child =>
        {
            child.inventory.money = 250;
            child.itemOn[11] = 3;
            child.miniGameExperience[2] = 40;
        });
        World.Attach(new InteractionKeys()).Node.Attach(new SceneLoader());
        Settings.SetInt("User1_Game6_Count", 4);
        Settings.SetInt("User1_Game6Duration", 37);
    }

    /// <summary>
    /// Index 6 matches the Game6 settings that the constructor fills in.
    /// </summary>
    private (int Seconds, int Entries) BasketballTotals =>
        (Stored<int[]>("TimeSpendOfLevels", Shared, "TimeSpend")[6],
            Stored<int[]>("TimeSpendOfLevels", Shared, "InteractionCounts")[6]);

    [Fact]
    public void EveryLoadButTheStartScreensCopiesTheChildAndAddsToTheTotals()
    {
        StartSignedIn();
        Scenes.Load("UIstartScene");
        World.Step();
        // The seconds are still in the settings, so the start screen has not taken them.
        Assert.Equal(37, Settings.GetInt("User1_Game6Duration"));

        AwaitLog(TotalsDone, () => Scenes.Load("LevelScene"));
        AwaitLog(TotalsDone, () => Scenes.Load("LevelScene"));

        var child = Backend.childIds[1];
        var player = Stored("playerData", child)!;
        Assert.Equal(PreparedProfile.Name, (string?)player["playerName"]);
        Assert.Equal((250, 3), ((int)player["money"]!, (int)player["nose"]!));
        Assert.Equal([0, 0, 40, 0, 0, 0, 0], Stored<int[]>("experienceData", child, "miniGameExperience"));
        Assert.InRange(Stored<int[]>("GameEntranceData", child, "TimeSped")[6], 40, 716);
        // The first load takes the 37 seconds, so the second finds none. The count of 4 is not
        // taken and is added twice, which makes 8.
        Assert.Equal((37, 8), BasketballTotals);

        AwaitLog("TimeSped.csv exported", Backend.Fetch500DocumentsAndExportData);
        // Row 0 is the header. The child's own count is still 4 after two loads, because its
        // document is replaced and not added to.
        Assert.Equal("Doc1,0,0,0,0,0,0,4,0,0", File.ReadAllLines(Storage.PathOf("InteractionCounts.csv"))[1]);
    }

    [Fact]
    public void WithoutSignInOnlyTheTotalsGoUp()
    {
        Log.Expect("User ID is null or empty.");
        Log.Expect("No user is signed in.");
        StartBackend();

        AwaitLog(TotalsDone, () => Scenes.Load("LevelScene"));

        Assert.Equal((37, 4), BasketballTotals);
        Assert.Empty(Server.Documents.All("playerData"));
    }

    /// <summary>
    /// Nine values are right for both lists. The first case has a short TimeSpend and the second a
    /// long InteractionCounts, and each ends in its own error.
    /// </summary>
    [Theory]
    [InlineData(8, 9, "Unexpected number of values in TimeSpend list.")]
    [InlineData(9, 10, "Error updating document: ")]
    public void TotalsOfTheWrongLengthAreLeftAlone(int seconds, int counts, string error)
    {
        StartBackend();
        Store("TimeSpendOfLevels", new { TimeSpend = new int[seconds], InteractionCounts = new int[counts] });

        AwaitLog(error, Backend.SetGlobalGameTime);

        Assert.Equal((0, 0), BasketballTotals);
        // The seconds are taken from the settings even though the update is refused.
        Assert.Equal(0, Settings.GetInt("User1_Game6Duration"));
    }

    [Fact]
    public void TheWebUploadWaitsForThreeChildrenAndTakesOtherSlotsFromTheirFiles()
    {
        var sister = PreparedProfile.FileOf(new UserData { playerName = "Ece", gender = Genders.Girl });
        // Slot 0 holds a readable file, slot 2 a damaged one, and slot 1 is the child being
        // played.
        Storage.Write(ProfileSlots.SaveFile(0), sister);
        Storage.Write(ProfileSlots.SaveFile(2), "damaged"u8.ToArray());
        StartSignedIn();
        // A copy, so that a later change to childIds cannot change the expected values too.
        var registered = Backend.childIds.ToArray();

        // The children are not registered with the web service yet, so the call must end without
        // marking itself as busy.
        Backend.CreateChildData();
        Assert.False(Backend.processingData);
        AwaitLog("Add Child 2 request completed successfully.", Backend.NewParent);
        Backend.CreateChildData();
        AwaitLog("Previous child data processing still in progress.", Backend.CreateChildData);
        World.Await(() => !Backend.processingData);

        Assert.Equal(registered, Backend.childIds);
        var uploaded = Stored("players", registered[0])!["data"]!;
        Assert.Equal(("Ece", "female"), ((string)uploaded["playerName"]!, (string)uploaded["gender"]!));
        Assert.Equal(250, (int)Stored("players", registered[1])!["data"]!["money"]!);
        // The damaged file gives no upload, and it does not stop the other two children from being
        // sent.
        Assert.Null(Stored("players", registered[2]));
        // Reading the other slots must leave the current child in place and the sister's file
        // unchanged.
        Assert.Equal(1, DataManager.instance.CurrentSlot);
        Assert.Equal(sister, Storage.Read(ProfileSlots.SaveFile(0)));
    }
}
