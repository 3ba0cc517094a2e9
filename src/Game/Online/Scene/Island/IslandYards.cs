/*
 * Furnishes three round yards on the island, each with portals to other online scenes. Build takes
 * the spots from IslandMap, and for each one AddYard paves a striped circle, puts any landmark and
 * solids behind it and reserves both places. Portals and parked karts are then placed relative to
 * the same spot. Toadstools and RaceArch only shape the meshes that Build hands over as landmarks.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Online.Scene.Island;

/// <summary>The three yards with the portals to the courses.</summary>
public static class IslandYards
{
    private const float Radius = 9;

    public static void Build(OnlineSite site)
    {
        var (climbs, runs, races) = (IslandMap.Climbs, IslandMap.Runs, IslandMap.Races);
        AddYard(site.Land, climbs, Palette.Violet);
        IslandClimb.Add(site);
        site.AddPortal(climbs.At(-4.2f, -3, yaw: 15), OnlineScenes.Parkour, "🧗", Palette.Violet);
        site.AddPortal(climbs.At(4.2f, -3, yaw: -15), OnlineScenes.SecondParkour, "🏔️", Palette.Pink);

        AddYard(site.Land, runs, Palette.Mint, Toadstools, Solid.Box(Vector3.Zero, new(12, 8, 3)));
        site.AddPortal(runs.At(-4.2f, -3, yaw: 15), OnlineScenes.SidePlatforms, "🏃", Palette.Mint);
        site.AddPortal(runs.At(4.2f, -3, yaw: -15), OnlineScenes.SecondSidePlatforms, "🍄", Palette.Sky);

        AddYard(site.Land, races, Palette.Coral, RaceArch);
        site.AddPortal(races.At(5.5f, -2, yaw: -35), OnlineScenes.CarRamp, "🏁", Palette.Coral);
        // The karts stand at z 1.5 and -2.5, across the yard from the portal.
        for (var i = 0; i < 2; i++)
            ParkedKart.Add(site, races.At(-5.5f, 1.5f - 4 * i, yaw: 60));
    }

    /// <summary>
    /// Landmark and solids are both placed from the point behind the yard, not from its middle, so
    /// a solid at zero sits on its landmark.
    /// </summary>
    private static void AddYard(ParkSite land, Spot spot, Color color, Prop? landmark = null, params ReadOnlySpan<Node> solids)
    {
        land.Pave(spot, b =>
        {
            b.Lathe(Vector3.Zero, [(Radius + 0.4f, 0), (Radius, 0)], Palette.Cream, sides: 32);
            b.Lathe(
                Vector3.Zero, [(Radius, 0), (0, 0)], Paint.Stripes(16, color.Lighter(0.55f), color.Lighter(0.72f)), sides: 32);
        });
        var behind = spot.At(0, -Radius - 3);
        if (landmark is not null)
            land.Place(behind, landmark);
        land.Block(behind, solids);
        // The landmark's middle is 12 from the yard's. The reserved radii, 11 and 7.5, add up to
        // more than that, so the two circles overlap and leave no gap between them.
        land.Reserve(spot.Position, Radius + 2);
        land.Reserve(behind.Position, 7.5f);
    }

    private static void Toadstools(MeshBuilder b)
    {
        for (var i = -1; i <= 1; i++)
        {
            // With i at -1, 0 and 1 the stems stand at x -4.6, 0 and 4.6 and are 6.2, 8.6 and 6.2
            // high.
            var top = new Vector3(4.6f * i, 8.6f - 2.4f * Math.Abs(i), 0);
            b.Rod(top.WithY(0), top, 1.1f, Palette.Cream, endRadius: 0.7f);
            b.Lathe(top, [(0, 0), (3, 0)], Palette.Lip);
            b.Dome(top, new(3, 2.2f, 3), Paint.Dots(Palette.Accent(2 * i), Palette.White, radius: 0.45f));
        }
    }

    private static void RaceArch(MeshBuilder b)
    {
        using var upright = b.Tilted(Vector3.Zero, pitch: -90);
        b.Torus(Vector3.Zero, 6.5f, 0.8f, Paint.Checks(14, 6, Palette.White, Palette.Ink), arc: 180);
    }
}
