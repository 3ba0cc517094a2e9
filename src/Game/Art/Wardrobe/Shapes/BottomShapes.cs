/*
 * Builds the lower half of an outfit as Drawing delegates: a factory takes the cloth, and the
 * delegate it returns models the garment later, when it gets a sculpt and the outfit whose skin
 * colour may show. Long garments go through LongLegs, short ones through ShortLegs, and skirts
 * through UnderSkirt, which hands back the hips on which they lay one or more Bell or ruffle
 * surfaces. Parts hang on the hip, leg and shin joints, so they follow the body when it moves.
 */
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Characters.Sculpting;
using static ZelboPark.Game.Art.Palette;
using static ZelboPark.Game.Art.Wardrobe.Dyes;

namespace ZelboPark.Game.Art.Wardrobe.Shapes;

/// <summary>Trousers and skirts. Each draws the hips and the legs down to the ankles.</summary>
internal static class BottomShapes
{
    /// <summary>
    /// Pairs are radius and height. The profile starts and ends at radius 0, which closes the seat
    /// above and below.
    /// </summary>
    private static readonly Surface Seat = Surfaces.Lathe((0, 10), (20, 9), (21.5f, 1), (18, -6), (0, -11)).Scaled(1, 1, 0.7f);

    /// <summary>
    /// The length runs down from the hip joint along a thigh of 21: 15 ends above the knee, while
    /// the 22 of Bermudas just covers it.
    /// </summary>
    public static Drawing Shorts(Cloth cloth) => (sculpt, outfit) => ShortLegs(sculpt, outfit, cloth, 15);

    public static Drawing Bermudas(Cloth cloth) => (sculpt, outfit) => ShortLegs(sculpt, outfit, cloth, 22);

    public static Drawing Cargo(Cloth cloth) => (sculpt, outfit) =>
    {
        ShortLegs(sculpt, outfit, cloth, 23);
        foreach (var leg in sculpt.OnBoth(Joint.LeftLeg))
            leg.At(8.5f, -13, 5).Turned(0, 58).Ball(5.5f, 5.5f, 3, cloth.Trim, 0.6f);
    };

    public static Drawing Bloomers(Cloth cloth) => (sculpt, outfit) =>
    {
        BareLegs(sculpt, outfit.Skin, cloth);
        foreach (var leg in sculpt.OnBoth(Joint.LeftLeg))
        {
            // The ball is far wider than the bare leg inside it, and the ring gathers it just
            // above the knee.
            leg.At(1.5f, -7, 0).Ball(13, 13, 13.8f, cloth);
            leg.At(0, -19, 0).Ring(7.6f, 2.6f, cloth.Trim);
        }
    };

    public static Drawing Trousers(Cloth cloth) => (sculpt, _) =>
    {
        LongLegs(sculpt, cloth, 10, 8.4f, 8);
        foreach (var shin in sculpt.OnBoth(Joint.LeftShin))
            shin.At(0, -12, 0).Ring(7.8f, 2.4f, cloth.Trim);
    };

    public static Drawing Leggings(Cloth cloth) => (sculpt, _) => LongLegs(sculpt, cloth, 9, 7.2f, 6.4f);

    public static Drawing Joggers(Cloth cloth) => (sculpt, _) =>
    {
        LongLegs(sculpt, cloth, 10.8f, 9.2f, 7);
        sculpt.On(Joint.Hips).At(0, 1, 17.5f).Bow(5, cloth.Trim);
        // The stripe follows the outline of the leg: 10.2 + 1.7 is 1.1 more than the thigh's 10.8,
        // and 8.6 + 1.7 is 1.1 more than the knee's 9.2. Change the widths above and these must
        // change too, or the stripe sinks in or floats.
        foreach (var leg in sculpt.OnBoth(Joint.LeftLeg))
            leg.Tube(cloth.Trim, (10.2f, 0, 2, 1.7f), (8.6f, -21, 2, 1.7f));
        foreach (var shin in sculpt.OnBoth(Joint.LeftShin))
            shin.Tube(cloth.Trim, (8.6f, 0, 2, 1.7f), (6.6f, -13, 2, 1.7f));
    };

