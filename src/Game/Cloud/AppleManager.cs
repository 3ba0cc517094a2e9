/*
 * Signs in with the phone platform's identity and passes the resulting credential to the
 * authentication service. OnStart takes the identity client only where it is supported, and
 * OnUpdate then drives the delivery of its replies. A login makes a random nonce, gives its hash
 * to the platform, and sends the raw text with the returned tokens to the authentication service.
 * SignInAsync stores the user in FirebaseManagerMain and reports to the callback.
 */
using System.Security.Cryptography;
using System.Text;
using ZelboPark.Game.Cloud.Services;

namespace ZelboPark.Game.Cloud;

/// <summary>Signs the parent in with the phone platform's identity. Where there is none it stays idle.</summary>
public sealed class AppleManager : Component
{
    /// <summary>
    /// There are 64 symbols, so a random byte is usable when it is 0 to 63, a quarter of its range.
    /// </summary>
    private const string NonceSymbols = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";
    private const int NonceLength = 32;
    private const int BytesPerDraw = 16;

    private IAuthentication? firebaseAuth;
    private IPhoneIdentityClient? identityClient;

    public CloudServices Services { get; init; } = CloudServices.Default;

    public static string GenerateRandomString(int length) => GenerateRandomString(length, RandomNumberGenerator.GetBytes);

    public static string GenerateSHA256NonceFromRawNonce(string rawNonce) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(rawNonce)));

    public void PerformLoginWithAppleIdAndFirebase() => PerformLoginWithAppleIdAndFirebase(user =>
    {
        if (user is not null)
            Log.Info($"Authenticated user: {user.UserId}");
    });

    /// <param name="callback">Gets null when the credential is refused.</param>
    public void PerformLoginWithAppleIdAndFirebase(Action<CloudUser?> callback)
    {
        // The closure keeps the raw nonce until the reply: the platform sees only its SHA-256
        // hash, and the service needs the raw text to match the two.
        var rawNonce = GenerateRandomString(NonceLength);
        // Without a client nothing is asked. The callback runs only after an identity credential
        // has arrived; other replies are ignored and errors are just logged.
        identityClient?.SignIn(
            LoginOptions.IncludeFullName | LoginOptions.IncludeEmail,
            GenerateSHA256NonceFromRawNonce(rawNonce),
            onReply: reply =>
            {
                if (reply is IdentityCredential identity)
                    PerformFirebaseAuthentication(identity, rawNonce, callback);
            },
            onError: () => Log.Info("Error attempting Login with apple sign in."));
    }

    public void PerformFirebaseAuthentication(IdentityCredential identity, string rawNonce, Action<CloudUser?> callback)
    {
        var token = Encoding.UTF8.GetString(identity.IdentityToken);
        var code = Encoding.UTF8.GetString(identity.AuthorizationCode);
        var signIn = SignInAsync(Credential.ForPhonePlatform(token, rawNonce, code), callback);
        signIn.Forget();
        // The running task is shared, so the waiting animation follows this sign-in and does not
        // start a second one.
        FirebaseManagerMain.instance?.callAuthCheckAnimationCoroutine(signIn);
    }

    internal static string GenerateRandomString(int length, Func<int, byte[]> drawBytes)
    {
        if (length <= 0)
            throw new ArgumentOutOfRangeException(nameof(length), "Expected nonce to have positive length");

        var text = new StringBuilder(length);
        while (text.Length < length)
        {
            foreach (var index in drawBytes(BytesPerDraw))
            {
                // Bytes from 64 up are dropped, not wrapped, which keeps the symbols equally
                // likely. A draw of 16 yields about 4 symbols, so 32 take about 8 draws; the
                // length test discards the surplus of the last one.
                if (index < NonceSymbols.Length && text.Length < length)
                    text.Append(NonceSymbols[index]);
            }
        }

        return text.ToString();
    }

    protected override void OnStart()
    {
        firebaseAuth = Services.Auth;
        if (!Services.PhoneIdentity.IsSupported)
            return;

        identityClient = Services.PhoneIdentity;
        Log.Info("Apple Auth Manager is created");
    }

    protected override void OnUpdate() => identityClient?.DeliverReplies();

    private async Task SignInAsync(Credential credential, Action<CloudUser?> callback)
    {
        CloudUser user;
        try
        {
            // Falls back to the services' own instance when a credential arrives before OnStart
            // has run.
            user = await (firebaseAuth ?? Services.Auth).SignInAsync(credential);
        }
        catch (Exception error) when (error is CloudException or OperationCanceledException)
        {
            Log.Info(error is CloudException ? "Firebase auth failed" : "Firebase auth was canceled");
            callback(null);
            return;
        }

        // The user is stored before the callback runs, so the callback can already read it there;
        // the initializer check follows last.
        FirebaseManagerMain.instance?.user = user;
        Log.Info($"Firebase auth completed | User ID: {user.UserId}");
        callback(user);
        FirebaseManagerMain.instance?.WaitForAuthAndCheckInitializer();
    }
}
