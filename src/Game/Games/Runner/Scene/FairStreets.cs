/*
 * Composes the three streetscapes that DayTheme uses for its second zone. Each public method takes
 * a street from Sandy, which has already set the ground colours, flags, flowers and woods, and
 * then places its own props by x across the road and z along it. Moving figures go into Extras
 * instead. DayTheme calls each method once, bakes the streets and builds a node from them for each
 * segment.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;

namespace ZelboPark.Game.Games.Runner.Scene;

/// <summary>The second zone: tents, an orchard and windmills.</summary>
public static class FairStreets
{
    public static Streetscape Tents()
    {
        var street = Sandy(seed: 4);
        street.Face(Buildings.Tent(Palette.Coral, Palette.Sky), -9.6f, 6, shadow: 5.2f);
        street.Face(Buildings.Tent(Palette.Violet, Palette.Sun), 9.6f, 14, shadow: 5.2f);
        street.Put(Fairground.Balloons, 4.5f, 5, shadow: 0.7f);
        street.Put(Fairground.Parasol(Palette.Sky), -6.4f, 15, shadow: 1.8f);
        street.Put(Fairground.IceCream, 7, 4, shadow: 0.5f, scale: 3.5f);
        // Strung between the two flags that Sandy puts at x = -3.7 and 3.7, z = 1, so move them
        // together.
        street.Put(Fairground.Bunting(new(-3.7f, 6.2f, 0), new(3.7f, 6.2f, 0)), 0, 1);
        street.Extras.Add(Bystanders.Fan(3, -4, 12));
        return street;
    }

    public static Streetscape Orchard()
    {
        var street = Sandy(seed: 5);
        Prop[] trees = [Trees.Apple, Trees.Blossom, Trees.Maple, Trees.Lime, Trees.Blossom];
        // Even trees stand left and odd ones right, 3.8 apart: z runs 2.5, 6.3, 10.1, 13.9, 17.7.
        for (var i = 0; i < trees.Length; i++)
            street.Put(trees[i], i % 2 == 0 ? -7.2f : 7.2f, 2.5f + 3.8f * i, shadow: 3.2f);
        street.Face(Furniture.PicnicTable, 6.8f, 10, shadow: 1.7f);
        street.Put(Plants.Mushroom, -5.8f, 6.5f, shadow: 0.4f, scale: 3.5f);
        street.Extras.Add(Bystanders.Fan(4, 4, 15));
        return street;
    }

    public static Streetscape Windmills()
    {
        var street = Sandy(seed: 6);
        foreach (var (x, z) in new[] { (-8f, 14f), (8.5f, 6f) })
        {
            street.Put(Tower, x, z, shadow: 3);
            // The hub is near the tower's top at 5, and 1.9 towards the runner, which clears the
            // dome's radius of 1.6.
            street.Extras.Add(Bystanders.Sails(new Vector3(x, 4.9f, z - 1.9f)));
        }

        street.Put(Plants.RoseBush, -6.3f, 5, shadow: 1.5f);
        street.Put(Plants.BerryBush, 6.3f, 13, shadow: 1.5f);
        street.Put(Trees.Oak, 9, 17, shadow: 3.2f);
        street.Put(Trees.Blossom, -10, 4, shadow: 3.2f);
        return street;
    }

    /// <summary>
    /// The seed picks the flags' colours and the flowers' places, so a street looks the same in
    /// each game.
    /// </summary>
    private static Streetscape Sandy(int seed)
    {
        var street = new Streetscape(Color.Hex(0x62B4EE), Palette.LightGrass, Palette.Pink);
        street.Put(Fairground.Flag(Palette.Accent(seed), 6.8f), -3.7f, 1, shadow: 0.5f);
        street.Put(Fairground.Flag(Palette.Accent(seed + 3), 6.8f), 3.7f, 1, shadow: 0.5f);
        street.Strew(Plants.Flowers, 26, 3.4f, 7, new Rng(seed));
        return TownStreets.Wooded(street);
    }

    private static void Tower(MeshBuilder b)
    {
        // The top radius is 1.3, so the dome of 1.6 overhangs it by 0.3 like a cap.
        b.Cone(Vector3.Zero, 1.9f, 5, Paint.Bands(4, Palette.Cream, Palette.Pink), topRadius: 1.3f);
        b.Dome(new(0, 5, 0), new(1.6f, 1.6f, 1.6f), Palette.Violet);
        b.Add(Buildings.Door(Palette.Sky), new(0, 0, -1.85f), yaw: 180, scale: 0.8f);
    }
}