    public static Drawing Flares(Cloth cloth) => (sculpt, _) =>
    {
        LongLegs(sculpt, cloth, 9.5f, 7.8f, 7);
        // The last two points share a height, so the flare is closed by a flat underside.
        foreach (var shin in sculpt.OnBoth(Joint.LeftShin))
            shin.Lathe(cloth.Trim, (7.4f, -3), (9.6f, -9), (12, -15), (5, -15));
    };

    public static Drawing Skirt(Cloth cloth) => (sculpt, outfit) =>
    {
        var hips = UnderSkirt(sculpt, outfit, cloth.Main);
        // The row count given to Bell must equal the one given to Lay, here 5, so that the lining
        // starts exactly on a row.
        hips.Lay(Bell(9, -18, 19, 32, 5), 16, 5, cloth);
        hips.At(0, -17, 0).Ring(31.5f, 1.9f, cloth.Trim);
    };

    /// <summary>
    /// Twenty columns give each of the ten folds one ridge and one furrow; with fewer the pleats
    /// would be lost.
    /// </summary>
    public static Drawing Pleated(Cloth cloth) => (sculpt, outfit) =>
        UnderSkirt(sculpt, outfit, cloth.Main).Lay(Bell(9, -22, 19, 32, 5).Folded(10, 0.09f), 20, 5, cloth);

    public static Drawing Tutu(Cloth cloth) => (sculpt, outfit) =>
    {
        var hips = UnderSkirt(sculpt, outfit, cloth.Main, tights: White);
        var ruffle = Surfaces.Lathe((17, 10), (29, 3), (31, -5), (0, -4)).Folded(6, 0.1f);
        hips.Lay(ruffle, 24, 3, cloth.Main);
        // Six folds are 60 degrees apart, so a turn of 30 puts the ridges of the lower ruffle
        // under the furrows of the upper.
        hips.At(0, -9, 0).Turned(0, 30).Scaled(1.16f, 1, 1.16f).Lay(ruffle, 24, 3, cloth.Trim);
    };

    public static Drawing Tiered(Color top, Color middle, Color bottom) => (sculpt, outfit) =>
    {
        var hips = UnderSkirt(sculpt, outfit, top);
        // Each tier starts inside the one above and higher than its hem, which leaves no gap: the
        // hems are at -6, -16 and -26, and the second and third tiers start at -2 and -13.
        foreach (var (i, color) in new[] { top, middle, bottom }.Index())
            hips.Lay(Bell(9 - 11 * i, -6 - 10 * i, 19 + 3 * i, 27 + 4 * i, 3), 12, 3, color);
    };

    /// <summary>
    /// The thigh ends and the shin begins with the same knee width, so the two limbs meet without a
    /// step.
    /// </summary>
    public static void LongLegs(Sculpt sculpt, Cloth cloth, float thigh, float knee, float ankle)
    {
        Hips(sculpt, cloth);
        // In a fading cloth the thigh runs from the main colour to the halfway mix and the shin
        // from there to the trim, so the fade carries on across the knee.
        foreach (var (side, leg) in sculpt.OnBoth(Joint.LeftLeg).Index())
            leg.Limb(21, thigh, knee, OnLeg(cloth, side, cloth.Main));
        foreach (var (side, shin) in sculpt.OnBoth(Joint.LeftShin).Index())
            shin.Limb(16, knee, ankle, OnLeg(cloth, side, cloth.Trim));
    }

