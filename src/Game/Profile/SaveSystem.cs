using ZelboPark.Game.Profile.Files;

namespace ZelboPark.Game.Profile;

/// <summary>Writes, reads and deletes the current slot's save file. Failures are logged, never thrown.</summary>
public static class SaveSystem
{
    private static string? CurrentFile =>
        DataManager.instance.CurrentSlot is >= 0 and var slot ? ProfileSlots.SaveFile(slot) : null;

    /// <summary>True while the last save failed, so that the profile in memory is newer than its file.</summary>
    public static bool IsBehind { get; internal set; }

    public static void SaveUserData(UserData user)
    {
        if (CurrentFile is not { } file)
        {
            Log.Warning("Save path is unreferenced.");
            return;
        }

        Log.Info(Storage.PathOf(file));
        IsBehind = !Storage.Write(file, RecordWriter.Write(new LocalData(user), RecordLayout.Profile));
        if (!IsBehind)
            Log.Info("Saved the file.");
    }

    /// <summary>
    /// A record that is safe to copy from, or null. An unreadable file is copied aside, since the next save replaces
    /// it.
    /// </summary>
    public static LocalData? LoadUserData()
    {
        if (ExistingFile() is not { } file)
            return null;

        Log.Info("Save file exist");
        try
        {
            return RecordReader.Read(Storage.Read(file) ?? [], RecordLayout.Profile, new LocalData(new UserData()));
        }
        catch (InvalidDataException exception)
        {
            Log.Error($"The profile {Storage.PathOf(file)} is unreadable; a copy is kept beside it. {exception.Message}");
            Storage.KeepDamagedCopy(file);
            return null;
        }
    }

    /// <summary>Any slot's record as its file holds it, or null. It changes nothing, in memory or on disk.</summary>
    public static LocalData? ReadSlot(int slot)
    {
        try
        {
            var bytes = Storage.Read(ProfileSlots.SaveFile(slot));
            return bytes is null ? null : RecordReader.Read(bytes, RecordLayout.Profile, new LocalData(new UserData()));
        }
        catch (InvalidDataException exception)
        {
            Log.Warning($"The profile of slot {slot} is unreadable. {exception.Message}");
            return null;
        }
    }

    public static void DeleteUserData()
    {
        if (ExistingFile() is not { } file || !Storage.Delete(file))
            return;

        var path = Storage.PathOf(file);
        Log.Info($"Deleted save file for profile {path.Remove(path.Length - 4, 1)}");
    }

    private static string? ExistingFile()
    {
        if (CurrentFile is { } file && Storage.Exists(file))
            return file;

        Log.Info("Save file doesn't exist in the current path");
        return null;
    }
}
