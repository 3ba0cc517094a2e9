/*
 * Tests how children's profiles are saved, loaded, repaired and moved from older data, using real
 * files in the test world's data folder. WithChild writes a prepared file, chooses its slot and
 * loads it, while PreparedProfile.Saved reads the file back apart from the store. Restart stands
 * for closing and reopening the game, so what is seen after it comes from disk. Log.Expect
 * announces the error lines that a test provokes.
 */
using System.Globalization;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Tests.Profile;

public sealed class ProfileStoreTests : IDisposable
{
    private readonly TestWorld world = new();

    private static DataManager Store => DataManager.instance;

    public void Dispose() => world.Dispose();

    [Fact]
    public void ChildrenKeepTheirOwnFilesAcrossARestart()
    {
        world.WithChild(slot: 2).inventory.money = 7;
        Store.SaveLocal();
        // This set is the one seen as TopUnlocked below, so the flag must turn up for slot 1 and
        // for no other child.
        world.WithChild(slot: 1).ItemUnlockedSets[2][5] = true;
        Store.SaveLocal();

        world.Restart();
        world.Add(DataManager.CreateStore());
        Store.LoadAllUserData();

        Assert.Equal(["", "Mina", "Mina"], Store.users.Select(user => user.playerName));
        Assert.Equal([false, true, false], Store.users.Select(user => user.TopUnlocked[5]));
        Assert.Equal(7, Store.users[2].inventory.money);
        // Slot 2 is kept in user3.dat, and the untouched slot 0 must not gain a file from loading
        // all users.
        Assert.True(Storage.Exists("user3.dat") && !Storage.Exists("user.dat"));
    }

    [Fact]
    public void TheSaveKeyWaitsForAChosenSlot()
    {
        world.Add(DataManager.CreateStore());
        PressSaveKey();
        // With no slot chosen a save would have no child to belong to, so the key must not create
        // a file. The same holds again after the profile is deleted.
        Assert.False(ProfileSlots.IsCreated(0));

        Store.ChooseSlot(0);
        PressSaveKey();
        Assert.True(ProfileSlots.IsCreated(0));

        Store.DeleteProfile();
        PressSaveKey();
        Assert.False(ProfileSlots.IsCreated(0));
    }

    [Fact]
    public void ADeletedChildLeavesNothingToTheNext()
    {
        world.WithChild(child => child.inventory.money = 5);
        Store.DeleteProfile();
        Store.ChooseSlot(0);
        // The next child in the same slot is saved without any preparation, so leftovers of the 5
        // coins or the name would show in the file.
        Store.SaveLocal();

        Assert.Equal(("", UserData.StartingCoins), (PreparedProfile.Saved().playerName, PreparedProfile.Saved().money));
    }

    [Theory]
    [InlineData(250, 300)]
    [InlineData(400, 400)]
    [InlineData(401, 300)]
    public void HappinessIsBroughtInLineWithTheHearts(int saved, int loaded) =>
        Assert.Equal(loaded, world.WithChild(child => child.inventory.happiness = saved).inventory.happiness);

    [Fact]
    public void ShortAndMissingListsArePaddedAndLongOnesKept()
    {
        var child = world.WithChild(child =>
        {
            child.houseDoorUnlocked = [false, true];
            child.houseKeyCollected = new bool[30];
            child.hasSet = null!;
        });

        // Padding keeps the entries already there: two doors become 28 with the second still open.
        // A null list becomes one of full length, and 30 keys are not cut.
        Assert.Equal((28, true), (child.houseDoorUnlocked.Length, child.houseDoorUnlocked[1]));
        Assert.Equal((30, 6), (child.houseKeyCollected.Length, child.hasSet.Length));
    }

