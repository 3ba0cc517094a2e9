/*
 * Draws the hats as solids on a Sculpt whose place is the middle of the head, with +Y up and +Z to
 * the front. Hats that come in several colours are methods that take the colours and return a
 * Drawing, which does its work only when it is called with a place and an outfit; the fixed ones
 * have the shape of a Drawing themselves. Many start from the shared Dome and add a Band or a
 * Brim, and what is printed on the Dome must use the same scale as the Dome laid beneath it. The
 * ear methods and Pin are also used from HeadwearShapes.
 */
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Characters.Sculpting;
using static ZelboPark.Game.Art.Palette;
using static ZelboPark.Game.Art.Wardrobe.Dyes;

namespace ZelboPark.Game.Art.Wardrobe.Shapes;

/// <summary>Hats. Each is drawn round the middle of the head and clears a radius of 43 cm at its band, 14 cm up.</summary>
internal static class HatShapes
{
    /// <summary>
    /// Pairs are radius and height, from the crown down. The last one, (38, 11), turns in below the
    /// widest ring so that the edge has an underside.
    /// </summary>
    private static readonly Surface Dome =
        Surfaces.Lathe((0, 44), (17, 41.5f), (32, 33), (41.5f, 22), (45, 12), (38, 11)).Scaled(1, 1, 0.93f);

    /// <summary>
    /// The sides hang lower than the middle: at x = 32 the drop is 32 * 32 / 260, about 3.9 cm.
    /// </summary>
    private static readonly Surface Peak = Bent(Surfaces.Ball(new Vector3(32, 3.2f, 26)), x => -x * x / 260);

    /// <summary>
    /// The yaw swings only the peak round the head, so 180 puts it at the back while a badge stays
    /// in front.
    /// </summary>
    public static Drawing Cap(Cloth cloth, Motif? badge = null, float yaw = 0) => (hat, _) =>
    {
        hat.Lay(Dome, 16, 5, cloth);
        hat.At(0, 44, 0).Ball(3.8f, cloth.Trim);
        // The yaw has to come before the move outwards, so that the peak circles the head instead
        // of spinning on its own spot.
        hat.Turned(0, yaw).At(0, 15, 36).Turned(20).Lay(Peak, 12, 4, cloth.Trim);
        badge?.Invoke(hat.PrintOn(Dome, 0, 0.5f, 8), cloth.Trim);
    };

    public static Drawing Propeller(Cloth cloth) => (hat, outfit) =>
    {
        Cap(cloth)(hat, outfit);
        // Stalk and blades hang on the crest joint, so their heights count from that joint and not
        // from the middle of the head.
        var crest = hat.On(Joint.Crest);
        crest.Tube(White, (0, 13, 0, 1.6f), (0, -3, 0, 1.6f));
        crest.At(0, 13, 0).Ball(3.4f, Sun);
        crest.At(12, 12, 0).Turned(20).Ball(12, 1.4f, 5, Coral);
        crest.At(-12, 12, 0).Turned(-20).Ball(12, 1.4f, 5, Mint);
    };

    public static Drawing Beanie(Cloth cloth) => (hat, _) =>
    {
        // The stretch lifts the top from 44 to about 49.3, so the bobble, which reaches down to 56
        // - 10 = 46, sinks in and leaves no gap.
        hat.Scaled(1, 1.12f, 1).Lay(Dome, 16, 5, cloth);
        Band(hat, cloth.Trim, 5.5f);
        hat.At(0, 56, 0).Ball(10, cloth.Trim);
    };

    /// <summary>
    /// The ear is called once for each side with the same numbers, so an ear method places itself
    /// on the +X side only.
    /// </summary>
    public static Drawing Animal(Color fur, Color inner, Action<Sculpt, Color, Color> ear) => (hat, _) =>
    {
        hat.Lay(Dome, 16, 5, fur);
        Band(hat, inner, 4);
        foreach (var side in hat.BothSides)
            ear(side, fur, inner);
    };

    public static void RoundEar(Sculpt side, Color fur, Color inner)
    {
        side.At(29, 41, 0).Ball(13, 13, 7, fur);
        side.At(29, 42, 5).Ball(7.5f, 7.5f, 3.4f, inner);
    }

    public static void PointedEar(Sculpt side, Color fur, Color inner)
    {
        var ear = side.At(23, 31, 2).Turned(8, 0, -24).Scaled(1, 1, 0.55f);
        ear.Spike(14, 26, fur);
        ear.At(0, 3, 7.5f).Turned(-12).Spike(8, 17, inner);
    }

    public static void LongEar(Sculpt side, Color fur, Color inner)
    {
        var ear = side.At(15, 34, 0).Turned(8, 0, -12);
        ear.At(0, 21, 0).Ball(9.5f, 23.5f, 5.5f, fur);
        ear.At(0, 22, 3.6f).Ball(5.2f, 16, 3, inner);
    }

