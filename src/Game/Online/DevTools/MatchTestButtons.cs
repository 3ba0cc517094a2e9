/*
 * Wires optional buttons to the network manager, so that a match can be created, entered and tried
 * without the real menu. OnStart attaches the handlers; creating a match or entering a random one
 * keeps its id through Remember, and OnClickBtnEnterMatch uses the id that is kept. The match
 * handlers use NetworkManager.Instance without a check, so it must exist before they are clicked.
 */
using Quillmoor.NakamaNetworkManager;
using Quillmoor.NakamaNetworkTestProject;

namespace ZelboPark.Game.Online.DevTools;

/// <summary>Buttons for entering a match, spawning and sending a text by hand.</summary>
public sealed class MatchTestButtons : Component
{
    public Widget? _btnEnterRandomMatch;
    public Widget? _btnCreateMatch;
    public Widget? _btnEnterMatch;
    public Widget? _btnSpawnPlayer;
    public Widget? _btnDeSpawnPlayer;
    public Widget? _SendMessage;
    public required TextField _inputFieldMachId;
    public required TextField messageField;

    private string? _matchId;

    private static NetworkManager Network => NetworkManager.Instance!;

    public async Task OnClickBtnCreateMatch()
    {
        Log.Info("<color=yellow> Created new match.");
        Remember(await Network.CreateMatch(MatchTerms.Name, MatchTerms.Size, MatchTerms.MostPlayers, isPrivate: false));
    }

    public async Task OnClickBtnEnterRandomMatch()
    {
        // A null or empty answer brings no id to keep, so one from an earlier match stays in
        // place.
        if (await Network.EnterRandomMatch(MatchTerms.Name, MatchTerms.Size, MatchTerms.MostPlayers) is { Length: > 0 } id)
            Remember(id);
    }

    public async Task OnClickBtnEnterMatch()
    {
        // The typed id is read only while none is kept; after that, edits of the field do not
        // change which match is entered.
        if (string.IsNullOrEmpty(_matchId))
            _matchId = _inputFieldMachId.Text;
        await Network.EnterMatch(_matchId);
        Log.Info("Entered match");
    }

    public void OnSendMessage()
    {
        if (messageField.Text == "")
            Log.Info("Message text is empty");
        else
            Network.SendCustomMessage(messageField.Text);
    }

    protected override void OnStart()
    {
        _btnEnterRandomMatch?.Clicked += () => OnClickBtnEnterRandomMatch().Forget();
        _btnCreateMatch?.Clicked += () => OnClickBtnCreateMatch().Forget();
        _btnEnterMatch?.Clicked += () => OnClickBtnEnterMatch().Forget();
        _btnSpawnPlayer?.Clicked += () => NetworkSceneManager.instance?.OnClickBtnSpawnPlayer();
        _btnDeSpawnPlayer?.Clicked += () => NetworkSceneManager.instance?.OnClickBtnDeSpawnPlayer();
        _SendMessage?.Clicked += OnSendMessage;
    }

    private void Remember(string? id)
    {
        _inputFieldMachId.Text = _matchId = id ?? "";
        Log.Info($"Match created with id: {id}");
    }
}
