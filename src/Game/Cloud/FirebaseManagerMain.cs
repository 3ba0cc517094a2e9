using System.Globalization;
using ZelboPark.Game.Cloud.Services;

namespace ZelboPark.Game.Cloud;

/// <summary>
/// The cloud backend: one for the process, with a file for each of its duties. Its calls return at once, go on on the main
/// thread, and log their failures; none of them stops play.
/// </summary>
public sealed partial class FirebaseManagerMain : Component
{
    private const string NobodySignedIn = "No user is currently signed in.";

    public Node? AuthUIObject;
    public Node? AuthMailObject;
    public Node? MainUIObject;
    public IAuthentication? auth;
    public bool isFirebaseInitialized;

    private bool hasCheckedDependencies;

    /// <summary>Null until the start screen has been shown.</summary>
    public static FirebaseManagerMain? instance { get; private set; }

    public CloudServices Services { get; init; } = CloudServices.Default;

    /// <summary>The parent as last seen.</summary>
    public CloudUser? user
    {
        get;
        set
        {
            if (value?.UserId != field?.UserId)
                ForgetChildren();
            field = value;
        }
    }

    internal static string LocalTimeText => Clock.Now.ToString("M/d/yyyy h:m:ss tt", CultureInfo.CurrentCulture);

    private IDocumentDatabase Documents => Services.Documents;

    public void CheckAuthForUI()
    {
        ShowPanels(signIn: user is null);
        Log.Info(user is null ? NobodySignedIn : "User found, Main panel activated.");
    }

    protected override void OnCreate()
    {
        if (!KeepAcrossScenes(instance, HandOverPanels))
            return;

        instance = this;
    }

    /// <summary>A later copy gives its scene's panels to the kept one, and goes.</summary>
    private void HandOverPanels()
    {
        instance!.TakePanelsOf(this);
        Node.Active = false;
        Node.Destroy();
    }

    protected override void OnStart() => StartUpAsync().Forget();

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
        auth?.StateChanged -= OnAuthStateChanged;
    }

    /// <summary>Panels live with their scenes, so any of them may be gone.</summary>
    private static void SetShown(Node? panel, bool shown)
    {
        if (panel.IsAlive())
            panel.Active = shown;
    }

    /// <summary>Logs how a call ends: the failure text with the reason as an error, or the success text.</summary>
    private static async Task ReportAsync(Task call, string failure, string? success = null)
    {
        try
        {
            await call;
            if (success is not null)
                Log.Info(success);
        }
        catch (CloudException error)
        {
            Log.Error(failure + error.Message);
        }
    }

    private async Task StartUpAsync()
    {
        var status = await Services.Platform.CheckAndFixDependenciesAsync();
        hasCheckedDependencies = true;
        if (status == DependencyStatus.Available)
        {
            InitializeServices();
            return;
        }

        Log.Error($"Could not resolve all Firebase dependencies: {status}");
        ShowPanels(signIn: false);
    }

    /// <summary>Runs again after every reconnection.</summary>
    private void InitializeServices()
    {
        if (auth is null)
        {
            auth = Services.Auth;
            auth.StateChanged += OnAuthStateChanged;
        }

        OnAuthStateChanged();
        Log.Info("The cloud services are initiated.");

        if (user is not null)
            NewParent_DB();
        ShowPanels(signIn: user is null);
        isFirebaseInitialized = true;
        CheckVersionCode();
    }

    private void OnAuthStateChanged()
    {
        var current = Services.Auth.CurrentUser;
        if (current?.UserId != user?.UserId)
            Log.Info(current is null ? $"Signed out {user?.UserId}" : $"Signed in {current.UserId}");
        user = current;
    }

    private void ShowPanels(bool signIn)
    {
        SetShown(AuthUIObject, signIn);
        SetShown(MainUIObject, !signIn);
        if (!signIn)
            SetShown(AuthMailObject, false);
    }

    /// <summary>A later visit of the start screen brings new panels, with a copy of the backend that does not stay.</summary>
    private void TakePanelsOf(FirebaseManagerMain copy)
    {
        (AuthUIObject, AuthMailObject, MainUIObject) = (copy.AuthUIObject, copy.AuthMailObject, copy.MainUIObject);
        (email_text, password_text, ConnectionCheckImage) = (copy.email_text, copy.password_text, copy.ConnectionCheckImage);
        (updatePanel, inAppUpdateManager) = (copy.updatePanel, copy.inAppUpdateManager);
        if (hasCheckedDependencies)
            ShowPanels(signIn: isFirebaseInitialized && user is null);
    }
}
