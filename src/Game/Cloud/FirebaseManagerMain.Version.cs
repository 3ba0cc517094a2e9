/*
 * Compares this build's version with the one stored in a document and opens the update panel when
 * the build is older. CheckVersionCode runs when the services are initialized;
 * TriggerInitialVersionCheck first checks the dependencies and goes through CheckVersionCodeAsync.
 * Both paths end in ShowUpdateIfOlder, which reads the field, compares and shows the panel. A
 * missing document or field, a failed read or a malformed version is logged and leaves the panel
 * as it was.
 */
using System.Globalization;
using ZelboPark.Game.Cloud.Services;

namespace ZelboPark.Game.Cloud;

// Tells the player when this build is older than the current version.
public sealed partial class FirebaseManagerMain
{
    private const string VersionField = "Version";
    private const string NoVersionField = "The 'Version' field does not exist in the snapshot.";

    public Node? updatePanel;
    /// <summary>
    /// Set after the first comparison attempt, even one that failed. If the dependencies are not
    /// available it stays false, so a later trigger tries again.
    /// </summary>
    public bool hasCheckedVersionOnce;

    /// <summary>Compares number by number; among equals the shorter is older, so 1.2 is older than 1.2.0.</summary>
    /// <exception cref="FormatException">A part is no whole number.</exception>
    public static bool IsVersionOlder(string localVersion, string firestoreVersion) =>
        Numbers(localVersion).AsSpan().SequenceCompareTo(Numbers(firestoreVersion)) < 0;

    public void CheckVersionCode() => CheckVersionAtStartUpAsync().Forget();

    /// <returns>Whether the stored version could be read and compared.</returns>
    public async Task<bool> CheckVersionCodeAsync()
    {
        try
        {
            var current = await Documents.GetAsync(Services.Settings.CurrentVersion);
            if (!current.Has(VersionField))
            {
                // The field is also absent when the whole document is, so Exists decides which of
                // the two to log.
                Log.Error(current.Exists ? NoVersionField : "Snapshot does not exist.");
                return false;
            }

            ShowUpdateIfOlder(current);
            return true;
        }
        catch (Exception error) when (error is CloudException or FormatException)
        {
            Log.Error($"Error checking version: {error.Message}");
            return false;
        }
    }

    public void TriggerInitialVersionCheck()
    {
        if (!hasCheckedVersionOnce)
            CheckVersionOnceAsync().Forget();
    }

    /// <summary>
    /// Parts are compared as numbers, not as text: "1.10.0" becomes 1, 10, 0 and so ranks above
    /// "1.9.3". A part such as "2b" makes the whole version invalid. Both callers of
    /// ShowUpdateIfOlder catch that exception.
    /// </summary>
    private static int[] Numbers(string version) => Array.ConvertAll(version.Split('.'), part =>
        int.TryParse(part, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"'{version}' is no version."));

    private async Task CheckVersionAtStartUpAsync()
    {
        try
        {
            var current = await Documents.GetAsync(Services.Settings.CurrentVersion);
            Log.Info("Task completed.");
            if (!current.Exists)
            {
                Log.Error("Firestore query snapshot is null or does not exist.");
                return;
            }

            Log.Info("Snapshot exists.");
            if (!current.Has(VersionField))
                Log.Error(NoVersionField);
            else if (ShowUpdateIfOlder(current))
                Log.Info("Local version is older. Consider updating the app.");
            else
                Log.Info("Local version is up to date.");
        }
        catch (OperationCanceledException error)
        {
            // Cancellation is caught only on this path; CheckVersionCodeAsync lets it through to
            // its caller.
            Log.Error($"Task was canceled: {error.Message}");
        }
        catch (Exception error) when (error is CloudException or FormatException)
        {
            Log.Error($"Task faulted: {error.Message}");
        }
    }

    private async Task CheckVersionOnceAsync()
    {
        if (await Services.Platform.CheckAndFixDependenciesAsync() != DependencyStatus.Available)
        {
            Log.Error("Firebase dependencies not available.");
            return;
        }

        // True means that the versions could be compared, not that the build is current.
        var compared = await CheckVersionCodeAsync();
        hasCheckedVersionOnce = true;
        Log.Info($"<color=cyan>Initial version check complete: </color>{compared}");
    }

    private bool ShowUpdateIfOlder(DocumentSnapshot current)
    {
        var version = current.Get<string>(VersionField);
        Log.Info($"Available Version: {version}");
        var isOlder = IsVersionOlder(Services.Settings.AppVersion, version);
        if (isOlder)
            SetShown(updatePanel, true);
        // Returned even if the panel is gone, so the caller's log still tells the outcome.
        return isOlder;
    }
}
