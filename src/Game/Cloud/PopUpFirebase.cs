/*
 * Sends clicks and returns to the backend through one method, CountAsync, which sets a flag in
 * Settings only after the backend has answered true. At start, a stored click without a stored
 * return sends the return.
 */
namespace ZelboPark.Game.Cloud;

/// <summary>Counts every press of a pop-up's button, and once for each device that it came back afterwards.</summary>
public sealed class PopUpFirebase : Component
{
    public const string ClickKey = "PopUpClick";
    public const string ReturnKey = "PopUpReturn";

    public FirebaseManagerMain? firebaseManager;

    public void OnClick() => CountAsync(ClickKey).Forget();

    public void CheckAndUpdatePopUpReturn() => CountAsync(ReturnKey).Forget();

    public void PopUpReset()
    {
        Settings.Delete(ClickKey);
        Settings.Delete(ReturnKey);
    }

    protected override void OnStart()
    {
        firebaseManager = FirebaseManagerMain.instance;
        // Once the return flag is stored this stays quiet, until PopUpReset deletes both flags.
        if (Settings.Has(ClickKey) && !Settings.Has(ReturnKey))
            CheckAndUpdatePopUpReturn();
    }

    private async Task CountAsync(string flag)
    {
        if (firebaseManager is not { } backend)
            return;
        // A false answer leaves the flag unset, so an unsent return is tried again at the next
        // start.
        if (!await backend.UpdatePopUpData(backend.Services.Settings.PopUpId, increasePopUpReturn: flag == ReturnKey))
            return;

        Settings.SetInt(flag, 1);
        Settings.Save();
    }
}
