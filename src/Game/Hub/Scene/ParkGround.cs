/*
 * Draws the flat lawn, the knolls and the paths, and adds solids for them tagged as grass or road.
 * Build works from the lawn upwards; Lay paints each path of ParkMap.Paths with its kerbs and
 * calls RoundOff for the ends. The solid paving is one surface made by Paving, separate from the
 * painted layers.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;

namespace ZelboPark.Game.Hub.Scene;

/// <summary>The lawn, its knolls and the paths.</summary>
public static class ParkGround
{
    private const float TileSize = 45;
    private const float CellSize = 9;
    private const float KerbWidth = 0.3f;

    // Kerbs lie below side paths, those below the spokes and those below the ring, so that junctions open by themselves.
    private const float Layer = 0.005f;
    private const float KerbHeight = Layer;
    /// <summary>
    /// The highest paint, at 0.02 m: spokes lie at 0.015, side paths at 0.01 and kerbs at 0.005,
    /// all under ParkMap.PavingHeight.
    /// </summary>
    private const float RingHeight = 4 * Layer;

    public static void Build(ParkSite park)
    {
        for (var i = 0; i < 16; i++)
        {
            // Columns and rows run from -2 to 1, so the tiles span -90 to 90, past the hedge at
            // 84.
            var tile = new Rect((i % 4 - 2) * TileSize, (i / 4 - 2) * TileSize, TileSize, TileSize);
            park.Scenery.PlaceGround(b => b.HeightField(tile, CellSize, _ => 0, Paint.Smooth(point => LawnAt(point.Position))));
        }

        park.Block(Solid.Box(Vector3.Down * 10, new Vector3(4 * TileSize, 10, 4 * TileSize), tag: Solid.Grass));
        foreach (var knoll in ParkMap.Knolls)
        {
            park.Scenery.PlaceGround(Mound(knoll));
            park.Block(Solid.Surface(Mound(knoll), tag: Solid.Grass));
        }

        foreach (var path in ParkMap.Paths)
            Lay(park, path);
        park.Block(Solid.Surface(Paving, Vector3.Up * RingHeight, tag: Solid.Road));
    }

    /// <summary>The grass is lighter and deeper in broad patches, and sunny on high ground.</summary>
    public static Color LawnAt(Vector3 point)
    {
        var patches =
            MathF.Sin(point.X * 0.19f + 1.7f * MathF.Sin(point.Z * 0.11f)) * MathF.Cos(point.Z * 0.17f + point.X * 0.05f);
        // The waves stay between -1 and 1, so flat lawn blends from 0 to 0.84; each metre of
        // height adds 0.16.
        return Maths.Lerp(Palette.Grass, Palette.LightGrass, 0.42f + 0.42f * patches + 0.16f * point.Y);
    }

    /// <summary>
    /// Heights follow the same HillShape as ParkMap.HeightAt, so what OnGround places meets the
    /// mound. A radius of 10 gives rings at 10, 8, 6, 4, 2 and 0.
    /// </summary>
    private static Prop Mound(ParkMap.Knoll knoll) => b => b.Lathe(
        knoll.Center,
        [.. Enumerable.Range(0, 6).Select(i => (knoll.Radius * (1 - i / 5f), knoll.Height * Skyline.HillShape(1 - i / 5f)))],
        Paint.Smooth(point => LawnAt(point.Position)),
        sides: 12);

    private static void Lay(ParkSite park, ParkPath path)
    {
        var isRing = path == ParkMap.Ring;
        var height = isRing ? RingHeight : path.Width > 3 ? RingHeight - Layer : RingHeight - 2 * Layer;
        // A straight path holds only its two ends, so its length sets the rows: South's 43 m gives
        // 18.
        var rows = path.Points.Length > 2 ? path.Points.Length - 1 : (int)MathF.Ceiling(path.Course.Length / ParkPath.Step);
        park.Scenery.PlaceGround(b =>
        {
            using (b.At(Vector3.Up * KerbHeight))
            {
                // The extra 0.05 m tucks the kerb's inner edge 0.025 m under the path, which
                // closes the seam.
                foreach (var side in (int[])[-1, 1])
                    b.Ribbon(path.Points, KerbWidth + 0.05f, Palette.Cream, offset: side * (path.Width + KerbWidth) / 2);
                RoundOff(b, path, KerbWidth, Palette.Cream);
            }

            using (b.At(Vector3.Up * height))
            {
                b.Ribbon(path.Points, path.Width, Paint.Checks(2, rows, Palette.Path, Palette.Path.Lighter(0.17f)));
                RoundOff(b, path, 0, Palette.Path);
            }
        });
    }

    /// <summary>Gives a round end to a path wherever it does not run into another.</summary>
    private static void RoundOff(MeshBuilder b, ParkPath path, float beyond, Color color)
    {
        (Vector3, Vector3)[] ends = [(path.Points[0], path.Points[1]), (path.Points[^1], path.Points[^2])];
        foreach (var (end, before) in ends)
        {
            // Such an end is already covered; the closed ring gets no caps, as it starts and stops
            // on a spoke.
            if (end.Length() < ParkMap.PlazaRadius || ParkMap.Paths.Any(other => other != path && other.DistanceTo(end) < 0))
                continue;
            using (b.At(end, (end - before).Yaw))
                b.Ring(Vector3.Zero, 0, path.Width / 2 + beyond, color, arc: 180);
        }
    }

    private static void Paving(MeshBuilder b)
    {
        b.Disc(Vector3.Zero, ParkMap.PlazaRadius, Palette.Path);
        foreach (var path in ParkMap.Paths)
            b.Ribbon(path.Points, path.Width, Palette.Path);
    }
}
