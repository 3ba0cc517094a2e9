/*
 * Models what is worn on the trunk, the back or the wrist. Plain methods have the signature of a
 * drawing themselves, while those that take a cloth or colours return one that keeps them. Parts
 * are placed relative to the chest, hips or left forearm and move with that joint; positive depth
 * is the front and negative the back. Backpack, Jetpack and Shell begin with Straps, which draws
 * the shoulder straps and returns the chest on which they build.
 */
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Characters.Sculpting;
using static ZelboPark.Game.Art.Palette;
using static ZelboPark.Game.Art.Wardrobe.Dyes;

namespace ZelboPark.Game.Art.Wardrobe.Shapes;

/// <summary>Accessories for the body.</summary>
internal static class GearShapes
{
    public static void Bracelet(Sculpt sculpt, Outfit outfit)
    {
        var wrist = sculpt.On(Joint.LeftForearm).At(0, -9.5f, 0);
        wrist.Ring(6.2f, 2, Barred(Mint, Sun));
        // At depth 8.4 the star lies further out than the ring's radius of 6.2, so the band does
        // not swallow it.
        wrist.At(0, 0, 8.4f).Token(Outlines.Star, 3.4f, Coral);
    }

    public static Drawing Scarf(Cloth cloth) => (sculpt, _) =>
    {
        var chest = sculpt.On(Joint.Chest);
        // The part round the neck is barred whatever the weave; the copy leaves the cloth itself
        // unchanged for the hanging end.
        chest.At(0, 30, 0).Scaled(1, 1, 0.92f).Ring(17, 5.6f, cloth with { Weave = Weave.Bars });
        chest.At(9, 28, 20).Turned(-8, 15, 6).Scaled(1, 1, 0.45f)
            .Lathe(cloth, (3, 2), (5.4f, -3), (5.8f, -9), (6, -15), (6, -21), (0, -22));
    };

    public static Drawing Pendant(Vector2[] outline, Color color, Color chain) => (sculpt, _) =>
    {
        var chest = sculpt.On(Joint.Chest);
        // Both halves of the chain end at x 0, where they join into a V above the token.
        foreach (var side in chest.BothSides)
            side.Tube(chain, (13, 33, 7, 1.5f), (9, 26, 16.5f, 1.5f), (0, 19, 19.5f, 1.5f));
        chest.At(0, 14, 21).Token(outline, 7.5f, color);
    };

    public static void BowTie(Sculpt sculpt, Outfit outfit) => sculpt.On(Joint.Chest).At(0, 25, 20).Bow(13, Trimmed(Red, White));

    public static Drawing Backpack(Cloth cloth, Motif badge) => (sculpt, _) =>
    {
        var bag = Surfaces.Ball(new Vector3(17, 18, 11), 0.7f);
        // The bag spans depths -37 to -15, so the straps, which start at -17, end inside it.
        var back = Straps(sculpt, cloth.Trim).At(0, 13, -26);
        back.Lay(bag, 12, 6, cloth.Main);
        // The print needs the same surface and the same space as the bag, or the badge would leave
        // its curve. Yaw 180 is the side away from the body.
        badge(back.PrintOn(bag, 180, 0.5f, 10), cloth.Trim);
        foreach (var side in back.BothSides)
            side.At(17, -6, 0).Ball(4.5f, 7, 6, cloth.Trim);
    };

    public static void Jetpack(Sculpt sculpt, Outfit outfit)
    {
        foreach (var side in Straps(sculpt, Slate).BothSides)
        {
            var rocket = side.At(9.5f, 0, -27);
            rocket.Lathe(White, (6, 26), (9, 18), (9, 6), (6, -1), (0, -1));
            rocket.At(0, 24, 0).Spike(7.4f, 11, Red);
            // A half turn makes the spike point down, as the flame.
            rocket.Turned(180).Spike(6, 17, Faded(Lemon, Orange));
        }
    }