    /// <summary>
    /// Each ball stands further forward than the last, reaching z = 26, 28.4 and 30.2, so white and
    /// pupil both show. The inner colour is taken only to fit the ear signature of Animal.
    /// </summary>
    public static void FrogEye(Sculpt side, Color fur, Color inner)
    {
        side.At(19, 42, 14).Ball(12, fur);
        side.At(19, 43, 20).Ball(8.4f, White);
        side.At(18.5f, 43.5f, 26).Ball(4.2f, Ink);
    }

    public static Drawing Brimmed(Cloth cloth, Color ribbon, float brim, float droop, Vector2[]? pin = null) => (hat, _) =>
    {
        hat.Lay(Dome, 16, 5, cloth);
        Brim(hat, cloth.Main, brim, droop);
        // Raised to 19 cm, the ribbon must be narrower, because the dome has already begun to
        // close in there: 43.5 * 0.96 is about 41.8.
        Band(hat.At(0, 5, 0).Scaled(0.96f, 1, 0.96f), ribbon, 3.6f);
        if (pin is not null)
            Pin(hat.At(24, 27, 35).Turned(-15, 32), pin, 10, White);
    };

    public static Drawing Cowboy(Color felt) => (hat, _) =>
    {
        // Only points more than 40 cm out to the side rise, by the square of the excess over 40;
        // at the brim's 64 that is 24 * 24 / 40 = 14.4 cm. The warp is on a copy, so the crown
        // drawn from hat stays straight.
        var curled = hat with { Warp = point => point + Vector3.Up * MathF.Pow(MathF.Max(MathF.Abs(point.X) - 40, 0), 2) / 40 };
        Brim(curled, felt, 64, 0);
        hat.Scaled(1, 1, 0.93f).Lathe(felt, (0, 49), (19, 54), (32, 46), (39, 30), (44, 13));
        Band(hat.At(0, 5, 0).Scaled(0.95f, 1, 0.95f), felt.Darker(0.4f), 3.2f);
        hat.At(0, 33, 37).Turned(-15).Token(Outlines.Star, 8, Sun);
    };

    public static Drawing TopHat(Color felt, Color ribbon) => (hat, _) =>
    {
        // A negative droop lifts the edge, here from 13 to 16.
        Brim(hat, felt, 54, -3);
        hat.Scaled(1, 1, 0.93f).Lathe(felt, (0, 68), (34, 68), (39, 63), (36, 42), (39, 26), (43, 13));
        // The first and last points lie inside the felt and the middle two 1 to 2 cm outside it,
        // so the ribbon stands out with no open edge.
        hat.Scaled(1, 1, 0.93f).Lathe(ribbon, (37, 32), (39.5f, 30), (43.5f, 18), (42, 15));
        hat.At(0, 25, 40).Token(Outlines.Heart, 7, White);
    };

    public static Drawing Wizard(Cloth cloth) => (hat, _) =>
    {
        Brim(hat, cloth.Main, 60, 3);
        hat.Scaled(1, 1, 0.93f).Lay(Surfaces.Lathe((0, 88), (9, 72), (19, 54), (32, 35), (44, 13)), 16, 4, cloth);
        hat.At(0, 90, 0).Token(Outlines.Star, 9, cloth.Trim);
    };

    public static Drawing Party(Cloth cloth) => (hat, _) =>
    {
        // Leaning before rising carries the foot of the cone along the tilted axis, so it shifts
        // to the side as well.
        var cone = hat.Turned(12, 0, -14).At(0, 33, 0);
        cone.Lathe(cloth, (0, 44), (4, 36), (8, 27), (12, 18), (16, 9), (20, 0));
        cone.Ring(19.5f, 3.4f, White);
        cone.At(0, 45, 0).Ball(6, Pink);
    };

    public static Drawing Crown(Color metal, Color jewel) => (hat, _) =>
    {
        var crown = hat.Turned(6).At(0, 27, 0).Scaled(1, 1, 0.93f);
        crown.Ring(31, 4.2f, White);
        // Runs up the inside, over the rim and down the outside, since the open top lets the inner
        // wall be seen.
        crown.Lathe(metal, (26, 2), (30, 14), (33, 14), (31, 0));
        for (var yaw = 0; yaw < 360; yaw += 60)
        {
            var point = crown.Turned(0, yaw).At(0, 11, 30.5f).Turned(12);
            point.Scaled(1, 1, 0.3f).Spike(13, 17, metal);
            point.At(0, 18, 0).Ball(3.8f, metal.Lighter(0.4f));
            point.At(0, 1, 3.4f).Token(Outlines.Diamond, 4.6f, jewel);
        }
    };

