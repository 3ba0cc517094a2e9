/*
 * Draws the ground as thin layers and gives it its solid floor and outer wall. Lawn and shore come
 * in twelve sectors of 30 degrees, while sea, plaza and paths are whole pieces. Layers that
 * overlap are kept apart by small heights, or they would flicker through each other: sea at -0.05,
 * lawn at 0, paths at 0.015, plaza at 0.03.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Hub.Scene;
using static ZelboPark.Game.Online.Scene.Island.IslandMap;

namespace ZelboPark.Game.Online.Scene.Island;

/// <summary>The island's lawn, paths, kart road, beach and sea.</summary>
public static class IslandGround
{
    private const int Sectors = 12;
    private const int Walls = 36;

    private static readonly Color Asphalt = Color.Hex(0xA79FD6);
    private static readonly Color Sand = Color.Hex(0xFFE9B8);

    public static void Build(ParkSite land)
    {
        for (var i = 0; i < Sectors; i++)
        {
            var bearing = 360f * i / Sectors;
            // Each lawn sector is built at its own bearing because its colour depends on the
            // position on the island. The shore is alike in every sector, so one shape is simply
            // turned.
            land.Scenery.PlaceGround(b => Lawn(b, bearing));
            land.Scenery.PlaceGround(Shore, yaw: bearing);
        }

        land.Scenery.PlaceGround(Sea);
        land.Scenery.PlaceGround(Plaza, Vector3.Up * 0.03f);
        foreach (var path in Paths)
            land.Scenery.PlaceGround(b => Pave(b, path));

        // A box stands on its given point, so this one reaches from -10 up to 0, level with the
        // lawn.
        land.Block(Solid.Box(Vector3.Down * 10, new Vector3(2.4f * ShoreRadius, 10, 2.4f * ShoreRadius), tag: Solid.Grass));
        // Walls stand 10 degrees apart, about 15.9 m at their radius of 91, so at 18 m wide they
        // overlap and leave no gap. Being 6 m thick, they have their inner faces at ShoreRadius.
        for (var i = 0; i < Walls; i++)
            land.Block(Spot.Facing(360f * i / Walls, ShoreRadius + 3), Solid.Box(Vector3.Down, new Vector3(18, 80, 6)));
    }

    private static void Lawn(MeshBuilder b, float bearing) => b.Sheet(
        4,
        8,
        (u, v) => Vector3.FromYaw(bearing + (u - 0.5f) * 360 / Sectors) * Maths.Lerp(RoadRadius - RoadWidth / 2, 1, v),
        Paint.Smooth(point => ParkGround.LawnAt(point.Position)));

    // The bands lie side by side: every layer of ground costs a pass over its pixels.
    private static void Shore(MeshBuilder b)
    {
        const float Kerb = 0.7f;
        // The bands up to outer must add up to RoadWidth: 0.7 + 5.1 + 0.4 + 5.1 + 0.7 = 12.
        var (inner, outer) = (RoadRadius - RoadWidth / 2, RoadRadius + RoadWidth / 2);
        Band(inner, inner + Kerb, Paint.Stripes(8, Palette.Coral, Palette.White));
        Band(inner + Kerb, RoadRadius - 0.2f, Asphalt);
        Band(RoadRadius - 0.2f, RoadRadius + 0.2f, Paint.Stripes(8, Palette.White, Asphalt));
        Band(RoadRadius + 0.2f, outer - Kerb, Asphalt);
        Band(outer - Kerb, outer, Paint.Stripes(8, Palette.Coral, Palette.White));
        Band(outer, ShoreRadius - 2, Sand);
        Band(ShoreRadius - 2, ShoreRadius, Paint.Gradient(Palette.White, Sand));

        // The lawn's straight edges fall short of the kerb's finer ones.
        using (b.At(Vector3.Down * 0.02f))
            Band(inner - 0.5f, inner + 0.1f, Palette.Grass);

        void Band(float from, float to, Paint paint) => b.Lathe(
            Vector3.Zero, [(to, 0), (from, 0)], paint, sides: 8, arc: 360f / Sectors);
    }

    /// <summary>
    /// The innermost ring lies 1 m inside the shore's rim and a little lower, so no gap shows at
    /// the water's edge. The colour starts to change at ShoreRadius and reaches the sky's 35 m
    /// further out.
    /// </summary>
    private static void Sea(MeshBuilder b) => b.Lathe(
        Vector3.Down * 0.05f,
        [(420, 0), (130, 0), (100, 0), (ShoreRadius - 1, 0)],
        Paint.Smooth(
            point => Maths.Lerp(Palette.Water.Lighter(0.45f), Palette.Sky, (point.Position.Length() - ShoreRadius) / 35)),
        sides: 32);

    private static void Plaza(MeshBuilder b)
    {
        Ring(PlazaRadius - 0.1f, PlazaRadius + 0.35f, Palette.Cream);
        Ring(5.6f, PlazaRadius - 0.1f, Paint.Stripes(24, Palette.Path, Palette.Path.Lighter(0.3f)));
        Ring(4.9f, 5.6f, Paint.Stripes(24, [.. Palette.Accents.Select(color => color.Lighter(0.25f))]));
        Ring(0, 4.9f, Paint.Stripes(24, Palette.Cream, Palette.Path.Lighter(0.45f)));
        // A decal stands upright, so it is tilted to lie flat, just above the rings.
        using (b.Tilted(Vector3.Up * 0.008f, pitch: -90, yaw: 180))
            b.Decal(Vector3.Zero, Outline.Star(2.8f), Palette.Sun.Lighter(0.3f));

        void Ring(float inner, float outer, Paint paint) => b.Lathe(Vector3.Zero, [(outer, 0), (inner, 0)], paint, sides: 48);
    }

    private static void Pave(MeshBuilder b, ParkPath path)
    {
        var rows = (int)MathF.Ceiling(path.Course.Length / ParkPath.Step);
        using var above = b.At(Vector3.Up * 0.015f);
        b.Ribbon(path.Points, path.Width, Paint.Checks(2, rows, Palette.Path, Palette.Path.Lighter(0.17f)));
        // The offset puts each border right beside the paving: on a path 3.6 wide its middle is at
        // 1.95, so it covers 1.8 to 2.1.
        foreach (var side in (int[])[-1, 1])
            b.Ribbon(path.Points, 0.3f, Palette.Cream, offset: side * (path.Width + 0.3f) / 2);
    }
}