    public static void Shell(Sculpt sculpt, Outfit outfit)
    {
        var dome = Surfaces.Ball(new Vector3(24, 24, 16));
        var back = Straps(sculpt, Slate).At(0, 10, -19);
        back.Lay(dome, 12, 8, Red);
        // Three spots a side, printed on the dome's own surface so that they follow its curve.
        foreach (var side in back.BothSides)
        {
            side.PrintOn(dome, 155, 0.36f).Dot(0, 0, 4, Black);
            side.PrintOn(dome, 128, 0.52f).Dot(0, 0, 3.4f, Black);
            side.PrintOn(dome, 156, 0.66f).Dot(0, 0, 3.6f, Black);
        }
    }

    public static Drawing Wings(Color upper, Color lower) => (sculpt, _) =>
    {
        foreach (var side in sculpt.On(Joint.Chest).At(0, 8, -24).Turned(-18).Scaled(1.3f).BothSides)
        {
            var wing = side.Turned(0, 20);
            // Turned comes before At so that the shift runs along the wing: the ball starts 26 -
            // 23.8 = 2.2 from the root. The other way round it would spin in place.
            wing.Turned(0, 0, -62).At(0, 26, 0).Ball(15, 23.8f, 2.4f, Faded(upper, upper.Lighter(0.5f)));
            // Thicker than the wing, 3.2 against 2.4, so the spot shows on both faces.
            wing.Turned(0, 0, -62).At(0, 35, 0).Ball(6, 7, 3.2f, White);
            wing.Turned(0, 0, -125).At(0, 20, 0).Ball(11, 18, 2.4f, Faded(lower, lower.Lighter(0.5f)));
        }
    };

    public static Drawing Cape(Cloth cloth, Motif badge) => (sculpt, _) =>
    {
        var chest = sculpt.On(Joint.Chest);
        // The profile closes at both ends, and a quarter of the depth makes it a flat bag with two
        // sides rather than a single sheet.
        var drape = Surfaces.Lathe((0, 1), (15, -2), (22, -18), (28, -38), (32, -56), (0, -55)).Scaled(1, 1, 0.25f);
        // The tilt moves the hem by about 16 units, which is 56 times the sine of 17 degrees.
        var back = chest.At(0, 33, -15).Turned(17);
        back.Lay(drape, 12, 5, cloth.Main);
        badge(back.PrintOn(drape, 180, 0.52f, 11), cloth.Trim);
        chest.At(0, 31, 0).Scaled(1, 1, 0.92f).Ring(16.5f, 3.2f, cloth.Main);
        chest.At(0, 27, 18).Token(Outlines.Diamond, 4.5f, cloth.Trim);
    };

    public static void SwimRing(Sculpt sculpt, Outfit outfit)
    {
        var waist = sculpt.On(Joint.Hips).At(0, 3, 0);
        waist.Scaled(1, 1, 0.92f).Lay(Surfaces.Ring(27, 7.5f), 14, 6, Sun);
        waist.At(0, 13, 31).Ball(9.5f, Sun);
        // The beak is centred just beyond the head's surface, at 31 + 9.5 = 40.5, so that about
        // half of it sticks out.
        waist.At(0, 11, 41).Ball(5.5f, 2.4f, 5, Orange);
        foreach (var side in waist.BothSides)
            side.At(4.6f, 16, 38.4f).Ball(1.5f, Ink);
    }

    public static void Tail(Sculpt sculpt, Outfit outfit)
    {
        // One surface is cut at 0.7 into two colours. Both pieces must use the same cut, or a gap
        // or an overlap appears.
        var brush = Surfaces.Tube((0, 0, -12, 4), (0, -4, -28, 9), (4, 4, -42, 12), (10, 20, -48, 9), (14, 33, -46, 0));
        sculpt.On(Joint.Hips).Lay(brush.Between(0, 0.7f), 8, 4, Orange);
        sculpt.On(Joint.Hips).Lay(brush.Between(0.7f, 1), 8, 2, Cream);
    }

    /// <summary>
    /// Returns the chest space unshifted, so callers measure their offsets from the joint.
    /// </summary>
    private static Sculpt Straps(Sculpt sculpt, Color color)
    {
        var chest = sculpt.On(Joint.Chest);
        foreach (var side in chest.BothSides)
            side.Tube(color, (11, 28, -17, 2), (14, 33, 0, 2.2f), (13, 24, 14.5f, 2.2f), (16, 10, 14, 2.2f), (22, 4, 0, 2));
        return chest;
    }
}