    public static void Chef(Sculpt hat, Outfit outfit)
    {
        hat.Scaled(1, 1, 0.93f).Lathe(White, (36, 44), (39, 28), (44, 14), (38, 12));
        // The puff reaches down to 53 - 19 = 34, which hides the open top of the white wall at 44.
        hat.At(0, 53, 0).Lay(Surfaces.Ball(new Vector3(45, 19, 42)).Folded(8, 0.14f), 16, 6, White);
        Band(hat, Coral, 2.8f);
    }

    public static Drawing Beret(Color felt) => (hat, _) =>
    {
        var slanted = hat.Turned(0, 0, -10);
        slanted.At(2, 0, 0).Scaled(1, 1, 0.93f).Lathe(felt, (0, 46), (28, 43), (48, 33), (48, 25), (38, 19));
        slanted.At(2, 45, 0).Spike(3, 9, felt.Darker(0.2f));
    };

    public static void Pirate(Sculpt hat, Outfit outfit)
    {
        // The cosine is in degrees, so the top edge rises 9 at the middle, dips 9 at x = 36 and
        // climbs again towards the tips.
        var front = Bent(Surfaces.Ball(new Vector3(62, 22, 13)), x => 9 * Maths.Cos(x * 5));
        hat.Lay(Dome, 16, 5, Red);
        var flap = hat.At(0, 33, 27).Turned(-4);
        // Trim and flap are slices of one surface that meet at 0.16; move both numbers together or
        // a gap opens.
        flap.Lay(front.Between(0, 0.16f), 20, 1, Sun);
        flap.Lay(front.Between(0.16f, 1), 20, 5, Slate);
        var badge = flap.At(0, 0, 1.5f).PrintOn(front, 0, 0.52f, 10)
            .Line(-1.5f, -0.9f, 1.5f, 0.7f, 0, 0.4f, White).Line(-1.5f, 0.7f, 1.5f, -0.9f, 0, 0.4f, White);
        Motifs.Smiley(badge, White);
    }

    public static void Viking(Sculpt hat, Outfit outfit)
    {
        hat.Lay(Dome, 16, 5, Faded(White, Stone.Darker(0.15f)));
        Band(hat, Wood, 4.4f);
        foreach (var side in hat.BothSides)
            side.Tube(Cream, (34, 26, 0, 9), (50, 31, 0, 8), (58, 44, 0, 5.5f), (56, 58, 0, 0));
    }

    public static void Strawberry(Sculpt hat, Outfit outfit)
    {
        hat.Scaled(1, 1.1f, 1).Lay(Dome, 16, 5, Red);
        // Odd and even seeds take different rows, which leaves nine in each, 40 degrees apart and
        // staggered by 20.
        for (var i = 0; i < 18; i++)
            hat.Scaled(1, 1.1f, 1).PrintOn(Dome, 20 * i, i % 2 == 0 ? 0.48f : 0.66f).Oval(0, 0, 1.5f, 2.3f, Lemon);
        hat.At(0, 47.5f, 0).Turned(90).Token(Outlines.Star, 21, Leaves);
        hat.Tube(Leaves, (4, 64, 0, 2), (0, 58, 0, 2.6f), (0, 48, 0, 3.4f));
    }

    public static void Pin(Sculpt place, Vector2[] outline, float size, Color color)
    {
        place.Token(outline, size, color);
        // The middle turns orange on a Sun-coloured pin, where it would otherwise vanish.
        place.At(0, 0, size * 0.28f).Ball(size * 0.33f, size * 0.33f, size * 0.2f, color == Sun ? Orange : Sun);
    }

    // Raises each point by a height that depends on how far to the side it is.
    private static Surface Bent(Surface surface, Func<float, float> rise) => (yaw, down) =>
    {
        var point = surface(yaw, down);
        return point + Vector3.Up * rise(point.X);
    };

    /// <summary>
    /// The height of 14 is fixed here, so callers move or narrow the band by passing a changed
    /// place.
    /// </summary>
    private static void Band(Sculpt hat, Color color, float thickness) =>
        hat.At(0, 14, 0).Scaled(1, 1, 0.93f).Ring(43.5f, thickness, color);

    /// <summary>
    /// Droop lowers the outer three points and leaves the two at the head alone; radius 60 with
    /// droop 3 puts the edge at 10. The radius must be over 43, or the upper side would fold back
    /// inside its start at 39.
    /// </summary>
    private static void Brim(Sculpt hat, Color color, float radius, float droop) => hat.Scaled(1, 1, 0.95f)
        .Lathe(color, (39, 18), (radius - 4, 16 - droop), (radius, 13 - droop), (radius - 5, 11.5f - droop), (36, 13));
}
