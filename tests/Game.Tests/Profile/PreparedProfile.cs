using ZelboPark.Game.Hub.Hud;
using ZelboPark.Game.Profile;
using ZelboPark.Game.Profile.Files;

namespace ZelboPark.Support;

/// <summary>A child who has played before, for tests and journeys.</summary>
public static class PreparedProfile
{
    public const string Name = "Mina";

    /// <summary>Starts the profile store with this child chosen and loaded, and returns the child.</summary>
    public static UserData WithChild(this TestWorld world, Action<UserData>? prepare = null, int slot = 0)
    {
        world.Add(DataManager.CreateStore());
        Storage.Write(ProfileSlots.SaveFile(slot), FileOf(Child(prepare)));
        Settings.SetInt(ProfileSlots.MigrationKey(slot), 1);
        DataManager.instance.ChooseSlot(slot);
        DataManager.instance.LoadLocal();
        return DataManager.currentUser;
    }

    /// <summary>
    /// Puts the child into the data folder as the last one chosen, on a device that speaks English and has seen the
    /// intro.
    /// </summary>
    public static void Write(Action<UserData>? prepare = null, int slot = 0)
    {
        var child = Child(prepare);
        Storage.Write(ProfileSlots.SaveFile(slot), FileOf(child));
        Settings.SetFloat("SkipTrailer", 0);
        Settings.SetString("Language", "en");
        Settings.SetInt(ProfileSlots.LastChosenKey, slot);
        Settings.SetString(ProfileSlots.NameKey(slot), child.playerName);
        Settings.SetInt(ProfileSlots.MigrationKey(slot), 1);
    }

    /// <summary>What the slot's file holds now; unless told, the slot of the child who is playing.</summary>
    public static LocalData Saved(int? slot = null) =>
        RecordReader.Read(
            Storage.Read(ProfileSlots.SaveFile(slot ?? DataManager.userIndex))!, RecordLayout.Profile, new LocalData(new UserData()));

    private static UserData Child(Action<UserData>? prepare)
    {
        var child = new UserData { playerName = Name, age = 6, gender = Genders.Girl };

        // No tutorial, stamp card or suggestion gets in the way, and the hearts stay as prepared.
        child.nextStamp = child.stampExpire = child.lastBonus = new DateTime(2070, 1, 1);
        (child.resourceTutorialDone, child.prevStamps) = (true, 0);
        Settings.SetInt(BarManager.FirstVisitKey, 0);
        prepare?.Invoke(child);
        return child;
    }

    public static byte[] FileOf(UserData child) => RecordWriter.Write(new LocalData(child), RecordLayout.Profile);
}
