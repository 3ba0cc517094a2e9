using Quillmoor.NakamaNetworkManager.Components;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Online;
using ZelboPark.Game.Online.Courses;
using ZelboPark.Game.Online.Scene;
using ZelboPark.Game.Online.Scene.Courses;
using ZelboPark.Game.Online.Scene.Island;
using ZelboPark.Game.Online.Teams;
using ZelboPark.Game.Profile;

namespace ZelboPark.Journeys;

/// <summary>Two children play a team round to its prizes, and then one of them finishes the other courses.</summary>
public sealed class CoursesJourney : Journey
{
    private const float Pace = 8;
    private const int BestInTeamPrize = 200;
    private const int TopBarPrize = 150;

    public override string Name => "courses";

    public override Sitting[] Sittings => [Sitting.InPark(Host) with { Friend = Sitting.InPark(Guest) }];

    private static int Coins => DataManager.currentUser.inventory.money;

    private static List<Team> Teams => NetworkTeamManager.Instance!.teams;

    private static void Host(Player player)
    {
        var plan = CoursePlan.CakeClimb;
        player.FlyToIsland();
        player.Meet("on the island");
        player.Tell("match", player.EnterMatch("Create match"));
        player.ConfirmName("Panda");
        AwaitTimeForTeamRound(player);
        Enter(player, plan.Name, IslandMap.Climbs);
        player.Picture("cake-start");
        player.HopTo(plan, 4);
        player.Tell("seated");
        FallIn(player, plan.Stones[4]);
        player.HopTo(plan, 8);
        player.Hear("under way");
        player.PictureInEveryShape("cake-climb");

        var coins = Coins;
        Assert.Equal(0, player.Finish(plan));
        Assert.Equal(coins + ParkourClaimable.Prize, Coins);
        player.Picture("cake-finish");
        player.Tell("finished");
        player.Hear("second");
        player.WalkTo(plan.CupPlace, within: 1);
        SeeRoundEnd(player);
        player.ReturnToIsland();

        DriveRamps(player);
        ClimbSteps(player);
        PlayAlone(player, CoursePlan.SnowyPeak, IslandMap.Climbs, "snow");
        PlayAlone(player, CoursePlan.ToadstoolPond, IslandMap.Runs, "toadstools");
        Enter(player, CoursePlan.Lagoon.Name, IslandMap.Runs);
        player.Pace = 1;
        player.HopTo(CoursePlan.Lagoon, 4);
        player.Measure(() => player.Picture("lagoon"));
        Assert.Equal(0, player.Finish(CoursePlan.Lagoon));
        SeeTimeRunOut(player);
        player.Meet("done");
    }

    private static void Guest(Player player)
    {
        var plan = CoursePlan.CakeClimb;
        player.FlyToIsland();
        player.Meet("on the island");
        player.JoinMatch(player.Hear("match"));
        player.ConfirmName("Dino");
        Enter(player, plan.Name, IslandMap.Climbs);
        player.AwaitFriend("Panda");
        player.Hear("seated");
        player.HopTo(plan, 10);
        player.Tell("under way");
        player.Hear("finished");
        Assert.Equal(1, player.Finish(plan));
        player.Tell("second");

        // The host goes on to another course's team game.
        player.Log.Expect("Could not found a group match");
        SeeRoundEnd(player);
        player.Meet("done");
    }

    // Nobody takes the cup, so the round ends when its time is up, and the cup goes with every present of the round.
    private static void SeeTimeRunOut(Player player)
    {
        var clock = Player.The<MatchCountDown>().timerText!;
        player.Await(() => FindCup() is not null, "a round's cup", Round.LoopSeconds);
        var cup = FindCup()!;
        player.Await(() => cup.IsDestroyed, "the cup to run out", Round.LoopSeconds);
        Assert.Empty(Scenes.All<NetworkCollectable>());
        player.WaitUntil(() => Player.Shown("End screen") is not null, "the end screen");

        // The countdown counts game time, which a busy window lets fall a little behind the server's.
        Assert.StartsWith("00:0", clock.Text);
        player.Wait(1.5f);
        player.Picture("time-up");

        static NetworkCollectable? FindCup() =>
            Scenes.All<NetworkCollectable>().Find(collectable => collectable.AssetId == OnlineIds.Cup);
    }

