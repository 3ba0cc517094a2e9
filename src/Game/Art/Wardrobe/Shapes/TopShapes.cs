/*
 * Draws the upper body in its clothes, arms and hands included. Each top is a method that returns
 * a Drawing; when run, it first calls Body, which lays the Torso, collar ring, sleeves, arms and
 * hands, and gives back the chest place. The top then adds its own layers and prints to that
 * chest. Outer layers reuse Torso at a slightly larger scale, and prints on such a layer must be
 * made from the same scaled place. On Torso, yaw 0 is the front and down runs from 0 at the neck
 * to 1 at the hem.
 */
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Characters.Sculpting;
using static ZelboPark.Game.Art.Palette;

namespace ZelboPark.Game.Art.Wardrobe.Shapes;

/// <summary>Tops. Each draws the whole upper body, with the arms and hands.</summary>
internal static class TopShapes
{
    /// <summary>
    /// Pairs are radius and height. Both the layers and the prints address this shape by fractions,
    /// so a changed outline moves every badge, button and strap.
    /// </summary>
    public static readonly Surface Torso = Surfaces
        .Lathe((7, 37), (16.5f, 32), (20, 24.5f), (21.2f, 17), (22.2f, 10), (23.2f, 3), (23, -3), (15, -4)).Scaled(1, 1, 0.82f);

    private const float BadgeHeight = 0.47f;

    public static Drawing Tee(Cloth cloth, Motif? badge = null) => (sculpt, outfit) =>
        Badge(Body(sculpt, outfit, cloth, Sleeve.Short), badge, cloth.Trim);

    public static Drawing Vest(Cloth cloth, Motif? badge = null) => (sculpt, outfit) =>
        Badge(Body(sculpt, outfit, cloth, Sleeve.None), badge, cloth.Trim);

    public static Drawing Jumper(Cloth cloth, Motif? badge = null) => (sculpt, outfit) =>
    {
        var chest = Body(sculpt, outfit, cloth, Sleeve.Long);
        Badge(chest, badge, cloth.Trim);
        Hem(chest, cloth.Trim);
    };

    public static Drawing Hoodie(Cloth cloth) => (sculpt, outfit) =>
    {
        var chest = Body(sculpt, outfit, cloth, Sleeve.Long);
        chest.At(0, 31, -4).Turned(-8).Ring(17, 5.5f, cloth.Trim);
        chest.At(0, 23, -19).Ball(15, 12, 8, cloth.Trim);
        chest.PrintOn(Torso, 0, 0.66f).Fill(Outlines.Pocket, cloth.Trim, 9.5f);
        foreach (var side in chest.BothSides)
            side.PrintOn(Torso, 15, 0.35f).Line(0, 5, 0, -4, 0, 1.5f, White).Dot(0, -4.5f, 1.4f, White);
    };

    public static Drawing Jacket(Cloth cloth, Color shirt, Motif? badge = null) => (sculpt, outfit) =>
    {
        var chest = Body(sculpt, outfit, shirt, Sleeve.Long, cloth);
        // Leaves out 20 degrees on either side of the front, so the shirt shows. The extra width
        // and depth keep the jacket clear of the shirt.
        chest.Scaled(1.07f, 1, 1.09f).Lay(Torso.Slice(20, 340), 12, 7, cloth);
        foreach (var side in chest.BothSides)
            side.Tube(cloth.Trim, (12, 33, 8, 3.4f), (7.5f, 24, 17, 2.4f), (8, 10, 19, 1.8f), (8.5f, -3, 19.5f, 1.8f));
        // Printed at yaw 42 because the jacket is open at the front, and on the jacket's own
        // scale.
        badge?.Invoke(chest.Scaled(1.07f, 1, 1.09f).PrintOn(Torso, 42, 0.48f, 4.2f), cloth.Trim);
    };

    public static Drawing Shirt(Cloth cloth, Color? bowTie = null) => (sculpt, outfit) =>
    {
        var chest = Body(sculpt, outfit, cloth, Sleeve.Short);
        Collar(chest, White);
        // Gives three buttons, at 0.42, 0.58 and 0.74; the next step, 0.90, is past the limit.
        for (var down = 0.42f; down < 0.8f; down += 0.16f)
            chest.Scaled(1.02f).PrintOn(Torso, 0, down).Dot(0, 0, 1.6f, White);
        if (bowTie is { } color)
            chest.At(0, 25, 18.5f).Bow(8.5f, color);
    };

    public static Drawing Blouse(Cloth cloth) => (sculpt, outfit) =>
    {
        var chest = Body(sculpt, outfit, cloth, Sleeve.Puffed);
        Collar(chest, cloth.Trim);
        chest.Scaled(1, 1, 0.84f)
            .Lay(Surfaces.Lathe((22, 6), (26.5f, 0), (28, -5), (20, -4)).Folded(8, 0.08f), 16, 3, cloth.Trim);
    };

