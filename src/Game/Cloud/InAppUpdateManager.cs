/*
 * Runs a store update as a coroutine: CheckForUpdateCor asks the store for its update info and,
 * when there is a newer version, passes that info to StartImmediateUpdate and waits for it.
 * InitializeAppUpdateManager, called from OnStart, has to come first, because a null client ends
 * the check with an error. Outcomes appear on textMesh, and failures also go to the error log.
 */
using ZelboPark.Game.Cloud.Services;

namespace ZelboPark.Game.Cloud;

/// <summary>Updates the game through a phone's store, and tells how that goes.</summary>
public sealed class InAppUpdateManager : Component
{
    public Label? textMesh;

    /// <summary>Null where there is no store.</summary>
    public static IAppUpdateClient? appUpdateManager { get; private set; }

    public CloudServices Services { get; init; } = CloudServices.Default;

    /// <summary>
    /// The property is static, so the latest call decides for all instances.
    /// </summary>
    public void InitializeAppUpdateManager() => appUpdateManager = Services.AppUpdates.IsSupported ? Services.AppUpdates : null;

    public void CheckForUpdate() => Run(CheckForUpdateCor());

    public IEnumerable<Wait> CheckForUpdateCor()
    {
        if (appUpdateManager is null)
        {
            Fail("AppUpdateManager is null at the start of CheckForUpdateCor!");
            yield break;
        }

        Show("Checking for update...");
        Log.Info("Getting app update info...");
        var request = appUpdateManager.GetUpdateInfoAsync();
        yield return Wait.For(request);

        // Read only after the wait is over. A failure arrives here as a value, and is tested
        // before IsUpdateAvailable so that the flag counts only with NoError.
        var info = request.Outcome;
        if (info.Error != AppUpdateError.NoError)
        {
            Fail($"Failed to get app update info: {info.Error}");
        }
        else if (info.IsUpdateAvailable)
        {
            yield return Wait.For(StartImmediateUpdate(info, new AppUpdateOptions(AllowAssetPackDeletion: false)));
        }
        else
        {
            Log.Info("No Update Available");
            Show("No Update Available");
        }
    }

    public IEnumerable<Wait> StartImmediateUpdate(AppUpdateInfo info, AppUpdateOptions options)
    {
        // A direct call may come while the static client is null, and then uses the one in
        // Services.
        var update = (appUpdateManager ?? Services.AppUpdates).StartImmediateUpdateAsync(info, options);
        yield return Wait.For(update);
        if (update.Outcome != AppUpdateError.NoError)
            Fail($"Update failed: {update.Outcome}");
    }

    protected override void OnStart() => InitializeAppUpdateManager();

    private void Show(string status) => textMesh?.Text = status;

    private void Fail(string status)
    {
        Log.Error(status);
        Show(status);
    }
}
