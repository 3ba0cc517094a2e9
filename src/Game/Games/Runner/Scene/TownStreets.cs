/*
 * Builds three stretches of street as Streetscape objects, with x measured across the road from
 * its middle and z along it. Shops, Cottages and Square each start from Paved, which supplies the
 * ground and two lamps, and then place houses, trees and props on it. Cottages and Square end with
 * Wooded, which adds distant trees. Shop derives colours, height and sign from a number, so the
 * same number gives the same house wherever it is used.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;

namespace ZelboPark.Game.Games.Runner.Scene;

/// <summary>The first zone: shops, cottages and a square.</summary>
public static class TownStreets
{
    private const float HouseLine = 8.4f;

    public static Streetscape Shops()
    {
        var street = Paved();
        // Shops 0 to 2 stand on the negative side and 3 to 5 on the other, at z 3.4, 10 and 16.6
        // on both, since i % 3 starts again at shop 3.
        for (var i = 0; i < 6; i++)
            street.Face(Shop(i), i < 3 ? -HouseLine : HouseLine, 3.4f + 6.6f * (i % 3), shadow: 4.6f);
        street.Put(Fairground.Bunting(new(-5.8f, 6.2f, 0), new(5.8f, 6.2f, 0)), 0, 10);
        street.Put(Fairground.Balloons, 4.4f, 13, shadow: 0.7f);
        street.Put(Plants.RoseBush, -4.7f, 6.7f, shadow: 1.1f, scale: 0.7f);
        street.Extras.Add(Bystanders.Fan(0, -4, 14));
        return street;
    }

    public static Streetscape Cottages()
    {
        var street = Paved();
        street.Face(Buildings.Cottage(Palette.Cream, Palette.Coral, Palette.Sky), -10, 5, shadow: 5);
        street.Face(Buildings.Cottage(Palette.Pink.Lighter(0.55f), Palette.Violet, Palette.Sun), 10, 14, shadow: 5);
        street.Face(Shop(7), -HouseLine, 16.5f, shadow: 4.6f);
        street.Put(Trees.Blossom, 7, 5, shadow: 3.2f);
        street.Put(Trees.Apple, -7, 11, shadow: 2.8f, scale: 0.8f);
        // The fence's own end points already run from z 9 to 19, so it is placed at z 0 and only
        // moved sideways.
        street.Put(Furniture.Fence(new(0, 0, 9), new(0, 0, 19), Palette.White), 5.5f, 0);
        // A fixed seed strews the same flowers at each call and takes no draws from Rng.Shared,
        // which a run seeds for its track.
        street.Strew(Plants.Flowers, 14, 5.4f, 7, new Rng(2));
        street.Extras.Add(Bystanders.Fan(1, 4, 9));
        return Wooded(street);
    }

    public static Streetscape Square()
    {
        var street = Paved();
        street.Face(Shop(9), HouseLine, 4, shadow: 4.6f);
        street.Face(Shop(10), HouseLine, 16.5f, shadow: 4.6f);
        street.Put(Trees.Lime, 7.2f, 10.3f, shadow: 3, scale: 0.85f);
        street.Face(Fairground.IceCreamCart, -5.4f, 7, shadow: 1.9f);
        street.Face(Furniture.Bench, -4.7f, 13, shadow: 1.2f);
        street.Put(Trees.Maple, -8, 16, shadow: 3.2f);
        street.Put(Trees.Oak, -10.5f, 4, shadow: 3.2f);
        street.Strew(Plants.Flowers, 12, 5.4f, 8, new Rng(3));
        street.Extras.Add(Bystanders.Fan(2, -3.9f, 10));
        return Wooded(street);
    }

    /// <summary>Adds the plain trees that close the view behind everything else.</summary>
    public static Streetscape Wooded(Streetscape street)
    {
        // Sides alternate while x grows and z is scattered by the remainder: tree 0 is at x -15, z
        // 2, tree 1 at 18.5, 9 and tree 3 at 25.5, 5, as 21 % 18 is 3.
        for (var i = 0; i < 6; i++)
            street.Put(Far(i % 3 == 0 ? Trees.Pine : Trees.Poplar), (15 + i * 3.5f) * (i % 2 * 2 - 1), 2 + i * 7 % 18, 2, 1.3f);
        return street;
    }

    /// <summary>
    /// Builds the tree's mesh at far detail and appends that, whatever detail the street around it
    /// is built with.
    /// </summary>
    private static Prop Far(Prop prop) => b => b.Append(MeshBuilder.Build(prop, MeshBuilder.FarDetail));

    private static Streetscape Paved()
    {
        var street = new Streetscape(Color.Hex(0x9C94DC), Palette.Path, Palette.Coral);
        street.Put(Furniture.Lamp, -3.6f, 2, shadow: 0.6f);
        street.Put(Furniture.Lamp, 3.6f, 2, shadow: 0.6f);
        return street;
    }

    private static Prop Shop(int number) => b =>
    {
        var (color, trim) = (Palette.Accent(number), Palette.Accent(number + 2));
        // The remainder is taken first, so heights are 5, 5.6 or 6.2: shop 7 gets 5.6.
        var height = 5 + number % 3 * 0.6f;
        var walls = Paint.Gradient(color.Lighter(0.45f), color.Lighter(0.65f));
        // The box reaches from 0.4 below the ground up to the height at which the gable begins, so
        // a changed size needs a changed centre too.
        b.RoundedBox(new(0, height / 2 - 0.2f, 0), new(6, height + 0.4f, 5), 0.25f, walls);
        b.Extrude(new(0, height, 0), Outline.Gable(5.9f, 1.9f), 4.9f, Palette.Cream);
        b.Extrude(new(0, height - 0.35f, 0), Outline.Roof(6.7f, 2.25f, 0.5f), 5.7f, color, bevel: b.IsFar ? 0 : 0.12f);
        b.Add(Buildings.Door(trim), new(1.6f, 0, 2.5f));
        b.Add(Buildings.Window(trim), new(-1.1f, 1.4f, 2.5f), scale: 1.25f);
        b.Add(Buildings.Awning(5.4f, color), new(0, 3.25f, 2.5f));
        b.Decal(new(0, height + 0.7f, 2.5f), number % 2 == 0 ? Outline.Heart(0.55f) : Outline.Star(0.6f), trim);
        foreach (var _ in b.Mirrored())
        {
            b.Add(Buildings.RoundWindow, new(1.4f, 4.1f, 2.5f));
            b.Add(Buildings.Window(trim), new(3, 2.8f, 1), yaw: 90);
        }
    };
}
