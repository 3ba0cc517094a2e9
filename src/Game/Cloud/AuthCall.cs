using ZelboPark.Game.Cloud.Services;

namespace ZelboPark.Game.Cloud;

/// <summary>Awaits a call of the authentication service, and logs its cancellation or failure under the call's name.</summary>
internal static class AuthCall
{
    public static async Task<bool> TryAsync(Task call, string name)
    {
        try
        {
            await call;
            return true;
        }
        catch (OperationCanceledException)
        {
            Log.Error($"{name} was canceled.");
        }
        catch (CloudException error)
        {
            Log.Error($"{name} encountered an error: {error.Message}");
        }

        return false;
    }

    public static async Task<CloudUser?> TryAsync(Task<CloudUser> call, string name) =>
        await TryAsync((Task)call, name) ? call.Outcome : null;
}
