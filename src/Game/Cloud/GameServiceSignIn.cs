using ZelboPark.Game.Cloud.Services;

namespace ZelboPark.Game.Cloud;

/// <summary>Turns a phone's game-service identity into a sign-in, by way of a server auth code.</summary>
internal static class GameServiceSignIn
{
    /// <param name="onSigningIn">Gets the sign-in with the credential when that begins.</param>
    /// <returns>The user, or null after logging why there is none.</returns>
    public static async Task<CloudUser?> RunAsync(CloudServices services, Action<Task>? onSigningIn = null)
    {
        if (await RequestCodeAsync(services.GameService) is not { } code)
            return null;

        try
        {
            var signIn = services.Auth.SignInAsync(Credential.ForGameService(code));
            onSigningIn?.Invoke(signIn);
            var user = await signIn;
            Log.Info("\n\nFULLY AUTHENTICATED\n\n");
            Log.Info(user.ToString());
            return user;
        }
        catch (OperationCanceledException)
        {
            Log.Info("\ncanceled");
        }
        catch (CloudException error)
        {
            Log.Info($"\nerror {error.Message}");
        }

        return null;
    }

    private static async Task<string?> RequestCodeAsync(IGameServiceClient client)
    {
        var step = "Authenticate";
        try
        {
            Log.Info(step);
            var status = await client.AuthenticateAsync();
            if (status != SignInStatus.Success)
            {
                Log.Info("Failure");
                Log.Info($"Problem: {status}");
                return null;
            }

            step = "RequestServerSideAccess";
            Log.Info($"\nSuccess\n{step}");
            return await client.RequestServerSideAccessAsync(forceRefresh: true);
        }
        catch (CloudException error)
        {
            Log.Info($"{step} error\n{error.Message}");
            return null;
        }
    }
}
