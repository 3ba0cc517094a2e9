namespace ZelboPark.Game.Profile;

/// <summary>The bridge between the current profile and its saved record, with the one-time move to the newer shop.</summary>
public sealed class SystemTrigger : Component
{
    public static SystemTrigger instance = null!;

    public SystemTrigger() => Order = DataManager.BeforeEverything;

    /// <summary>Raised after a file was read into the profile, for whoever shares its arrays.</summary>
    public event Action<UserData>? ProfileLoaded;

    public void SaveUserData()
    {
        DataManager.currentUser.saveTime = Clock.Now;
        SaveSystem.SaveUserData(DataManager.currentUser);
    }

    public void LoadUserData()
    {
        if (SaveSystem.LoadUserData() is not { } record)
            return;

        var user = DataManager.currentUser;
        record.CopyTo(user);

        // Lost or damaged settings also lose the mark, and clearing then would take a child's clothes and house.
        var migrationKey = ProfileSlots.MigrationKey(DataManager.instance.CurrentSlot);
        if (Settings.GetInt(migrationKey) != 0 || Settings.IsFresh)
        {
            Settings.SetInt(migrationKey, 1);
            Log.Info("<color=green>Data is Transfered!</color>");
            record.CopyWardrobeTo(user);
        }
        else
        {
            Log.Info("<color=green>Data Migration!</color>");
            MapOldIndicesToNewCategories(record.isUnlockedItem, user);
            Settings.SetInt(migrationKey, 1);
            Settings.Save();
            SaveUserData();
        }

        ProfileLoaded?.Invoke(user);
    }

    public void ResetUserData()
    {
        SaveSystem.SaveUserData(DataManager.instance.tempData);
        LoadUserData();
    }

    /// <summary>Opens every timed place again, without saving.</summary>
    public void ResetDates()
    {
        var user = DataManager.currentUser;
        Array.Clear(user.petfoodLastGiven);
        Array.Clear(user.seedPlantedTimes);
        Array.Clear(user.lastPainted);
        Array.Clear(user.garbageLastPicked);
        Array.Clear(user.lastParkInteraction);
        Array.Clear(user.seedPlanted);
        Array.Clear(user.parkObjectIntracted);
        user.lastStickerEarned = DateTime.MinValue;
    }

    protected override void OnCreate()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    /// <summary>The earlier shop's items have no counterparts in the newer one, so this only clears.</summary>
    private static void MapOldIndicesToNewCategories(bool[] old, UserData user)
    {
        if (old.Length < UserData.EarlierShopItems)
        {
            Log.Error("Old data does not contain expected number of elements.");
            return;
        }

        var blank = new UserData();
        new LocalData(blank).CopyWardrobeTo(user);
        user.houseUnlocked = blank.houseUnlocked;
        user.houseEquipped = blank.houseEquipped;
        user.wornSet = blank.wornSet;
        user.miniGameExperience = blank.miniGameExperience;
    }
}
