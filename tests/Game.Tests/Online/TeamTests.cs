/*
 * Plays through team courses: getting a seat, scoring at checkpoints, ending a run and being paid
 * by the end screen. A seat is a network claim on a place number, and once it is confirmed the
 * player's record carries course, team, score and place in its scores array. Teams and their
 * totals are built from these records, both the player's own and those fed in with Receive. A
 * refresh recounts the totals from the server's listing, so tests that set scores by hand stop it
 * or make it fail.
 */
using Quillmoor.NakamaNetworkTestProject;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Online;
using ZelboPark.Game.Online.Courses;
using ZelboPark.Game.Online.Scores;
using ZelboPark.Game.Online.Teams;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Tests.Online;

public class TeamTests : OnlineFixture
{
    [Fact]
    public void TwoContactsSeatOnceInTheSmallerTeamAndLeavingFreesTheSeat()
    {
        Enter(OnlineScenes.SidePlatforms);
        // Peers hold two places in the first team and one in the second, so the player belongs in
        // the second, at the next free place, 2011.
        foreach (var place in (ushort[])[2000, 2001, 2010])
            Teams.OnRankClaimed(place, isOwner: false);

        Touch(new TeamTrigger());
        // The second contact comes without waiting for the first claim to be confirmed, and must
        // not lead to a second seat.
        Touch(new TeamTrigger());
        World.Await(() => Self.IsInTeam);

        Assert.Equal([2000, 2, 0, 2011, 0], Self.scores);
        // Looking through both teams catches a player entered twice or in the wrong one.
        Assert.Same(Self, Assert.Single(Teams.teams.SelectMany(team => team.teamPlayers)));

        NetworkSceneManager.instance!.OnClickBtnDeSpawnPlayer();
        // Giving up the place follows the loss of the avatar with a delay, hence the wait.
        World.Await(() => Teams.claimedRank is null);
        Assert.Empty(Teams.teams[1].teamPlayers);
    }

    [Fact]
    public void AClaimConfirmedAfterItsSeatingEndedSeatsAtTheNextContact()
    {
        Enter(OnlineScenes.SidePlatforms);
        // The claim is confirmed while no seating is under way, so it is kept, and the next
        // contact seats the player at 2012 without asking for another place.
        Teams.OnRankClaimed(2012, isOwner: true);

        Touch(new TeamTrigger());

        Assert.Equal([2000, 2, 0, 2012, 0], Self.scores);
        Assert.Same(Self, Assert.Single(Teams.teams[1].teamPlayers));
    }

    [Fact]
    public void ASecondPlaceGrantedToASeatedChildIsGivenBack()
    {
        SitInFirstTeam();
        var held = Teams.claimedRank!.Value;
        var late = (ushort)(held + 1);

        Network.ClaimNetworkObject(late, OnlineVisit.SceneId);
        // The late place has to be seen as claimed first; otherwise the wait for its release could
        // pass before the grant arrives.
        World.Await(() => Teams.teamPlacesClaimed.Contains(late));
        World.Await(() => !Teams.teamPlacesClaimed.Contains(late));

        Assert.Equal((held, (int)held), (Teams.claimedRank, Self.scores[PlayerMetaData.PlaceSlot]));
    }

    [Fact]
    public void CheckpointsScoreOnceAndAFailedListingLosesNothing()
    {
        SitInFirstTeam();
        // Reaching 2 after 3 must not take the index back, which therefore still reads 3 when the
        // three contacts have brought 30.
        foreach (var index in (int[])[1, 3, 2])
            Touch(new PlatformCheckPoint { checkpointIndex = index });
        World.Await(() => Teams.teams[0].teamScore == 30);
        Assert.Equal(3, Scenes.All<PlayerCheckpoint>()[0].currentCheckpointIndex);

        World.Log.Expect("Error fetching scores");
        // An unknown tournament makes both the listing and the submission fail; the player's and
        // the team's 30 must outlive that.
        Teams.playerTournamentId = "unknown";
        World.Log.Expect("Failed to submit");
        var refresh = Teams.UpdateTeamScoresAsync();
        World.Await(() => refresh.IsCompleted);

        Assert.Equal((30, 30), (Self.TeamScore, Teams.teams[0].teamScore));
    }

    [Fact]
    public void TheEndOfARunSendsTheAvatarHomeAndStartsTheCheckpointsAfresh()
    {
        SitInFirstTeam();
        var board = AddBoard();
        var avatar = NetworkSceneManager.instance!.playerObject!.Node;
        avatar.Position = new(20, 0, 20);
        World.Step(3);
        World.Log.Expect("No checkpoint set!");
        Touch(new PlatformCheckPoint { respawnPoint = true });
        // With no checkpoint set there is nowhere to send the avatar, so it stays where it stood.
        Assert.Equal(new Vector3(20, 0, 20), avatar.Position);
        PlatformCheckPoint[] reached = [Touch(new PlatformCheckPoint { checkpointIndex = 3 })];
        World.Attach(new CheckpointsManager { checkPoints = reached });

        // Destroying the collectable is what ends the run here; no contact with it is needed.
        World.Add(new Node { Components = [new SessionEndColletable()] }).Destroy();
        World.Step();

        Assert.Equal((Vector3.Zero, false, true), (avatar.Position, reached[0].isTriggered, board.EndUI.Active));
        // Index 2 is taken up after 3 because the end of the run cleared the progress. Without
        // that the index would stay at 3, as it does within one run.
        Touch(new PlatformCheckPoint { checkpointIndex = 2 });
        Assert.Equal(2, avatar.Get<PlayerCheckpoint>()!.currentCheckpointIndex);
        World.Await(() => Self.TeamScore == 25);
    }

