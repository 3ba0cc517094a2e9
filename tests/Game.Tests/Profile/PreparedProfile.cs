using System.Text.Json.Nodes;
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

    /// <summary>Before the game starts: puts the child into a data folder, as the last one chosen, with the intro seen.</summary>
    public static void WriteTo(string folder, Action<UserData>? prepare = null, int slot = 0, string language = "en")
    {
        var child = Child(prepare);
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(folder + ProfileSlots.SaveFile(slot), FileOf(child));

        var path = Path.Combine(folder, Settings.FileName);
        var settings = File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))! : new JsonObject();
        settings["SkipTrailer"] = 0;
        settings["Language"] = language;
        settings[ProfileSlots.LastChosenKey] = slot;
        settings[ProfileSlots.NameKey(slot)] = child.playerName;
        settings[ProfileSlots.MigrationKey(slot)] = 1;
        File.WriteAllText(path, settings.ToJsonString());
    }

    /// <summary>What the slot's file holds now.</summary>
    public static LocalData Saved(int slot = 0) =>
        RecordReader.Read(Storage.Read(ProfileSlots.SaveFile(slot))!, RecordLayout.Profile, new LocalData(new UserData()));

    private static UserData Child(Action<UserData>? prepare)
    {
        var child = new UserData { playerName = Name, age = 6, gender = Genders.Girl };
        prepare?.Invoke(child);
        return child;
    }

    public static byte[] FileOf(UserData child) => RecordWriter.Write(new LocalData(child), RecordLayout.Profile);
}
