namespace ZelboPark.Game.Profile.Start;

/// <summary>Plays the intro film once for each device, then opens the start screen.</summary>
public sealed class TrailerManager : Component
{
    private const string SeenKey = "SkipTrailer";
    private const int StartScreenIndex = 1;

    public required Node skipButton;
    public required float vidLength;
    public bool loadStarted;

    /// <summary>The film, which plays while it is enabled.</summary>
    public required Component vid;

    public static bool WasSeen => Settings.Has(SeenKey);

    public void LeaveScene()
    {
        if (loadStarted)
            return;

        loadStarted = true;
        Settings.SetFloat(SeenKey, 0);
        Scenes.Load(StartScreenIndex);
    }

    protected override void OnStart()
    {
        if (WasSeen)
        {
            LeaveScene();
            return;
        }

        skipButton.Active = true;
        vid.Enabled = true;
        After(vidLength, LeaveScene);
    }
}