    [Fact]
    public void APeerMovesBetweenTeamsAndAStrangerGoesToTheBuckets()
    {
        Enter(OnlineScenes.Parkour);
        World.Log.Expect("Could not found");

        // Ann's second record names the other team, so she has to leave the first one and not be
        // counted in both.
        Receive("Ann", 1000, 1, 0, 1000);
        Receive("Ann", 1000, 2);
        // Ben's first number belongs to another course and Cem names a third team where there are
        // two, so neither can be seated and both land in the score buckets.
        Receive("Ben", 2000, 1);
        Receive("Cem", 1000, 3);

        Assert.Empty(Teams.teams[0].teamPlayers);
        Assert.Equal("Ann", Assert.Single(Teams.teams[1].teamPlayers).name);
        // The player's own entry may be in the bucket too and is left out of the comparison.
        Assert.Equal(["Ben", "Cem"], Subscriber.scoresDictionary![0].playerIDs.Except(["Me"]));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(95, 200)]
    [InlineData(75, 150)]
    [InlineData(55, 100)]
    [InlineData(5, 50)]
    public void TheEndScreenPaysByPositionAndStartsAfreshEachTime(int score, int prize)
    {
        SitInFirstTeam();
        // An automatic refresh in between would recount the scores that are set by hand below.
        Teams.StopAutoRefresh();
        var board = AddBoard();
        // The first showing has the second team ahead by 1 to 0, so the crown must change sides in
        // the second showing.
        Teams.teams[1].teamScore = 1;
        board.SetEndUI();
        World.Await(() => !board.EndUI.Active);
        // Coins are counted after the first showing, so that its outcome does not mix with the
        // prize under test.
        var coins = DataManager.currentUser.inventory.money;

        // The friends score 100, 80, 70, 60 and 50. So 95 comes second, 75 third, 55 fifth and 5
        // sixth. A score of 0 meets a single friend and earns nothing despite second place.
        foreach (var other in Enumerable.Range(0, score == 0 ? 1 : 5))
            Receive($"Friend {other}", 1000, 1, 100 - 10 * other - (other > 0 ? 10 : 0));
        Self.scores[PlayerMetaData.ScoreSlot] = score;
        Teams.UpdateTeamScores();

        // The friends have no records on the server: a listing would put them at 0, so let it fail.
        World.Log.Expect("Error fetching scores");
        World.Log.Expect("Failed to submit");
        Teams.playerTournamentId = "unknown";
        int? settled = null;
        board.PrizeSettled = coins => settled = coins;
        board.SetEndUI();

        Assert.Equal([true, false], board.crowns.Select(crown => crown.Active));
        // Six players share five rows, so the sixth is not listed but is still paid 50.
        Assert.Equal(score == 0 ? 2 : 5, board.TeamVerticalLists[0].Children.Count(row => row.Active));
        // The screen closes once the prize is paid, which waits a little for the listing to answer.
        World.Await(() => !board.EndUI.Active);
        Assert.Equal((coins + prize, 0, prize), (DataManager.currentUser.inventory.money, Self.TeamScore, settled));
    }

    [Fact]
    public void ThePrizeFollowsTheRowsAsRecounted()
    {
        SitInFirstTeam();
        Teams.StopAutoRefresh();
        var board = AddBoard();
        foreach (var other in Enumerable.Range(0, 5))
            Receive($"Friend {other}", 1000, 1, 100 - 10 * other);
        // With 5 against friends at 60 and more, the player is sixth and has no row to highlight
        // at first.
        Self.scores[PlayerMetaData.ScoreSlot] = 5;
        Teams.UpdateTeamScores();
        var coins = DataManager.currentUser.inventory.money;

        board.SetEndUI();
        Assert.False(board.playerScoreHighlighter.Active);
        // The prize is paid after the recount. Paying by the first order would give the sixth
        // place's 50 instead of 200.
        World.Await(() => DataManager.currentUser.inventory.money != coins);

        // The friends have no records, so the recount puts the child at the top of its team.
        Assert.Equal((true, coins + 200), (board.playerScoreHighlighter.Active, DataManager.currentUser.inventory.money));
    }

    /// <summary>
    /// Returns once the claim is confirmed, so callers can rely on a seated player and a set
    /// claimedRank.
    /// </summary>
    private void SitInFirstTeam()
    {
        Enter(OnlineScenes.Parkour);
        Touch(new TeamTrigger());
        World.Await(() => Self.IsInTeam);
    }

    /// <summary>
    /// Builds a board with just the parts it fills in. The panel is given as a function, so each
    /// call yields a new panel with labels of its own, and one step lets the board start before it
    /// is used.
    /// </summary>
    private LeaderboardTeam AddBoard()
    {
        Sprite[] sprites = [Icons.Disc, Icons.Star];
        var board = World.Attach(new LeaderboardTeam
        {
            _teamPanelPrefab = () => new Node().Attach(new TeamPanel
            {
                _teamNameText = new(),
                _teamScoreText = new(),
                playerTab = new(),
                playerNameText = new(),
                playerScoreText = new(),
                PointImage = new(),
                TeamPanelSprites = sprites,
                PlayerPanelSprites = sprites,
                PointSprites = sprites,
            }),
            _contentParent = new(),
            EndUI = new(),
            TeamVerticalLists = [Rows(), Rows()],
            playerScoreHighlighter = new(),
            teamScoreTexts = [new(), new()],
            crowns = [new(), new()],
        });
        World.Step();
        return board;

        // Five rows per team set the limit on how many players the end screen can list.
        static Node Rows() => new() { Children = [.. Enumerable.Range(0, 5).Select(_ => new Node { Components = [Row()] })] };

        static MultiplayerScoreTab Row() => new() { playerNameText = new(), playerScoreText = new(), pointImage = new() };
    }
}
