using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Playground;
using static ZelboPark.Journeys.Player;
using ZelboPark.Game.Hub.Playground.Scene;

namespace ZelboPark.Journeys.Hub;

/// <summary>All four rides with Zelbo, each paying once; then out, in again, and a ride that pays nothing.</summary>
public sealed class PlaygroundJourney : Journey
{
    public override string Name => "playground";

    public override Sitting[] Sittings => [Sitting.InPark(Play)];

    private static Park Playground => The<Park>();

    private static void Play(Player player)
    {
        var (before, parkAvatar) = (PreparedProfile.Saved(), Avatar);
        RideEach(player, () =>
        {
            player.PictureInEveryShape("inside");
            player.PictureInEveryLanguage("inside");
        });
        Assert.Equal([true, true, true, true], PreparedProfile.Saved().parkObjectInteracted);
        player.LeaveGame(() => player.Click("Back"));
        Assert.Same(parkAvatar, Avatar);
        player.EnterGame(The<ParkEntry>(), MinigameIds.Playground);
        player.Measure(() => Ride(player, Scenes.All<ParkObject>()[0], getsOff: false));
        player.WalkTo(The<ParkExit>().Node);
        player.LeaveGame(() => player.TapPlace(The<ParkExit>()));

        var after = PreparedProfile.Saved();
        Assert.Equal((before.money, before.cumulativeExperince + 4 * 20), (after.money, after.cumulativeExperince));
    }

    /// <summary>In through the gate from anywhere in the park, every ride once, and out again.</summary>
    public static void PlayOnce(Player player)
    {
        RideEach(player);
        player.LeaveGame(() => player.Click("Back"));
    }

    private static void RideEach(Player player, Action? onEntering = null)
    {
        player.GoTo(PlaygroundPlot.Plot.Entrance + (PlaygroundPlot.Plot.Entrance - PlaygroundPlot.Plot.Position).Normalized * 2);
        player.LookTowards(PlaygroundPlot.Plot.Position);
        player.Picture("gate");
        player.EnterGame(The<ParkEntry>(), MinigameIds.Playground);
        onEntering?.Invoke();
        foreach (var ride in Scenes.All<ParkObject>())
            Ride(player, ride);
    }

    /// <param name="getsOff">Whether the child leaves by the way back before the ride has ended by itself.</param>
    private static void Ride(Player player, ParkObject ride, bool getsOff = true)
    {
        player.WalkTo(PlaygroundPlot.Plot.Position.WithZ(ride.Node.Position.Z - 3));
        player.WalkTo(ride.Node.Position + Vector3.Back * 2.9f);
        player.Wait(0.8f);
        var stood = Playground.rider.Position;
        player.TapPlace(ride);
        player.Wait(3);
        player.Picture($"ride-{ride.self_Id}");
        Assert.Same(ride.setParentTransforms[0], Playground.rider.Parent);

        // The way back sets the riders down, and leaves the playground no sooner, which would make the seat the avatar's home.
        if (getsOff)
            player.Click("Get off");
        else
            Assert.NotNull(Shown("Get off"));
        player.WaitUntil(() => !Playground.isBusy, "the ride to end", seconds: getsOff ? 4 : 30);
        Assert.Null(Shown("Get off"));
        player.Wait(1);
        Assert.Equal(MinigameIds.Playground, MinigameManager.instance.minigameId);
        Assert.True(Vector3.Distance(stood, Playground.rider.Position) < 0.1f);
    }
}