    // The rounds keep the server's clock, and a busy machine can let two games take longer than a round to play one together.
    // Starting with less than this left would then see the round end, and every child sent back, before the cup is reached;
    // the walk to the cup would then meet the start's fence. In a window, which draws every frame, and on four cores, the
    // climb and its pictures in three shapes take longest in real seconds, so there it waits for a round's start.
    private static void AwaitTimeForTeamRound(Player player)
    {
        var needed = player.HasWindow ? Round.PlaySeconds - 5 : 90;
        player.Await(() => OnlineVisit.Network is { HasClock: true }, "the match clock");
        if (Round.PlaySeconds - PartOfRound() >= needed)
            return;

        player.Await(() => PartOfRound() >= Round.PlaySeconds, "a round's end", Round.LoopSeconds);
        player.Await(() => PartOfRound() < Round.PlaySeconds, "a new round", Round.LoopSeconds);

        static long PartOfRound() => OnlineVisit.Network!.WholeSecondsPlayed % Round.LoopSeconds;
    }

    private static void Enter(Player player, string course, Spot yard)
    {
        player.Pace = Pace;
        player.WalkTo(yard.Position, within: 1);
        player.TakePortal(course);
    }

    private static void FallIn(Player player, Stone checkpoint)
    {
        player.WalkTo(checkpoint.Position);
        player.WalkTo(checkpoint.At(-checkpoint.Radius - 1.5f, 0).Position);
        player.WaitUntil(() => Vector3.Distance(Player.Avatar.Node.Position, checkpoint.Position) < 1, "the respawn");
    }

    private static void SeeRoundEnd(Player player)
    {
        player.Await(() => Player.Shown("End screen") is not null, "the end screen");
        var coins = Coins;
        player.Pace = 3;
        player.WaitUntil(() => Coins == coins + BestInTeamPrize, "the team prize");
        Assert.True(Player.Avatar.Node.Position.Length() < 3);
        Assert.Equal(["Panda", "Dino"], Teams.Select(team => Assert.Single(team.teamPlayers).name));
        Assert.All(Teams, team => Assert.True(team.teamScore >= 50));
        var totals = string.Join(':', LeaderboardTeam.instance!.teamScoreTexts.Select(total => total.Text));
        player.Tell("totals", totals);
        Assert.Equal(string.Join(':', Teams.Select(team => team.teamPlayers[0].TeamScore)), totals);
        var cards = Ui.Widgets.OfType<TeamResult>().Where(card => card.IsShown).ToList();
        Player.ExpectReadInOrder(cards[0], cards[1]);
        player.Wait(1.5f);
        player.PictureInEveryShape("end-screen");
        Assert.Equal(totals, player.Hear("totals"));
        player.Pace = Pace;
        player.WaitUntil(() => NetworkManagerSubscriber.Instance!.selfMetaData.TeamScore == 0, "the next round");
    }

    private static void DriveRamps(Player player)
    {
        Enter(player, RampScene.Name, IslandMap.Races);
        player.Picture("paddock");
        var coins = Coins;
        player.GetIntoKart();
        player.DriveTo(22);
        player.Await(() => Teams[0].teamPlayers.Count == 1, "a seat");
        player.Click("Join team 2");
        Assert.Single(Teams[1].teamPlayers);
        player.PictureInEveryShape("ramps");
        player.DriveTo(RampTrack.FinishAngle + 17);
        Assert.Equal(coins + ParkourClaimable.Prize, Coins);
        player.Await(() => Player.Shown("End screen") is not null, "the end screen");
        player.WaitUntil(() => Player.Shown("End screen") is null, "the end screen to close");
        Assert.Equal(coins + ParkourClaimable.Prize + BestInTeamPrize, Coins);
        player.GetOutOfKart();
        player.ReturnToIsland();
    }

    // Nobody races up the island's steps: the prize at the top comes once a visit to the island, and with no rank.
    private static void ClimbSteps(Player player)
    {
        player.Pace = Pace;
        var coins = Coins;
        player.ClimbSteps();
        player.WaitUntil(() => Coins == coins + ParkourClaimable.Prize, "the prize at the top of the steps");
        player.LookTowards(IslandMap.Climbs.Position);
        player.Picture("steps");
    }

    private static void PlayAlone(Player player, CoursePlan plan, Spot yard, string picture)
    {
        Enter(player, plan.Name, yard);
        var coins = Coins;
        player.HopTo(plan, 4);
        player.PictureInEveryShape(picture);
        Assert.Equal(0, player.Finish(plan));
        player.WaitUntil(() => Coins == coins + ParkourClaimable.Prize + TopBarPrize, "both prizes");
        player.Picture($"{picture}-finish");
        player.ReturnToIsland();
    }
}
