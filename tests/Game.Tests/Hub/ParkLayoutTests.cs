using ZelboPark.Game.Art;
using Strider;
using ZelboPark.Game.Hub.Guidance.Scene;
using ZelboPark.Game.Hub.Scene;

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
    public void PlotsAreLevelDryAndApart()
    {
        Assert.All(Plots.All, plot => Assert.All(PointsOf(plot), point =>
        {
            Assert.True(ParkMap.HeightAt(point) < 0.03f, $"A knoll reaches into {plot.Name} at {point}.");
            Assert.True(ParkMap.DistanceToWater(point) > 0, $"{plot.Name} is wet at {point}.");
            Assert.True(point.Length() < ParkMap.Radius - 1, $"{plot.Name} reaches into the hedge.");
            Assert.DoesNotContain(Plots.All, other => other != plot && other.Contains(point));
        }));
    }

    [Fact]
    public void EveryPathCanBeWalkedFromEndToEnd()
    {
        var points = ParkMap.Paths.SelectMany(path => path.Course.PointsEvery(0.5f).SkipLast(2));
        foreach (var point in points.Where(point => !Plots.All.Any(plot => plot.Contains(point, margin: 1))))
        {
            Assert.True(Physics.Raycast(new Ray(point.WithY(2), Vector3.Down), out var ground, hitTriggers: false));
            Assert.True(ground.Node.Tag is not (Solid.Grass or Solid.Tree), $"The path at {point} is {ground.Node.Tag}.");
            Assert.False(IsBlocked(ground.Point), $"Something stands on the path at {point}.");
        }
    }

    [Fact]
    public void BagsAndBowlsCanBeReached()
    {
        Assert.All(Plots.Bags.Concat(Plots.Bowls.Select(pet => pet.At(0, 2))), spot =>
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
        var (rng, hanging, farthest) = (new Rng(3), 0f, 0f);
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
            hanging = walker.IsGrounded() || MathF.Abs(walker.GetVelocity().Y) > 0.5f ? 0 : hanging + TestWorld.FrameTime;
            Assert.True(hanging < 1, $"The avatar hangs at {here}.");
            farthest = MathF.Max(farthest, here.XZ.Length());
        }

        Assert.True(farthest > 20, "The avatar never got far.");
    }

    [Fact]
    public void TheGuideLeadsFromTheRocketPadOutByItsEntranceAndAlongTheWalkableWayToTheEasel()
    {
        var (pad, easel) = (Plots.Jumper.At(0, 1.5f).Position, Plots.Easels[1].Position);
        var trail = new GuideTrail(world.Add(new Node("Walker") { Position = pad }));
        trail.Lay(Plots.Gallery.Entrance, easel);
        world.Step();

        var way = trail.Way;
        Assert.Equal(Plots.Jumper.Entrance.XZ, way[1].XZ);
        Assert.Equal(Plots.Jumper.Entrance.XZ, trail.NextBend(pad)!.Value.XZ);
        Assert.Equal(easel.XZ, way[^1].XZ);
        for (var leg = 1; leg < way.Count - 2; leg++)
        {
            for (var t = 0f; t <= 1; t += 0.05f)
            {
                var point = Maths.Lerp(way[leg], way[leg + 1], t);
                Assert.True(ParkFooting.Grid.FootingAt(point) is not null, $"The guide leads through {point}, where nobody walks.");
            }
        }
    }

    private static bool IsBlocked(Vector3 ground)
    {
        var found = new Collider[8];
        var count = Physics.OverlapSphere(ground + Vector3.Up * 0.9f, ChildRadius, found, hitTriggers: false);
        return found.Take(count).Any(collider => collider.Node.Parent?.Name == "Solids");
    }

    private static IEnumerable<Vector3> PointsOf(Plot plot) =>
        from x in Enumerable.Range(0, (int)plot.Width + 1)
        from z in Enumerable.Range(0, (int)plot.Depth + 1)
        select plot.ToWorld(new Vector3(x - plot.Width / 2, 0, z - plot.Depth / 2));
}
