/*
 * Offers the store's update when a document says so. LateInitialization waits a second and starts
 * the check; FollowUpdateSwitchAsync reads the document, and ShowUpdatePopUp asks the manager only
 * if "enabled" is true.
 */
namespace ZelboPark.Game.Cloud;

// The store's update path, which the operators switch on with a document.
public sealed partial class FirebaseManagerMain
{
    private const float LateInitializationDelay = 1;

    public InAppUpdateManager? inAppUpdateManager;

    public IEnumerable<Wait> LateInitialization()
    {
        yield return Wait.Seconds(LateInitializationDelay);
        CheckInAppUpdateAvailability();
    }

    public void CheckInAppUpdateAvailability() => ReportAsync(FollowUpdateSwitchAsync(), "Error fetching document: ").Forget();

    public void ShowUpdatePopUp()
    {
        Log.Info("Showing update pop-up!");
        // The manager is handed over with the panels of a scene, so it may be missing or gone by
        // the time the document arrives.
        if (inAppUpdateManager.IsAlive())
            inAppUpdateManager.CheckForUpdate();
    }

    private async Task FollowUpdateSwitchAsync()
    {
        var updateSwitch = await Documents.GetAsync(Services.Settings.UpdateSwitch);
        if (!updateSwitch.Exists)
        {
            Log.Error("Document does not exist!");
            return;
        }

        var enabled = updateSwitch.Get<bool>("enabled");
        Log.Info($"Update in app status: {enabled}");
        if (enabled)
            ShowUpdatePopUp();
    }
}
