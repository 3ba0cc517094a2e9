/*
 * Takes the player from arrival to a spawned avatar. JoinRandomLobby enters a match or falls back
 * to CreateMatch, which goes on to JoinLobby; success leads through Entered to the name menu and a
 * first random name, and ConfirmName then spawns the avatar. Match requests run through Process,
 * whose processing flag keeps a second one from starting. The visit can end during an await, so
 * the join steps check IsGone before they ask the server for more.
 */
using Quillmoor.NakamaNetworkManager;
using Quillmoor.NakamaNetworkTestProject;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Online.Presents;

namespace ZelboPark.Game.Online.Entry;

/// <summary>The menu on arrival: it gets the child into a match, lets it pick a name, and spawns its avatar.</summary>
public sealed partial class MultiplayerEntryUI : Component
{
    private const float NameMenuDelay = 0.1f;
    private const float ControlsDelay = 1;

    public required Node choiceMenu;
    public required Node nameMenu;
    public required Node entryMenu;
    public required Node controlCanvas;

    /// <summary>Shown when a match that this player created cannot be entered.</summary>
    public required Node disconnectImage;

    public required TextField inputField;
    public required Label serverText;
    public required NetworkSceneManager sceneManager;
    public NetworkCollectableLister? collectableLister;
    public Node? updatePanel;
    public Node? connectionPanel;
    public int playerPrefabId = OnlineIds.Avatar;
    public IReadOnlyList<Label> textsToLocalize = [];
    public IReadOnlyList<string> turkish = [];
    public IReadOnlyList<string> english = [];

    public bool processing;
    public bool leaving;

    private string? _matchId;
    private bool creating;
    private bool spawned;

    private static NetworkManager Network => NetworkManager.Instance!;

    // The visit may end while the server answers: what was asked for then goes no further.
    private bool IsGone => leaving || IsDestroyed || OnlineVisit.Network is null;

    private static bool IsTurkish => Settings.GetString(Languages.SettingsKey, "") == Languages.Turkish;

    public void SetMatchID(string id) => _matchId = id;

    public async Task JoinRandomLobby()
    {
        if (processing || IsGone)
            return;

        collectableLister?.SetRandomInfo();
        _matchId = await Process(Network.EnterRandomMatch(MatchTerms.Name, MatchTerms.Size, MatchTerms.MostPlayers));
        if (!string.IsNullOrEmpty(_matchId))
        {
            Entered();
            return;
        }

        Log.Info("No match found");
        // Process has cleared the processing flag by now; were it still set, CreateMatch would
        // return at once.
        await CreateMatch();
    }

    public async Task CreateMatch()
    {
        if (processing || IsGone)
            return;

        creating = true;
        _matchId = await Process(Network.CreateMatch(MatchTerms.Name, MatchTerms.Size, MatchTerms.MostPlayers, isPrivate: false));
        Log.Info($"Match created with id: {_matchId}");
        // JoinLobby reads the id from _matchId, so the answer must be stored before this call.
        await JoinLobby();
    }

    public async Task JoinLobby()
    {
        if (processing || IsGone)
            return;

        var isEntered = await Process(Network.EnterMatch(_matchId ?? ""));
        if (IsGone)
            return;
        if (isEntered)
        {
            Entered();
            return;
        }

        Log.Info($"Failed to enter match with id: {_matchId}");
        inputField.Placeholder.Text = IsTurkish ? "Maç dolu veya bulunamadı" : "Match full or invalid";
        inputField.Text = "";
        // The image is added once CreateMatch has been called, and |= keeps it visible if it is
        // already shown.
        disconnectImage.Active |= creating;
    }

    public void ConfirmName()
    {
        if (name == "" || spawned || leaving)
            return;

        // Set before the spawn, so that a second click cannot ask for another avatar; ChoseName
        // also refuses from here on, which fixes the name.
        spawned = true;
        sceneManager.OnClickBtnSpawnPlayer();
        TransitionManager.instance.Run(TransitionManager.instance.SetTriggerIn());
        After(ControlsDelay, () => (controlCanvas.Active, entryMenu.Active) = (true, false));
    }

    public void SpawnPlayer() => Network.SpawnNetworkObject((ushort)playerPrefabId, OnlineVisit.SceneId);

    public void SetTexts()
    {
        // Zip stops at the shorter list, so a label with no matching text keeps the one it has.
        foreach (var (label, text) in textsToLocalize.Zip(IsTurkish ? turkish : english))
            label.Text = text;
    }

    public void ReturnToMainMenu()
    {
        if (leaving)
            return;

        // Takes effect at once, although the scene changes only after the transition's delay:
        // meanwhile a second call, ConfirmName and the join methods return early.
        leaving = true;
        TransitionManager.instance.MainTransitionTrigger("In");
        After(TransitionManager.SwapDelay, () =>
        {
            OnlineVisit.End();
            Usage.Backend?.TriggerEndMultiGame(UsageSlot.OnlineMap, MiniGameMode.Timed);
            Scenes.Load(Scene_Controller.HubScene);
        });
    }

    protected override void OnStart()
    {
        if (Usage.Backend is { } backend)
        {
            backend.SetMonitorPanels(connectionPanel, updatePanel);
            backend.TriggerInitialVersionCheck();
            backend.MonitorConnection();
        }

        // Needed before Entered can draw a random name, since the draw picks from the panels made
        // here.
        OfferNames();
    }

    /// <summary>
    /// The request is already under way when it is passed in, so this flag covers only the wait for
    /// its answer; callers must test the flag before they start one.
    /// </summary>
    private async Task<T> Process<T>(Task<T> request)
    {
        processing = true;
        var answer = await request;
        processing = false;
        return answer;
    }

    private void Entered()
    {
        // JoinRandomLobby comes here straight from its await, and the menu may have been destroyed
        // in the meantime.
        if (IsDestroyed)
            return;

        serverText.Text = _matchId ?? "";
        Log.Info($"Match entered with id: {_matchId}");
        After(NameMenuDelay, () =>
        {
            (choiceMenu.Active, nameMenu.Active) = (false, true);
            ChooseRandomName();
        });
    }
}
