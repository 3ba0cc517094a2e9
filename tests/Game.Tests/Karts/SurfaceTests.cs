/*
 * Checks which surface preset is found at a point, on painted terrain and on a patch laid on the
 * road. Painted builds a small terrain from a weight table, while the patch comes from the game's
 * own builder. Presets are compared by reference, as fresh ones may hold equal values.
 */
using Skidwell;
using ZelboPark.Game.Kart.Scene;

namespace ZelboPark.Game.Tests.Karts;

public sealed class SurfaceTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(3, 2)]
    [InlineData(2, 1)]
    public void The_strongest_layer_decides_and_layers_past_the_list_take_its_last(int kinds, int expected)
    {
        var presets = Enumerable.Range(0, kinds).Select(_ => new GroundSurfacePreset()).ToList();
        // Cell (0, 0) holds 0.3 of layer 0 and 0.7 of layer 2, so layer 2 wins. Three presets give
        // presets[2]; two end at index 1, which is taken instead.
        var weights = new float[2, 2, 3];
        (weights[0, 0, 0], weights[0, 0, 2]) = (0.3f, 0.7f);
        var ground = Painted(weights, presets);
        world.Step();

        Assert.Same(presets[expected], ground.GetDominantGroundSurfaceAtPoint(new(1, 0, 1)));
        // Every weight at the far corner is zero, so the ground's own props are the answer there.
        Assert.Same(ground.props, ground.GetDominantGroundSurfaceAtPoint(new(10, 0, 10)));
    }

    [Fact]
    public void A_patch_on_the_road_is_its_core_in_the_middle_and_its_rim_round_it()
    {
        var track = Track.All[0];
        var middle = new Vector3(40, 0, -20);
        var patch = world.Add(TrackPatch.Build(track, middle, seed: 1)).Require<TerrainSurface>();
        world.Step();

        Assert.Same(track.Core, patch.GetProps(middle));
        foreach (var direction in (Vector3[])[Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back])
            Assert.Same(track.Patch, patch.GetProps(middle + direction * 2.4f));
        Assert.Equal(track.Core.speed, patch.GetSpeed(middle));
        Assert.True(patch.Node.Require<Collider>().Raycast(new Ray(middle + Vector3.Up, Vector3.Down), out _));
    }

    private TerrainSurface Painted(float[,,] weights, List<GroundSurfacePreset> kinds) =>
        world.Add(new Node("Ground"))
            .Attach(new TerrainSurface { terDat = new TerrainData(new(10, 0, 10), weights), groundSurfaces = kinds });
}
