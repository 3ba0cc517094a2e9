/*
 * Runs races in the real track scenes and checks gates, camera, screen, finishing order and the
 * turning of a stray kart. Start loads a track and plays until its race manager is alive and the
 * race has started. The tests then reach everything through that manager's static instance, so
 * Race is of use only after Start.
 */
using Skidwell;
using ZelboPark.Game.Kart.Race;
using ZelboPark.Game.Kart.Scene;

namespace ZelboPark.Game.Tests.Karts;

/// <summary>A real race on the first track, past the green light.</summary>
public sealed class RaceTests : IDisposable
{
    private readonly TestWorld world = new([.. RaceScene.Recipes]);

    public RaceTests() => world.WithChild();

    private static RaceManager_sc Race => RaceManager_sc.instance;

    public void Dispose()
    {
        // The time scale is static and the pause test ends with it at 0, which would carry over to
        // later tests.
        Time.Scale = 1;
        world.Dispose();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Laid_out_and_made_gates_are_numbered_in_lap_order_from_the_line(int track)
    {
        Start(track);
        Assert.Equal(Race.wayPointCount, Race.waypoints.Length);
        Assert.Equal(Enumerable.Range(0, Race.wayPointCount),
            Race.waypoints.Select(gate => gate.Children[0].Require<Waypoint_sc>().index));
        // Gate i belongs at the fraction i / count of the lap, so gate 5 of 20 would lie at 0.25.
        // Without the cast the integer division would give 0 for every gate.
        foreach (var (index, gate) in Race.waypoints.Index())
            Assert.InRange(Vector3.Distance(gate.Position, Track.All[track].At((float)index / Race.wayPointCount)), 0, 0.01f);
    }

    [Fact]
    public void The_camera_and_the_screen_follow_the_childs_kart_and_show_its_item()
    {
        Start();
        var kart = Race.player.Require<Skidwell.Kart>();
        Assert.Same(kart, Race.mainCamera.targetKart);
        Assert.Same(kart, Race.kartUI.targetKart);
        Assert.Same(Race.player.Require<ItemCaster>(), Race.kartUI.caster);
        world.Play(2);
        Assert.InRange(Vector3.Distance(Race.mainCamera.Node.Position, kart.Node.Position), 3, 15);
    }

    [Fact]
    public void Karts_are_placed_by_the_order_in_which_they_finish()
    {
        Start();
        var rivals = Race.CarsList[..^1].OrderBy(car => car.placement).ToList();
        // The hindmost rival finishes first and the foremost second, so the running order cannot
        // yield the expected places by chance.
        var (earlier, later) = (rivals[^1], rivals[0]);
        foreach (var (car, place) in new[] { (earlier, 1), (later, 2) })
        {
            // A finished car's lap count becomes 9999 minus its place, 9998 for the first and 9997
            // for the second, so an earlier finisher keeps the higher count.
            car.lapCount = Race.maxLaps + 1;
            Race.CheckLaps(car.Node);
            Assert.Equal((place, 9999 - place), (car.placement, car.lapCount));
        }

        world.Play(1);
        Assert.Equal((1, 2), (earlier.placement, later.placement));
        Assert.Equal(Enumerable.Range(1, 9), Race.CarsList.Select(car => car.placement).Order());
    }

    [Fact]
    public void Turning_a_kart_that_went_the_wrong_way_keeps_the_game_paused()
    {
        Start();
        var tracker = Race.player.Require<RaceCar_sc>();
        var rotator = Race.player.Require<Skidwell.Kart>().rotator;
        var heading = rotator.Forward;
        Scenes.All<KartUIPauseExit>().Single().PauseGame();
        // Going from 4 to 3 runs against the lap order.
        tracker.Enter(4);
        tracker.Enter(3);
        world.Step(3);
        Assert.Equal(0, Time.Scale);
        Assert.False(tracker.wrongDirection);
        // A dot product near -1 means the kart now faces the opposite way, to within about 8
        // degrees.
        Assert.InRange(Vector3.Dot(heading, rotator.Forward), -1, -0.99f);
    }

    private void Start(int track = 0)
    {
        Scenes.Load(Track.All[track].Name);
        world.PlayUntil(() => RaceManager_sc.instance.IsAlive() && Race.raceStarted);
    }
}
