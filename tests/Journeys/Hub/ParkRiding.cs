/*
 * Tries the park's rides in one unbroken walk, where each ride starts from the place the last one
 * left the child. The route is laid out by hand as points, so moving a ride or changing the order
 * means checking the legs around it. RideTheLift has to come just before the zipline, because it
 * leaves the child up on the lookout.
 */
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Walking;
using ZelboPark.Game.Hub.Walking.Scene;
using static ZelboPark.Journeys.Player;

namespace ZelboPark.Journeys.Hub;

/// <summary>The rides where they stand in the park, each reached on foot.</summary>
internal static class ParkRiding
{
    private static float Height => Avatar.Node.Position.Y;

    public static void Play(Player player)
    {
        var bench = Scenes.All<SeatPlace>().MinBy(seat => Vector3.Distance(seat.Node.Position, Avatar.Node.Position))!;
        player.WalkTo(bench.Node.ToWorld(Vector3.Forward * 2.2f));
        player.LookTowards(bench.Node.Position);
        player.Use(bench);
        player.Wait(1);
        Assert.True(PlayerController.instance.sitting);
        player.Picture("bench");
        // Jump is the way off the bench, and the walk that follows needs the child on foot.
        player.Click("Jump");

        player.WalkAlong([Plots.Start.Position, new(0, 0, -20)]);
        player.LookTowards(ParkRides.SpeedPads[0].Position);
        player.WalkTo(new Vector3(0, 0, -30));
        player.Picture("avenue");
        // The last point lies 2 beside the roundabout's centre, where its turning carries the
        // child along.
        player.WalkAlong([new(0, 0, -37), ParkRides.Roundabout + Vector3.Right * 2]);
        player.WaitUntil(() => Avatar.IsCarried, "the roundabout");
        player.Wait(1);
        player.Picture("roundabout");
        player.WalkTo(ParkRides.Trampolines[1]);
        player.WaitUntil(() => Height > 2, "a bounce");
        player.Picture("trampoline");
        BumpIntoABumper(player);

        Vector3[] overThePlaza = [new(0, 0, -30), Plots.Start.Position, new(5, 0, -4), new(7, 0, 0), new(20, 0, -1.8f)];
        player.Measure(() => player.WalkAlong(overThePlaza));
        RideTheLift(player);
        player.Use(The<Zipline>());
        player.Wait(1.6f);
        player.Picture("zipline");
        player.WaitUntil(() => !Avatar.onZipline, "the end of the ride");
        player.Wait(0.6f);
        Assert.True(Vector3.Distance(Avatar.Node.Position, ParkRides.ZiplineEnd) < 3);
        player.Picture("landed");
    }

    private static void BumpIntoABumper(Player player)
    {
        var bumper = ParkRides.Bumpers[0];
        // Measured with the avatar's height set to 0, so being thrown upwards does not count as
        // distance.
        float Distance() => Vector3.Distance(Avatar.Node.Position.WithY(0), bumper);

        player.WalkTo(bumper + Vector3.Left * 3.5f);
        player.LookTowards(bumper);
        player.SetKey(Key.Up, true);
        player.WaitUntil(() => Distance() < Bumper.Radius + 0.6f, "the bumper");
        // The child sets off 3.5 away, where this would already hold, so the wait for contact must
        // come first. The run key is still down, so getting beyond 3 again takes a push.
        player.WaitUntil(() => Distance() > 3, "the bumper's push");
        player.SetKey(Key.Up, false);
        player.Wait(0.4f);
        player.LookTowards(bumper);
        player.Picture("bumper");
    }

    private static void RideTheLift(Player player)
    {
        // With nobody near, it rests at the foot, and sets off with a child aboard.
        var lift = The<Lift>().Node;
        player.WalkAlong([new(31, 0, 1), new(29.5f, 0, 10), Lookout.LiftFoot + Vector3.Back * 3]);
        // Three seconds at 3 from the foot give the lift time to start wrongly before its height
        // is checked.
        player.Wait(3);
        Assert.True(lift.Position.Y < 0.2f, "The lift went up with nobody aboard.");
        player.WalkTo(Lookout.LiftFoot);
        player.WaitUntil(() => Height > Lookout.DeckHeight - 0.1f, "the lift to arrive");
        player.WalkTo(Lookout.Tower.Position);
        player.LookTowards(ParkRides.ZiplineEnd);
        player.Picture("lookout");
    }
}