    /// <summary>
    /// Lays a loose tube of cloth over a bare leg. The tube stays wider than the skin, about 10
    /// against 7, so the leg does not poke through.
    /// </summary>
    private static void ShortLegs(Sculpt sculpt, Outfit outfit, Cloth cloth, float length)
    {
        BareLegs(sculpt, outfit.Skin, cloth);
        foreach (var (side, leg) in sculpt.OnBoth(Joint.LeftLeg).Index())
        {
            // A fade runs its full course within the short leg, as there is no cloth on the shin
            // to finish it.
            var fabric = cloth.Weave == Weave.Fade ? cloth : OnLeg(cloth, side, cloth.Main);
            var tube = Surfaces.Lathe((7, 7), (10.6f, 0), (10.6f, -length / 3), (10.2f, -length * 2 / 3), (9.8f, -length));
            leg.Scaled(1, 1, 1.12f).Lay(tube, 8, 4, fabric, Surfaces.Barrel);
            // The cuff turns in to radius 5, inside the skin, which closes the gap between cloth
            // and leg.
            leg.Scaled(1, 1, 1.12f).At(0, -length, 0).Lathe(cloth.Trim, (9.4f, 2.4f), (10.8f, 0), (5, -1.5f));
        }
    }

    /// <summary>
    /// A null seat leaves the hips undrawn, for skirts that cover them.
    /// </summary>
    private static void BareLegs(Sculpt sculpt, Color skin, Cloth? seat)
    {
        if (seat is not null)
            Hips(sculpt, seat);
        foreach (var leg in sculpt.OnBoth(Joint.LeftLeg))
            leg.Limb(21, 7.6f, 6.8f, skin);
        foreach (var shin in sculpt.OnBoth(Joint.LeftShin))
            shin.Limb(17, 6.8f, 6, skin);
    }

    // Shorts in the skirt's colour, which show when the child sits or runs.
    private static Sculpt UnderSkirt(Sculpt sculpt, Outfit outfit, Color color, Color? tights = null)
    {
        BareLegs(sculpt, tights ?? outfit.Skin, null);
        foreach (var leg in sculpt.OnBoth(Joint.LeftLeg))
            leg.Limb(10, 9.4f, 9, color);
        // The returned space is flattened from front to back, so whatever a skirt lays in it
        // becomes oval like the hips.
        return sculpt.On(Joint.Hips).Scaled(1, 1, 0.86f);
    }

    /// <summary>
    /// With a fade the seat takes the plain main colour, from which the legs start; otherwise the
    /// whole fade would already run out on the seat.
    /// </summary>
    private static void Hips(Sculpt sculpt, Cloth cloth) =>
        sculpt.On(Joint.Hips).Lay(Seat, 12, 4, cloth.Weave is Weave.Fade or Weave.Rainbow ? cloth.Main : cloth, Surfaces.Barrel);

    // A weave that spans the whole garment gives each piece of a leg one colour.
    private static Cloth OnLeg(Cloth cloth, int side, Color faded) => cloth.Weave switch
    {
        Weave.Halves => side == 0 ? cloth.Trim : cloth.Main,
        Weave.Fade => Faded(Maths.Lerp(cloth.Main, faded, 0.5f), Maths.Lerp(faded, cloth.Trim, 0.5f)),
        _ => cloth,
    };

    // The last of its rows closes the skirt from below.
    private static Surface Bell(float top, float hem, float waist, float width, int rows)
    {
        // Top and hem are heights; waist and width are the radii there. With 5 rows the lining
        // starts at 0.8: rows 0 to 4 trace the bell, and the last runs from the hem to a point on
        // the axis 3 above it. There must be at least two rows, or the division by the lining
        // fails.
        var bell = Surfaces.Lathe((waist, top), (Maths.Lerp(waist, width, 0.62f), (top + hem) / 2), (width, hem));
        var lining = 1 - 1f / rows;
        return (yaw, down) => down <= lining
            ? bell(yaw, down / lining)
            : Maths.Lerp(bell(yaw, 1), new Vector3(0, hem + 3, 0), (down - lining) / (1 - lining));
    }
}
