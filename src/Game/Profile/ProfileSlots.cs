namespace ZelboPark.Game.Profile;

/// <summary>The files and settings keys that belong to each of the three slots, 0 to 2.</summary>
public static class ProfileSlots
{
    public const int Count = 3;
    public const string LastChosenKey = "SelectedProfileIndex";

    public static string SaveFile(int slot) => slot == 0 ? "/user.dat" : $"/user{slot + 1}.dat";

    /// <summary>A child that is in none of the slots gets a portrait of its own, which no slot shows.</summary>
    public static string PortraitFile(int slot) =>
        slot is >= 0 and < Count ? $"player_character_{slot + 1}.png" : "player_character.png";

    public static string NameKey(int slot) => $"User{slot + 1}_name";

    public static string MigrationKey(int slot) => $"DataMigrated_user{slot + 1}";

    public static bool IsCreated(int slot) => Storage.Exists(SaveFile(slot));
}
