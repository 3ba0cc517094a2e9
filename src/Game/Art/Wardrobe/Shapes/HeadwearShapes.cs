/*
 * Draws what is worn on the face and in the hair, starting from the head joint of the Sculpt it is
 * given. Face pieces are placed by hand or printed on Skull.Shape, so a change to the skull moves
 * the printed ones with it. Most hair pieces first call Headband, which draws the band and returns
 * its tilted place, and then put their ornaments on that place so that they lean with it. Ears and
 * pins are borrowed from HatShapes.
 */
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Characters.Sculpting;
using static ZelboPark.Game.Art.Palette;
using static ZelboPark.Game.Art.Wardrobe.Dyes;

namespace ZelboPark.Game.Art.Wardrobe.Shapes;

/// <summary>Accessories for the face and the hair.</summary>
internal static class HeadwearShapes
{
    /// <summary>
    /// The outline is in units of 12 cm and is closed by joining its last point to the first.
    /// Without a lens colour the frames stay empty.
    /// </summary>
    public static Drawing Glasses(Vector2[] outline, Color frame, Color? lens = null) => (sculpt, _) =>
    {
        foreach (var side in sculpt.On(Joint.Head).BothSides)
        {
            var eye = side.At(17, -5.5f, 37.5f).Turned(4, 17);
            for (var i = 0; i < outline.Length; i++)
            {
                var (from, to) = (outline[i] * 12, outline[(i + 1) % outline.Length] * 12);
                // Each rod is lengthened by 0.6 cm at both ends, so that neighbours cross at the
                // corners instead of leaving notches.
                var overlap = (to - from).Normalized * 0.6f;
                (from, to) = (from - overlap, to + overlap);
                eye.Tube(frame, (from.X, from.Y, 0, 1.4f), (to.X, to.Y, 0, 1.4f));
            }

            if (lens is { } tint)
                eye.Scaled(1, 1, 0.3f).Token(outline, 12, tint);
            // Starts at x = 0, so the halves from both sides meet as one bridge over the nose.
            side.Tube(frame, (0, -2, 40, 1.3f), (7, -3, 40.5f, 1.3f));
            side.Tube(frame, (28, -3, 34, 1.2f), (39, -2, 19, 1.2f), (42, -1, 0, 1.2f));
        }
    };

    public static Drawing Mask(Color color) => (sculpt, _) =>
    {
        foreach (var side in sculpt.On(Joint.Head).BothSides)
            side.Scaled(0.996f).PrintOn(Skull.Shape, 27, 0.545f).Oval(0, 0, 12, 11, color)
                .Fill(Outlines.Triangle, color, 6, 9, 7);
        // At 1.012 times the skull the band lies about half a centimetre out at the sides; at the
        // same size the two surfaces would coincide.
        sculpt.On(Joint.Head).Scaled(1.012f).Lay(Skull.Shape.Between(0.5f, 0.57f), 18, 1, color);
    };

    public static void Whiskers(Sculpt sculpt, Outfit outfit)
    {
        var head = sculpt.On(Joint.Head);
        // Asks the skull for its front point at 0.6 of the way down, so the nose follows any
        // change of the head's shape.
        head.At(Skull.Shape(0, 0.6f)).At(0, 0, 3).Token(Outlines.Heart, 5, Pink);
        foreach (var side in head.BothSides)
        {
            // The three lines start 1.6 apart and end 4.2 apart, which makes them fan out.
            for (var i = -1; i <= 1; i++)
                side.Scaled(1.006f).PrintOn(Skull.Shape, 44, 0.655f).Line(-7, i * 1.6f, 8, i * 4.2f, 0, 1.1f, Ink);
        }
    }

    public static void Moustache(Sculpt sculpt, Outfit outfit)
    {
        foreach (var side in sculpt.On(Joint.Head).BothSides)
            side.Tube(Brown, (0, -14, 37, 1.6f), (6, -15.5f, 36, 3.4f), (13, -16, 34, 2.4f), (18, -11, 34, 0));
    }

    public static Drawing Ears(Color fur, Color inner, Action<Sculpt, Color, Color> ear) => (sculpt, _) =>
    {
        // The ears were measured for a hat's dome, so the place is raised 3 cm above the band.
        foreach (var side in Headband(sculpt, fur).At(0, 3, 0).BothSides)
            ear(side, fur, inner);
    };

    public static Drawing Boppers(Vector2[] outline, Color color) => (sculpt, _) =>
    {
        foreach (var side in Headband(sculpt, Slate).BothSides)
        {
            side.Tube(Slate, (13, 38, 0, 1.5f), (16, 52, 0, 1.5f), (24, 62, 0, 1.5f));
            side.At(26, 66, 0).Token(outline, 9, color);
        }
    };

    public static Drawing HairBow(Cloth cloth) =>
        (sculpt, _) => Headband(sculpt, cloth.Main).At(12, 46, 4).Turned(0, 0, -16).Bow(22, cloth);

    public static void Horn(Sculpt sculpt, Outfit outfit)
    {
        var band = Headband(sculpt, Lilac);
        band.At(0, 40, 4).Turned(12).Lathe(RainbowCloth, (0, 32), (2, 27), (3.6f, 21), (5, 16), (6.2f, 10), (7.4f, 5), (8, 0));
        foreach (var side in band.BothSides)
            HatShapes.Pin(side.At(15, 42, 6), Outlines.Flower, 7, Pink);
    }

    public static void Headphones(Sculpt sculpt, Outfit outfit)
    {
        var head = sculpt.On(Joint.Head);
        head.Tube(White, (-48, -2, 2, 3), (-40, 27, 2, 3), (-17, 43, 2, 3.8f), (17, 43, 2, 3.8f), (40, 27, 2, 3), (48, -2, 2, 3));
        foreach (var side in head.BothSides)
        {
            side.At(46, -5, 2).Ball(8, 13.5f, 13, Coral);
            side.At(53, -5, 2).Turned(0, 90).Token(Outlines.Star, 7, Sun);
        }
    }

    public static void Garland(Sculpt sculpt, Outfit outfit)
    {
        var ring = sculpt.On(Joint.Head).Turned(Skull.HatTilt).At(0, 24, 0);
        ring.Scaled(1, 1, 0.93f).Ring(39, 2.6f, Leaves);
        // Nine steps of 40 degrees close the circle. Scaling before turning keeps the flowers on
        // the same oval as the ring.
        for (var i = 0; i < 9; i++)
            ring.Scaled(1, 1, 0.93f).Turned(0, 40 * i).At(0, 1, 42).Turned(-25).Token(Outlines.Flower, 8, Palette.Accent(i));
    }

    /// <summary>
    /// Returns the tilted place, not the head, so anything the caller adds shares the pitch of 10.
    /// </summary>
    private static Sculpt Headband(Sculpt sculpt, Color color)
    {
        var band = sculpt.On(Joint.Head).Turned(10);
        band.Tube(
            color, (-44, 0, 0, 2), (-37, 24, 0, 2.4f), (-16, 39, 0, 2.6f), (16, 39, 0, 2.6f), (37, 24, 0, 2.4f), (44, 0, 0, 2));
        return band;
    }
}
