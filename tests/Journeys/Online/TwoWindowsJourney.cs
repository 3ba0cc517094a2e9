using ZelboPark.Game.Cloud.Services;
using ZelboPark.Game.Online;
using ZelboPark.Game.Online.Places;
using ZelboPark.Game.Online.Scene;
using ZelboPark.Game.Online.Scene.Island;

namespace ZelboPark.Journeys;

/// <summary>
/// Two windows on one computer, each on a data folder of its own, meet on the island through the computer's server. The one
/// that started the server closes, and the other's child plays on: still in the match, still signed in, and home again.
/// </summary>
public sealed class TwoWindowsJourney : Journey
{
    public override string Name => "two-windows";

    public override Sitting[] Sittings =>
        [Sitting.InPark(First) with { SharesComputerServer = true, Friend = Sitting.InPark(Second) }];

    private static void First(Player player)
    {
        player.Await(() => CloudServices.Default.ServerAddress.IsCompleted, "the computer's server");
        player.Tell("server");
        player.FlyToIsland();
        player.Tell("match", player.EnterMatch("Create match"));
        player.ConfirmName("Panda");
        player.AwaitFriend("Dino");
        player.Meet("together");
        player.Wait(0.5f);
        player.Picture("together");
        player.Tell("closing");
    }

    private static void Second(Player player)
    {
        player.FlyToIsland();
        player.JoinMatch(player.Hear("match"));
        player.ConfirmName("Dino");
        player.AwaitFriend("Panda");
        player.Meet("together");
        player.Hear("closing");

        // Longer than the ten seconds in which a child thrown out would have to be back, in real time.
        player.Pace = 1;
        player.Await(() => Player.Shown("Panda") is null, "the other child to leave");
        player.Wait(12);
        Assert.Null(Player.Shown("Connection lost"));
        Assert.True(OnlineVisit.Network is { IsReady: true });
        player.Picture("played-on");

        player.Pace = 8;
        player.WalkAlong([new(0, 0, 1), IslandMap.Airfield.At(0, 10).Position]);
        player.Use(Player.The<MultiplayerEntry>());
        player.ArriveInPark();
        Assert.True(AirshipStop.Plot.Contains(Player.Avatar.Node.Position));
    }
}
