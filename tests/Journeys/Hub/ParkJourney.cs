/*
 * Walks the park in four sittings: its inhabitants, the plots and edges, the rides, and the way
 * out. Leaving comes last because it ends on the start screen. Explore does the work shown here,
 * and its checks measure the avatar itself: how high it jumps, how long it walks, how far a pad
 * carries it and whether the hedge holds it.
 */
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Profile.Start.Scene;
using static ZelboPark.Journeys.Player;

namespace ZelboPark.Journeys.Hub;

/// <summary>The whole park on foot: every plot, the ways to get about, and a try at getting out.</summary>
public sealed class ParkJourney : Journey
{
    private const float LongestWalkSeconds = 20;

    /// <summary>Metres before the entrance, for the plots that are seen whole only from further off.</summary>
    private static readonly Dictionary<Plot, float> ViewedFrom = new() { [BigWheel.Plot] = 16, [ParkGate.Plot] = 9 };

    public override string Name => "park";

    public override Sitting[] Sittings =>
        [
            Sitting.InPark(ParkLife.Play), Sitting.BackInPark(Explore), Sitting.BackInPark(ParkRiding.Play),
            Sitting.BackInPark(LeaveByTheGate),
        ];

    private static Vector3 Here => Avatar.Node.Position;

    private static void Explore(Player player)
    {
        player.PictureInEveryShape("start");
        player.PictureInEveryLanguage("start");
        Jump(player);
        foreach (var plot in Plots.All)
            Visit(player, plot);
        RunOverAPad(player);
        RunAtTheHedge(player);
    }

    private static void Jump(Player player)
    {
        // One press gives the single height. The press on the next line is followed by another
        // inside HighestPoint, so that one falls in the air. A single jump of 1.2 would ask for
        // more than 1.7 from the double.
        var single = HighestPoint(player);
        player.Hold(Key.Space, 0.3f);
        Assert.True(HighestPoint(player) > single + 0.5f, "A second jump in the air goes no higher.");
        Assert.True(single > 1);

        static float HighestPoint(Player player)
        {
            var highest = 0f;
            player.Hold(Key.Space, 0.3f);
            // The condition also does the measuring, raising the maximum at each check. Asking for
            // a height above 0 keeps the wait from ending before the avatar has left the ground.
            player.WaitUntil(() => (highest = MathF.Max(highest, Here.Y)) > 0 && Avatar.IsGrounded(), "the landing");
            return highest;
        }
    }

    private static void Visit(Player player, Plot plot)
    {
        // Each walk is timed from this same spot, so the clock is read after getting here.
        player.GoTo(Plots.Start.Position.WithZ(-6));
        var setOff = Time.Now;
        player.GoTo(plot, ViewedFrom.GetValueOrDefault(plot, 1));
        Assert.True(Time.Now - setOff < LongestWalkSeconds, $"{plot.Name} is {Time.Now - setOff} s from the plaza.");
        player.Picture(plot.Name.ToLowerInvariant());
        player.ExpectChildInSight(plot.Name);
    }

    private static void RunOverAPad(Player player)
    {
        var pad = ParkRides.SpeedPads[0];
        player.GoTo(pad.ToWorld(Vector3.Back * 7));
        player.LookTowards(pad.Position);
        player.SetKey(Key.Up, true);
        player.WaitUntil(() => pad.ToLocal(Here).Z > -2, "the speed pad");
        var before = Here;
        player.Wait(0.3f);
        player.Picture("speed-pad");
        player.SetKey(Key.Up, false);
        // Plain running covers 0.3 * movementSpeed in the 0.3 s waited. The pad must give over
        // half as much again: at a speed of 5, more than 2.25 instead of 1.5.
        Assert.True(Vector3.Distance(before, Here) > 0.3f * 1.5f * Avatar.movementSpeed, "The pad speeds nobody up.");
    }

    private static void LeaveByTheGate(Player player)
    {
        var wayOut = The<EnterInteractable>();
        player.GoTo(ParkGate.Plot, 1);
        player.WaitUntil(() => wayOut.iconShown, "the way out to be offered");
        player.Picture("way-out");
        player.TapPlace(wayOut);
        player.WaitUntil(() => Scenes.Active.Name == StartScene.Name && !Scenes.IsLoading, "the start screen");
    }

    private static void RunAtTheHedge(Player player)
    {
        player.GoTo(ParkGate.Plot.Entrance + Vector3.Forward * 4);
        player.LookTowards(Here + Vector3.FromYaw(240) * 10);
        player.SetKey(Key.Up, true);
        // The run key stays down through 16 jumps of 0.3 s, and the place is checked after each
        // one, so a brief escape shows too.
        for (var i = 0; i < 16; i++)
        {
            player.Hold(Key.Space, 0.3f);
            Assert.True(Here.XZ.Length() < ParkMap.Radius && Here.Y > -0.5f, $"The avatar left the park at {Here}.");
        }

        player.SetKey(Key.Up, false);
        player.Wait(1);
        player.Picture("hedge");
    }
}
