/*
 * Builds the real park once per test and checks that it can be walked in. Some tests ask the plan,
 * where ParkScene.Land names whatever a plot or path clashes with. Others ask the built scene,
 * casting rays and spheres against its colliders, running the avatar about or laying the guide's
 * trail. A new activity, path or prop that blocks the way should fail here.
 */
using ZelboPark.Game.Art;
using Strider;
using ZelboPark.Game.Games.Colouring.Scene;
using ZelboPark.Game.Games.Platform.Scene;
using ZelboPark.Game.Hub.Guidance.Scene;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Garbage.Scene;
using ZelboPark.Game.Hub.Pets.Scene;

namespace ZelboPark.Game.Tests.Hub;

public sealed class ParkLayoutTests : IDisposable
{
    private const float ChildRadius = 0.4f;

    private readonly TestWorld world = new(new SceneRecipe(ParkScene.Name, ParkScene.Build));

    public ParkLayoutTests()
    {
        Scenes.Load(ParkScene.Name);
        world.Step(2);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void PlotsAndTheirPathsKeepToFreeLand()
    {
        var land = ParkScene.Land!;
        Assert.All(ParkActivities.All, activity => Assert.Empty(land.Clashes(activity, Plots.All)));
    }

    /// <summary>A new activity's plot, set down where something already stands, and on the one patch of lawn left inside the ring.</summary>
    [Theory]
    [InlineData(-9.5f, -37, 0, "roundabout")]
    [InlineData(27, 27, 0, "lookout")]
    [InlineData(-7.4f, -6, 0, "welcome board")]
    [InlineData(0, 30, 0, "wet")]
    [InlineData(14.5f, 13, 0, "Stickers")]
    [InlineData(1.6f, 14, 0, "lies on a road")]
    [InlineData(0, -58.5f, 0, "lies on the path to Gate")]
    public void APlotOnAnythingElseIsFound(float x, float z, float yaw, string what)
    {
        var bubbles = Throwaway(new Plot("Bubbles", new(x, 0, z), yaw, 6, 6) { Junction = new(x, 0, z - 4) });
        // A plot may clash with several things at once, so it is enough that one message names the
        // expected one.
        Assert.Contains(ParkScene.Land!.Clashes(bubbles, [.. Plots.All, .. bubbles.Plots]), clash => clash.Contains(what));
    }

    [Fact]
    public void APathOverASpeedPadIsFound()
    {
        var bubbles = Throwaway(Plots.ByRing("Bubbles", bearing: 238, width: 6, depth: 6));
        Assert.Contains(ParkScene.Land!.Clashes(bubbles, Plots.All), clash => clash.StartsWith("The path to Bubbles crosses the speed pad"));
    }

    /// <summary>
    /// The build step is empty, so the plot exists only on the plan and nothing is added to the
    /// scene.
    /// </summary>
    private static ParkActivity Throwaway(Plot plot) => new("Bubbles", _ => { }) { Plots = [plot] };

    [Fact]
    public void EveryPathCanBeWalkedFromEndToEnd()
    {
        // Samples lie half a metre apart, and the last two of each path are left out. Points on a
        // plot or within a metre of one are skipped below, as an activity's own things may stand
        // there.
        var points = ParkMap.Paths.SelectMany(path => path.Course.PointsEvery(0.5f).SkipLast(2));
        foreach (var point in points.Where(point => !Plots.All.Any(plot => plot.Contains(point, margin: 1))))
        {
            // The ray starts 2 m up and falls, so it reports the topmost surface, which must not
            // be grass or a tree.
            Assert.True(Physics.Raycast(new Ray(point.WithY(2), Vector3.Down), out var ground, hitTriggers: false));
            Assert.True(ground.Node.Tag is not (Solid.Grass or Solid.Tree), $"The path at {point} is {ground.Node.Tag}.");
            Assert.False(IsBlocked(ground.Point), $"Something stands on the path at {point}.");
        }
    }

    [Fact]
    public void BagsAndBowlsCanBeReached()
    {
        // A bowl is judged by the spot 2 m from it, where the child would stand, and not by the
        // bowl itself.
        Assert.All(GarbagePlot.Bags.Concat(PetSpots.Bowls.Select(pet => pet.At(0, 2))), spot =>
        {
            Assert.True(ParkMap.HeightAt(spot.Position) < 0.1f, $"{spot} is inside a knoll.");
            Assert.InRange(ParkMap.DistanceToPaving(spot.Position), 0, 5);
            Assert.False(IsBlocked(spot.Position), $"Something stands on {spot}.");
        });
    }

    [Fact]
    public void TheBoundaryHasNoGapAtAnyHeightAChildCanReach()
    {
        for (var bearing = 0f; bearing < 360; bearing += 0.5f)
        {
            var way = Vector3.FromYaw(bearing);
            foreach (var height in (float[])[0.5f, 40])
            {
                // The ray starts 2 m inside the radius and is 3 m long, so the boundary must be
                // met at most 1 m beyond the radius.
                var ray = new Ray((way * (ParkMap.Radius - 2)).WithY(height), way);
                Assert.True(Physics.Raycast(ray, out _, distance: 3, hitTriggers: false), $"There is a gap at {bearing}°.");
            }
        }
    }

    [Fact]
    public void AChildRunningWildStaysInTheParkAndNeverHangsInTheAir()
    {
        Key[] keys = [Key.Up, Key.Left, Key.Right, Key.Down, Key.Space];
        var walker = AdvancedWalkerController.PlayerController!;
        // The fixed seed gives the same run each time, so a failure can be repeated.
        var (rng, hanging, farthest) = (new Rng(3), 0f, 0f);
        // This is two minutes at 60 frames a second. Up is held throughout, and every 25 frames
        // each other key is drawn afresh with a chance of 0.3.
        for (var frame = 0; frame < 60 * 120; frame++)
        {
            if (frame % 25 == 0)
            {
                foreach (var key in keys)
                    InputDevice.SetKey(key, key == Key.Up || rng.Chance(0.3f));
            }

            world.Step();
            var here = walker.Node.Position;
            Assert.True(here.XZ.Length() < ParkMap.Radius && here.Y > -0.5f, $"The avatar got out at {here}.");
            // Time in the air counts only while the avatar hardly rises or falls. The top of a
            // jump passes quickly, so a full second of this means that it is stuck.
            hanging = walker.IsGrounded() || MathF.Abs(walker.GetVelocity().Y) > 0.5f ? 0 : hanging + TestWorld.FrameTime;
            Assert.True(hanging < 1, $"The avatar hangs at {here}.");
            farthest = MathF.Max(farthest, here.XZ.Length());
        }

        // Without this, an avatar wedged at the start would pass the checks above.
        Assert.True(farthest > 20, "The avatar never got far.");
    }

    [Fact]
    public void TheGuideLeadsFromTheRocketPadOutByItsEntranceAndAlongTheWalkableWayToTheEasel()
    {
        var (pad, easel) = (JumperPlot.Plot.At(0, 1.5f).Position, GalleryPlot.Easels[1].Position);
        var trail = new GuideTrail(world.Add(new Node("Walker") { Position = pad }));
        trail.Lay(GalleryPlot.Plot.Entrance, easel);
        // At least one frame is run, even if planning has not yet begun when the loop is entered.
        for (var frame = 0; frame == 0 || trail.IsPlanning; frame++)
        {
            Assert.True(frame < 60, "The walk takes over a second to plan.");
            world.Step();
        }

        var way = trail.Way;
        Assert.Equal(JumperPlot.Plot.Entrance.XZ, way[1].XZ);
        Assert.Equal(JumperPlot.Plot.Entrance.XZ, trail.NextBend(pad)!.Value.XZ);
        Assert.Equal(easel.XZ, way[^1].XZ);
        // The first leg, from the pad to its entrance, and the last one, up to the easel, are left
        // out because they cross the plots. With six points, the legs 1-2, 2-3 and 3-4 are
        // checked.
        for (var leg = 1; leg < way.Count - 2; leg++)
        {
            for (var t = 0f; t <= 1; t += 0.05f)
            {
                var point = Maths.Lerp(way[leg], way[leg + 1], t);
                Assert.True(ParkFooting.Grid.FootingAt(point) is not null, $"The guide leads through {point}, where nobody walks.");
            }
        }
    }

    /// <summary>
    /// The sphere reaches from 0.5 to 1.3 m above the ground, so the ground and low edges do not
    /// count as obstacles. Only colliders directly under a node named Solids block the way, and at
    /// most eight are looked at.
    /// </summary>
    private static bool IsBlocked(Vector3 ground)
    {
        var found = new Collider[8];
        var count = Physics.OverlapSphere(ground + Vector3.Up * 0.9f, ChildRadius, found, hitTriggers: false);
        return found.Take(count).Any(collider => collider.Node.Parent?.Name == "Solids");
    }
}
