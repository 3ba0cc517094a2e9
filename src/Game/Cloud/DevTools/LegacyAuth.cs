/*
 * Wraps the sign-in calls so that their results are logged in one way. The e-mail and token
 * variants only choose the call and its log name; SignInAsync awaits it through AuthCall, which
 * turns a cancellation or cloud error into null. NameUserAsync sets a display name afterwards.
 */
using ZelboPark.Game.Cloud.Services;

namespace ZelboPark.Game.Cloud.DevTools;

/// <summary>The sign-in steps that the two test consoles share.</summary>
internal static class LegacyAuth
{
    public static async Task<CloudUser?> SignInAsync(Task<CloudUser> call, string name)
    {
        var user = await AuthCall.TryAsync(call, name);
        if (user is not null)
            Log.Info($"User signed in successfully: {user}");
        return user;
    }

    public static Task<CloudUser?> SignInWithEmailAsync(IAuthentication auth, string email, string password) =>
        SignInAsync(auth.SignInAsync(email, password), "SignInWithEmailAndPasswordAsync");

    public static Task<CloudUser?> SignInWithTokenAsync(IAuthentication auth, string accessToken) =>
        SignInAsync(auth.SignInAsync(Credential.ForSocialNetwork(accessToken)), "SignInWithCredentialAsync");

    public static async Task NameUserAsync(IAuthentication auth, CloudUser user, string displayName)
    {
        try
        {
            // The naming call takes no user, so this check keeps it from renaming someone else.
            // Throwing here sends a mismatch, or nobody signed in, to the same warning as a
            // refusal by the service.
            if (auth.CurrentUser?.UserId != user.UserId)
                throw new CloudException("The user is not signed in.");

            await auth.SetDisplayNameAsync(displayName);
            Log.Info("User profile created.");
        }
        catch (CloudException error)
        {
            Log.Warning($"Failed to register task with {error.Message}");
        }
    }
}
