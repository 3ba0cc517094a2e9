/*
 * Assembles the managers, screens and notices of an online visit and wires them to each other.
 * Create first constructs the parts that others take as arguments or fields, then connects their
 * callbacks, and only then passes them to Keep, which puts each group on a named node and gives it
 * to OnlineVisit. The same scene manager, tournament manager and leaderboard instances are shared
 * by several parts, so they must not be created twice. The screens are returned to the caller
 * without being kept here.
 */
using Quillmoor.NakamaNetworkManager;
using Quillmoor.NakamaNetworkTestProject;
using ZelboPark.Game.Hub.Walking.Scene;
using ZelboPark.Game.Online.Avatars;
using ZelboPark.Game.Online.Scores;
using ZelboPark.Game.Online.Sync;
using ZelboPark.Game.Online.Teams;

namespace ZelboPark.Game.Online.Scene;

/// <summary>Builds what lasts through a visit.</summary>
public static class OnlineManagers
{
    private const float ConnectionTimeout = 12;

    /// <summary>The objects come to life at once, in an order in which each finds those that it needs.</summary>
    public static OnlineScreens Create()
    {
        var sceneManager = new NetworkSceneManager { _playerPrefab = OnlineAvatars.Own };
        var tournaments = new TournamentsManager();
        var animations = new NetworkAnimationSync();
        var emojiAudio = new EmojiAudio();
        var screens = new OnlineScreens(sceneManager, emojiAudio);
        var notices = new OnlineNotices(sceneManager);
        // Both template lists run in the same order, the avatar first and then the karts by kind,
        // so that a place in one stands for the same thing in the other.
        var network = new NetworkManager
        {
            _networkObjects = [OnlineAvatars.Own, .. OnlineKarts.OwnTemplates],
            _networkObjectsNonOwner = [OnlineAvatars.Copy, .. OnlineKarts.CopyTemplates],

            // The train and the round's clock are only as exact as the last reply.
            _serverTickInfoSyncSeconds = 1,
        };
        // Only a node that is a WalkerRig is connected to the walking controls; for others, such
        // as a friend's copy, the cast gives null and nothing happens.
        network.OnNetworkObjectSpawned += spawned => (spawned.Node as WalkerRig)?.Connect(screens.Controls);
        (screens.Leave, screens.Leaderboard) = (notices.Leave.Open, notices.Leaderboard);

        Keep("Network", network, new OwnServerSelector(), Round.Collectables());
        Keep("Screen registry", new NetworkUiFinder());
        Keep("Scene manager", sceneManager, emojiAudio);
        // The leaderboard, which the notices created without a node, gets its node here.
        Keep("Subscriber", tournaments, animations, notices.Leaderboard, new NetworkManagerSubscriber
        {
            networkSceneManager = sceneManager,
            tournamentManager = tournaments,
            NetworkAnimationSync = animations,
            leaderBoard = notices.Leaderboard,
            connectionLostPanel = notices.ConnectionLost,
            ButtonCanvas = screens,
            tempText = screens.MatchId,
        });
        Keep("Teams", new NetworkTeamManager { tournamentManager = tournaments }, new GroupMatchManager());
        Keep("Watchdog", new NetworkWatchdog { reconnectButton = notices.Reconnect, connectionTimeout = ConnectionTimeout });
        OnlineVisit.Keep(notices);
        return screens;
    }

    private static void Keep(string name, params Component[] components) =>
        OnlineVisit.Keep(new Node(name) { Components = components });
}
