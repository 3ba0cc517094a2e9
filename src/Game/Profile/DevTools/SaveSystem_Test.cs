using ZelboPark.Game.Profile.Files;

namespace ZelboPark.Game.Profile.DevTools;

/// <summary>The test profile's file, whose record holds the first 32 members of a real one.</summary>
public static class SaveSystem_Test
{
    private const string FileName = "/user_test.dat";

    private static readonly RecordLayout Layout = new("LocalData_Test", RecordLayout.Profile.Members[..32]);

    public static void SaveUserData(UserData_Test user) =>
        Storage.Write(FileName, RecordWriter.Write(new LocalData(user), Layout));

    /// <summary>The file's members laid over the rest of the profile, or null when there is no readable file.</summary>
    public static LocalData? LoadUserData(UserData_Test user)
    {
        try
        {
            return Storage.Read(FileName) is { } file ? RecordReader.Read(file, Layout, new LocalData(user)) : null;
        }
        catch (InvalidDataException exception)
        {
            Log.Error($"The test profile is unreadable. {exception.Message}");
            return null;
        }
    }
}
