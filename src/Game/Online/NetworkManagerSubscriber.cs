/*
 * Holds the scene references and shared lists of the online visit, and connects the network
 * component's events to their handlers. The first instance is kept across scenes; a later one puts
 * its own canvases away and does not subscribe. Once the own object spawns, a delayed routine
 * aligns animations and trains with the server clock. The scene manager clears the lists before it
 * loads another scene.
 */
using Quillmoor.NakamaNetworkManager;
using Quillmoor.NakamaNetworkManager.Components;
using Quillmoor.NakamaNetworkTestProject;
using ZelboPark.Game.Online.Avatars;
using ZelboPark.Game.Online.Scores;
using ZelboPark.Game.Online.Sync;
using ZelboPark.Game.Online.Teams;

namespace ZelboPark.Game.Online;

/// <summary>The one standing listener on the multiplayer component, which turns its events into what the child sees.</summary>
public sealed partial class NetworkManagerSubscriber : Component
{
    private const float SceneSyncDelay = 0.1f;

    private static NetworkManagerSubscriber? instance;

    public required NetworkSceneManager networkSceneManager;
    public required TournamentsManager tournamentManager;
    public NetworkAnimationSync? NetworkAnimationSync;
    public LeaderboardManager? leaderBoard;
    public Node? connectionLostPanel;
    public Node? ButtonCanvas;
    public Node? JoinCanvas;
    public Label? MatchEnterTimeText;

    /// <summary>Shows the id by which friends can join.</summary>
    public Label? tempText;

    public string matchIdString = "";

    /// <summary>The avatars of the scene in the order of their spawning. Some may have been destroyed.</summary>
    public readonly List<ReactionManager> reactionManagerList = [];

    public readonly List<CurveFollower> curveFollowers = [];

    /// <summary>
    /// Gives null once the kept instance is destroyed, so callers need no check of their own for a
    /// dead component.
    /// </summary>
    public static NetworkManagerSubscriber? Instance => instance.IsAlive() ? instance : null;

    private static NetworkManager? Network => OnlineVisit.Network;

    /// <summary>
    /// The index picks a clip from the sync component's reference list and must lie within it;
    /// without a sync component nothing is looked up or added.
    /// </summary>
    public void AddNetworkAnimationSync(Animator animator, int clipIndex, string stateName) =>
        NetworkAnimationSync?.syncDataList.Add(new(animator, NetworkAnimationSync.referenceClipList[clipIndex], stateName));

    public void ClearCurveFollowers() => curveFollowers.Clear();

    public void ClearAnimationSync() => NetworkAnimationSync?.syncDataList.Clear();

    public void HandleOnEntermatch(string matchId)
    {
        MatchEnterTimeText?.Text = $"Match enter time: {Clock.Now}";
        tempText?.Text = matchId;
        matchIdString = matchId;
    }

    /// <summary>
    /// Reacts only to the player's own pickups, so each client counts its own. The score is added
    /// before the record is sent, so that the sent record can include it.
    /// </summary>
    public void OnCollectablePickUp(NetworkCollectable collectable, bool isMine)
    {
        if (!isMine)
            return;

        NetworkTeamManager.Instance?.AddScore(1);
        SendMetaData();
    }

    protected override void OnCreate()
    {
        // A later scene brings its own copy of this component. The copy's button canvas is
        // destroyed and its join canvas hidden, while the first instance's button canvas is kept
        // along with it.
        if (!OnlineVisit.KeepFirst(ref instance, this))
        {
            ButtonCanvas?.Destroy();
            JoinCanvas?.Active = false;
        }
        else if (ButtonCanvas is not null)
        {
            OnlineVisit.Keep(ButtonCanvas);
        }
    }

    // The visit's end destroys both sides, so nothing is ever unsubscribed.
    protected override void OnStart()
    {
        // A duplicate must not subscribe, or each event would be handled twice.
        if (instance != this || Network is not { } network)
            return;

        network.OnNetworkReady += HandleNetworkReady;
        network.OnMatchCreated += HandleMatchCreate;
        network.OnEnterMatch += HandleOnEntermatch;
        network.OnLeaveMatch += HandleOnLeaveMatch;
        network.OnGetMatchInfo += HandleMatchInfo;
        network.OnNetworkObjectSpawned += HandleNetworkObjectSpawned;
        network.OnNetworkObjectDeSpawned += HandleNetworkObjectDespawn;
        network.OnUpdateUserMetaData += HandleSingleMeta;
        network.OnGetCustomMessage += HandleGetCustomMessage;
        network.OnGetCustomMessageRaw += HandleGetRawMessage;
        network.OnNetworkCollectablePickup += OnCollectablePickUp;
        network.OnSockedClosed += HandleClosedSocket;
        network.OnSocketError += HandleErrorSocket;
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed(Key.P))
            PrintScoresDictionary();
    }

    private static void HandleNetworkReady() => Log.Info("The network is ready.");

    /// <summary>
    /// An error is shown as a lost connection, just as a closed socket is; the panel is merely
    /// switched on, so getting both does no more than getting one.
    /// </summary>
    private void HandleErrorSocket(Exception error) => HandleClosedSocket();

    private void HandleClosedSocket()
    {
        Log.Info("<color=purple> Socket closed task initiated </color>");
        connectionLostPanel?.Active = true;
    }

    private IEnumerable<Wait> SyncSceneObjects()
    {
        yield return Wait.Seconds(SceneSyncDelay);
        // Waits while a network exists without a clock. If there is no network at all the
        // condition is also true, so the routine does not hang.
        yield return Wait.Until(() => Network is not { HasClock: false });
        // Checked after the waits, because the sync component may have gone in the meantime.
        if (!NetworkAnimationSync.IsAlive())
            yield break;

        NetworkAnimationSync.AnimatorServerSync();
        // An empty list is only logged; the loop below then does nothing.
        if (curveFollowers.Count == 0)
            Log.Error("Train curve followers are not assigned.");
        curveFollowers.ForEach(train => train.CurveTimeServerSync());
    }
}
