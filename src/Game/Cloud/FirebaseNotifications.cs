/*
 * Waits until the backend singleton is initialised, then hooks two handlers to its messaging
 * service and requests a registration token. A token ends up in Settings under TokenKey whether
 * that request returns it or the TokenReceived event brings it, since both go through
 * OnTokenReceived.
 */
using ZelboPark.Game.Cloud.Services;

namespace ZelboPark.Game.Cloud;

/// <summary>Registers the device for push messages once the backend is up.</summary>
public sealed class FirebaseNotifications : Component
{
    public const string TokenKey = "FirebaseRegistrationToken";

    protected override void OnStart() => Run(Register());

    private static void OnTokenReceived(string token)
    {
        Settings.SetString(TokenKey, token);
        Log.Info("<color=green>Received a registration token.</color>");
    }

    private static void OnMessageReceived(string sender) =>
        Log.Info($"<color=blue>Received a new message from: {sender}</color>");

    private static async Task RequestTokenAsync(IPushMessaging messaging)
    {
        try
        {
            OnTokenReceived(await messaging.GetTokenAsync(Settings.GetString(TokenKey)));
        }
        catch (Exception error) when (error is CloudException or OperationCanceledException)
        {
            Log.Info($"<color=red>Failed to get token: {error.Message}</color>");
        }
    }

    private IEnumerable<Wait> Register()
    {
        // The pattern also fails on a null instance, so the loop covers a backend that does not
        // exist yet as well as one still starting.
        while (FirebaseManagerMain.instance is not { isFirebaseInitialized: true })
            yield return Wait.Frame;

        var messaging = FirebaseManagerMain.instance.Services.Messaging;
        messaging.TokenReceived += OnTokenReceived;
        messaging.MessageReceived += OnMessageReceived;
        // The lambda keeps the same messaging object, so the handlers come off where they were
        // added even if the singleton has changed since.
        Destroyed += () =>
        {
            messaging.TokenReceived -= OnTokenReceived;
            messaging.MessageReceived -= OnMessageReceived;
        };
        // Requested after the handlers are attached, so that an event raised meanwhile finds them.
        RequestTokenAsync(messaging).Forget();
    }
}
