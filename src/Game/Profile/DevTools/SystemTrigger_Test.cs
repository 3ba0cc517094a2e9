/*
 * Tries the save code on a profile of its own: a save writes it, a load lays the file's members
 * back over it, and a reset saves the second profile and loads that.
 */
namespace ZelboPark.Game.Profile.DevTools;

/// <summary>Saves, loads and resets a test profile, and shows its coins.</summary>
public sealed class SystemTrigger_Test : Component
{
    public readonly UserData_Test user = new();
    public readonly UserData_Test tempData = new();
    public required Label goldText;

    public void SaveUserData() => SaveSystem_Test.SaveUserData(user);

    public void LoadUserData()
    {
        var record = SaveSystem_Test.LoadUserData(user);
        // A failed load gives null and leaves the profile as it was.
        record?.CopyTo(user);
        record?.CopyWardrobeTo(user);
    }

    public void ResetUserData()
    {
        SaveSystem_Test.SaveUserData(tempData);
        LoadUserData();
    }

    public void loadGold() => goldText.Number = user.inventory.money;
}
