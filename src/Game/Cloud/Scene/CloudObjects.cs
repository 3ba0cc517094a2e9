namespace ZelboPark.Game.Cloud.Scene;

/// <summary>What the start screen holds of the cloud: the backend, which outlives it, and the backend's panels.</summary>
public static class CloudObjects
{
    /// <summary>The canvas lies over the start screen's own.</summary>
    public const int SortingOrder = 20;

    /// <param name="mainPanel">Stays hidden until a parent is known, or the server turns out to be away.</param>
    public static void AddTo(Engine.Scene scene, Node mainPanel)
    {
        var phoneIdentity = new AppleManager();
        var storeUpdates = new InAppUpdateManager();
        var email = new EmailPanel();
        var signIn = new SignInPanel(email.Open, phoneIdentity.PerformLoginWithAppleIdAndFirebase);
        var busy = new BusyIndicator();
        var update = new UpdateNotice();
        mainPanel.Active = false;

        scene.Add(new Canvas("CloudPanels")
        {
            SortingOrder = SortingOrder,
            Components = [phoneIdentity, storeUpdates],
            Children = [signIn, email, busy, update],
        });
        scene.Add(new Node("UsageCounters") { Components = [new InteractionKeys()] });
        scene.Add(new Node("CloudBackend")
        {
            Components =
            [
                new FirebaseManagerMain
                {
                    MainUIObject = mainPanel,
                    AuthUIObject = signIn,
                    AuthMailObject = email,
                    email_text = email.Email,
                    password_text = email.Password,
                    ConnectionCheckImage = busy.Animator,
                    updatePanel = update,
                    inAppUpdateManager = storeUpdates,
                },
                new SceneLoader(),
                new FirebaseNotifications(),
            ],
        });
    }
}
