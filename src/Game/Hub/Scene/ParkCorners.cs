/*
 * Sets out fixed decorations from lists of bearings and coordinates written into the code. Build
 * lines the ring and the avenue first, then adds the tent, boathouse, picnic tables and signposts.
 * Larger pieces take separate calls to be drawn, made solid and reserved, so a change of size has
 * to be made in each of them.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;

namespace ZelboPark.Game.Hub.Scene;

/// <summary>What lines the paths and fills the corners between the plots: lamps, flags, benches, tents and picnics.</summary>
public static class ParkCorners
{
    /// <summary>
    /// Distance of the lamps from the middle line of the ring path or avenue. On the ring it is
    /// subtracted, so they stand on the inner side.
    /// </summary>
    private const float Verge = 3.1f;

    public static void Build(ParkSite park)
    {
        LineRing(park);
        LineAvenue(park);

        var tent = new Spot(new Vector3(19, 0, 38), 205);
        park.Place(tent, Buildings.Tent(Palette.Coral, Palette.Sky));
        park.Block(tent, Solid.Post(Vector3.Zero, Buildings.TentRadius, 2.8f));
        park.Reserve(tent.Position, 4.5f, "tent");

        var boathouse = new Spot(new Vector3(-22, 0, 36), 172);
        park.Place(boathouse, Buildings.Cottage(Palette.Sun.Lighter(0.6f), Palette.Teal, Palette.Coral));
        park.Block(boathouse, Solid.Box(Vector3.Zero, Buildings.CottageSize.WithY(5.5f)));
        park.Reserve(boathouse.Position, 4.8f, "boathouse");

        foreach (var at in (Vector3[])[new(-8, 0, 20), new(8, 0, 42.5f), new(-25.5f, 0, -7)])
        {
            park.Scenery.Place(Furniture.PicnicTable, ParkMap.OnGround(at));
            park.Block(Solid.Drum(at, 0.9f, 0.8f));
            park.Reserve(at, 1.8f, "picnic table");
        }

        foreach (var bearing in (int[])[5, 86, 175, 265])
        {
            var signpost = Spot.Facing(bearing, ParkMap.RingRadius - 3.6f);
            park.Place(signpost, Furniture.Signpost);
            park.Land.Mark("signpost", signpost.Position, 0.5f);
        }
    }

    private static void LineRing(ParkSite park)
    {
        foreach (var bearing in (int[])[18, 42, 62, 78, 102, 124, 150, 192, 214, 244, 276, 304, 320, 352])
            park.AddLamp(Vector3.FromYaw(bearing) * (ParkMap.RingRadius - Verge));
        // These bearings fall between those of the lamps, the closest pair being 192 and 198; keep
        // them apart when adding either.
        foreach (var bearing in (int[])[50, 110, 138, 198, 252, 312])
            park.AddBench(Spot.Facing(bearing, ParkMap.RingRadius - Verge - 0.4f).At(0, 0, 180));
    }

    private static void LineAvenue(ParkSite park)
    {
        foreach (var x in (float[])[-Verge, Verge])
        {
            Vector3[] feet = [new(x, 0, -26), new(x, 0, -33), new(x, 0, -40)];
            foreach (var foot in feet)
                park.AddLamp(foot);
            // Pairs each lamp with the next, so three lamps carry two spans. Both use the same
            // feet, which keeps the bunting's ends at the lamps if they are moved.
            foreach (var (from, to) in feet.Zip(feet[1..]))
                park.Scenery.Place(Fairground.Bunting(from, to), Vector3.Up * (Furniture.LampHeight - 0.1f));
            // Flags stand at z -56, -60.5, -65, -69.5 and -74, with the two rows turned half round
            // from each other.
            for (var i = 0; i < 5; i++)
                park.Scenery.Place(Fairground.Flag(Palette.Accent(i)), new Vector3(x, 0, -56 - 4.5f * i), x > 0 ? 0 : 180);
        }
    }
}