    public static Drawing Dungarees(Color denim, Cloth shirt, Motif badge) => (sculpt, outfit) =>
    {
        // Everything in denim hangs on this wider place, which keeps it outside the shirt.
        var over = Body(sculpt, outfit, shirt, Sleeve.Short).Scaled(1.04f, 1, 1.05f);
        over.Lay(Torso.Between(0.62f, 1), 12, 3, denim);
        // Bib and trousers overlap between 0.62 and 0.63 so that no shirt shows at the seam. The
        // straps run 0.01 into the bib and the trousers for the same reason.
        over.Lay(Torso.Between(0.32f, 0.63f).Slice(-36, 36), 4, 2, denim);
        badge(over.PrintOn(Torso, 0, 0.54f, 5), Sun);
        foreach (var side in over.BothSides)
        {
            side.Lay(Torso.Between(0, 0.33f).Slice(22, 38), 1, 3, denim);
            side.Lay(Torso.Between(0, 0.63f).Slice(148, 164), 1, 4, denim);
            side.PrintOn(Torso, 28, 0.36f).Dot(0, 0, 1.8f, Sun);
        }
    };

    public static Drawing Puffer(Cloth cloth, Color sleeves) => (sculpt, outfit) =>
    {
        var chest = Body(sculpt, outfit, cloth.Main, Sleeve.Long, sleeves);
        // The squared step narrows the rolls towards the shoulders: 19.5, 18.6 and 15.9, at
        // heights 2, 12 and 22.
        for (var i = 0; i < 3; i++)
            chest.At(0, 2 + 10 * i, 0).Scaled(1, 1, 0.86f).Ring(19.5f - i * i * 0.9f, 6.6f, i == 1 ? cloth.Trim : cloth.Main);
        chest.Tube(White, (0, 27, 18, 1.2f), (0, 13, 22, 1.2f), (0, -1, 22, 1.2f));
    };

    /// <summary>The torso and the arms; gives the chest.</summary>
    public static Sculpt Body(
        Sculpt sculpt, Outfit outfit, Cloth cloth, Sleeve sleeve, Cloth? sleeves = null, Color? hands = null)
    {
        // The place returned is the unscaled chest joint, so callers add their own scale.
        var chest = sculpt.On(Joint.Chest);
        chest.Lay(Torso, 12, 7, cloth);
        chest.At(0, 33, 0).Scaled(1, 1, 0.9f).Ring(13, 2.6f, cloth.Trim);

        // Without separate sleeves the arms take the body's cloth, and without a hand colour the
        // hands take the skin's.
        sleeves ??= cloth;
        // Sleeves drop scattered motifs, and halves and fades become plain; other weaves carry on
        // down the arm. The copy leaves the body's cloth as it was.
        var fabric =
            sleeves with { Strewn = null, Weave = sleeves.Weave is Weave.Halves or Weave.Fade ? Weave.Plain : sleeves.Weave };
        foreach (var arm in sculpt.OnBoth(Joint.LeftArm))
            UpperArm(arm, sleeve, fabric, outfit.Skin);
        foreach (var forearm in sculpt.OnBoth(Joint.LeftForearm))
        {
            // A long sleeve is wider than the bare arm, 6.4 against 5.3, and nearly meets the
            // upper arm's lower end of 6.5.
            var girth = sleeve == Sleeve.Long ? 6.4f : 5.3f;
            forearm.Limb(10, girth, girth - 0.3f, sleeve == Sleeve.Long ? fabric : outfit.Skin);
            if (sleeve == Sleeve.Long)
                forearm.At(0, -10, 0).Ring(5.2f, 2.2f, fabric.Trim);
            forearm.At(0, -16, 0).Ball(6.6f, 7.2f, 7, hands ?? outfit.Skin);
        }

        return chest;
    }

    /// <summary>
    /// Short and puffed sleeves go over a bare arm, while a long one replaces it. With None only
    /// the skin is drawn.
    /// </summary>
    private static void UpperArm(Sculpt arm, Sleeve sleeve, Cloth fabric, Color skin)
    {
        if (sleeve == Sleeve.Long)
            arm.Limb(16, 7.2f, 6.5f, fabric);
        else
            arm.Limb(16, 5.8f, 5.3f, skin);

        if (sleeve == Sleeve.Short)
            arm.Lathe(fabric, (0, 7.5f), (6.6f, 3.5f), (8, -3), (8.2f, -9.5f), (4, -10));
        else if (sleeve == Sleeve.Puffed)
            arm.At(0.5f, -1.5f, 0).Ball(9.6f, fabric);
    }

    /// <summary>
    /// With no badge nothing is printed, since the null check also skips PrintOn.
    /// </summary>
    private static void Badge(Sculpt chest, Motif? badge, Color color) =>
        badge?.Invoke(chest.PrintOn(Torso, 0, BadgeHeight, 9.5f), color);

    private static void Hem(Sculpt chest, Color color) => chest.At(0, -2, 0).Scaled(1, 1, 0.83f).Ring(22, 2.8f, color);

    private static void Collar(Sculpt chest, Color color)
    {
        foreach (var side in chest.BothSides)
            side.At(7, 28.5f, 14.5f).Turned(-32, 22, 24).Ball(7.8f, 4.2f, 2.2f, color);
    }
}