    // Settings that were lost or damaged also lost the mark of an earlier move, and must not cost a child the wardrobe.
    [Theory]
    [InlineData(287, true, -1, false)]
    [InlineData(249, true, 2, false)]
    [InlineData(287, false, 2, true)]
    public void TheFirstLoadClearsTheWardrobeButKeepsDoorsKeysAndSets(
        int earlierItems, bool settingsKept, int wornSet, bool topKept)
    {
        world.Log.Expect("Old data does not contain");
        PreparedProfile.Write(child =>
        {
            child.isUnlockedItem = new bool[earlierItems];
            (child.wornSet, child.TopUnlocked[3]) = (2, true);
            (child.houseDoorUnlocked[4], child.hasDoorKey[1], child.hasSet[2]) = (true, 3, true);
        });
        // Write marks the slot as already moved; removing the mark makes the next load count as
        // the first.
        Settings.Delete("DataMigrated_user1");
        Settings.Save();
        // Losing the whole settings file also loses the mark, yet here the wardrobe must survive,
        // unlike when the mark alone is missing.
        if (!settingsKept)
            File.Delete(Storage.PathOf(Settings.FileName));
        world.Restart();
        world.Add(DataManager.CreateStore());

        Store.LoadLocal();
        Store.SaveLocal();

        var saved = PreparedProfile.Saved();
        // The worn set is reset to -1 with 287 earlier items but stays 2 with 249, and the top is
        // lost in both cases unless the settings were gone.
        Assert.Equal((wornSet, topKept), (saved.wornSet, saved.TopUnlocked[3]));
        Assert.Equal((true, 3, true), (saved.houseDoorUnlocked![4], saved.hasDoorKey![1], saved.hasSet![2]));
        // The mark is set again, so that later loads leave the wardrobe alone.
        Assert.Equal(1, Settings.GetInt("DataMigrated_user1"));
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("en-US")]
    [InlineData("ar-SA")]
    [InlineData("ar-EG")]
    public void DatesSurviveInEachLanguage(string culture)
    {
        // The cultures differ in date order, digits or calendar, ar-SA having a Hijri one by
        // default, so the date must come back the same from a file written and read under each.
        var fed = new DateTime(2026, 3, 25, 17, 4, 5);
        UserData child = null!;
        InCulture(culture, () => child = world.WithChild(child => child.petfoodLastGiven[1] = fed));

        Assert.Equal([DateTime.MinValue, fed], child.petfoodLastGiven[..2]);
    }

    [Fact]
    public void AnUnreadableFileGivesNoFieldAndIsKept()
    {
        world.Log.Expect("is unreadable");
        // The 25th cannot pass for a month, so a date written under Turkish rules cannot be read
        // under American ones.
        InCulture("tr-TR", () => PreparedProfile.Write(child => child.lastPainted[2] = new(2026, 3, 25)));
        var before = Storage.Read("user.dat");
        world.Add(DataManager.CreateStore());

        InCulture("en-US", Store.LoadLocal);
        Store.SaveLocal();

        Assert.Equal("", DataManager.currentUser.playerName);
        // The save after the failed load writes a new user.dat, so the unreadable bytes must
        // already have been put aside unchanged.
        Assert.Equal(before, Storage.Read("user.dat.damaged"));
    }

    [Fact]
    public void AFailedSaveLeavesTheOldFile()
    {
        world.Log.Expect("Could not save");
        world.WithChild().playerName = "Other";
        // A folder with the name of the temporary file blocks the save before it reaches user.dat,
        // which therefore keeps the name Mina.
        Directory.CreateDirectory(Storage.PathOf($"user.dat.{Environment.ProcessId}.tmp"));

        Store.SaveLocal();

        Assert.Equal("Mina", PreparedProfile.Saved().playerName);
        Assert.False(world.Log.Holds("Saved the file."));
    }

    [Fact]
    public void WhatAFullDiskKeptFromTheFileIsSavedAtTheClose()
    {
        world.Log.Expect("Could not save");
        world.WithChild().playerName = "Other";
        var obstacle = Directory.CreateDirectory(Storage.PathOf($"user.dat.{Environment.ProcessId}.tmp"));
        Store.SaveLocal();
        // With the obstacle gone and no further call to SaveLocal, the closing of the world in
        // Restart has to write what is still unsaved.
        obstacle.Delete();

        world.Restart();

        Assert.Equal("Other", PreparedProfile.Saved().playerName);
    }

    // What another thread finds at any instant is what a process killed at that instant would leave.
    [Fact]
    public async Task TheFileIsWholeAtEveryInstantOfASave()
    {
        var child = world.WithChild();
        // Reads the file 300 times on another thread while the loop below keeps saving. The name
        // stays the same throughout, so a missing or half-written file is what would fail.
        var watching = Task.Run(() =>
        {
            for (var look = 0; look < 300; look++)
                Assert.Equal("Mina", PreparedProfile.Saved().playerName);
        });

        while (!watching.IsCompleted)
        {
            child.inventory.money++;
            Store.SaveLocal();
        }

        // Awaiting the task brings its failed assertions, if any, into the test.
        await watching;
    }

    /// <summary>
    /// Presses and releases the key before a frame has run, so the store must also notice a press
    /// that short.
    /// </summary>
    private void PressSaveKey()
    {
        InputDevice.SetKey(Key.K, true);
        InputDevice.SetKey(Key.K, false);
        world.Step(3);
    }

    private static void InCulture(string name, Action action)
    {
        var former = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(name);
        try
        {
            action();
        }
        finally
        {
            // Restores the culture even when the action throws, so that a failing test does not
            // affect what runs after it.
            CultureInfo.CurrentCulture = former;
        }
    }
}
