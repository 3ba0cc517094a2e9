/*
 * Builds the costumes, each from a cloth, a limb colour, a shoe and a method for its extras. Suit
 * stores these in a closure, and DrawSuit later draws the shared parts from face to shoes before
 * it calls the extras. The extras find their own joints on the same sculpt, so they depend on
 * nothing DrawSuit computed. Ears serves the three costumes that differ only in ear shape and
 * colours.
 */
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Characters.Sculpting;
using ZelboPark.Game.Art.Wardrobe.Shapes;
using static ZelboPark.Game.Art.Palette;
using static ZelboPark.Game.Art.Wardrobe.Dyes;

namespace ZelboPark.Game.Art.Wardrobe.Tables;

/// <summary>The whole-body costumes: a hooded suit each, with its own ears, wings or tail.</summary>
internal static class SetTable
{
    private const int Price = 300;

    public static WardrobeItem[] Items =>
    [
        Suit(Trimmed(Leaves, Lemon), Leaves, ShoeShapes.Claws, Dinosaur),
        Suit(Trimmed(Rose, White), Rose, ShoeShapes.Slipper, Rabbit),
        Suit(Striped(Sun, Slate), Slate, ShoeShapes.Clog, Bee),
        Suit(Trimmed(White, Orange), White, ShoeShapes.SnowBoot, Astronaut),
        Suit(Trimmed(White, Stone), Slate, ShoeShapes.Claws, Panda),
        Suit(Trimmed(Orange, Cream), Orange, ShoeShapes.Claws, Fox),
    ];

    private static WardrobeItem Suit(Cloth cloth, Color limbs, ShoeShapes.Shoe shoe, Drawing extras) =>
        new(Price, (sculpt, outfit) => DrawSuit(sculpt, outfit, cloth, limbs, shoe, extras));

    private static void DrawSuit(Sculpt sculpt, Outfit outfit, Cloth cloth, Color limbs, ShoeShapes.Shoe shoe, Drawing extras)
    {
        outfit.DrawFace(sculpt);
        var head = sculpt.On(Joint.Head);
        // The tufts are always chestnut, whatever hair the outfit has, and are shrunk to 0.96 to
        // sit closer to the head under the hood.
        Fringe.Tufts.Draw(head.Scaled(0.96f), Chestnut);

        // The hood is a ball on its side, with one pole cut off for the face.
        var hood = head.At(0, 1, 0).Turned(92);
        hood.Lay(Surfaces.Ball(new Vector3(49, 44, 43)).Between(0.3f, 1), 16, 7, cloth.Main);
        // The ring trims the hood's cut edge. Its Z scale of 0.87 follows the ball's own
        // proportions, 43 / 49 or about 0.88, so change both together.
        hood.At(0, 25, 0).Scaled(1, 1, 0.87f).Ring(38.5f, 4.4f, cloth.Trim);

        var chest = TopShapes.Body(sculpt, outfit, cloth, Sleeve.Long, limbs, limbs);
        // Only a plain weave gets the belly patch, which would interrupt a pattern. Widening it by
        // 3% lifts it off the torso, as two surfaces in the same place would flicker.
        if (cloth.Weave == Weave.Plain)
            chest.Scaled(1.03f, 1, 1.03f).Lay(TopShapes.Torso.Patch(0, 0.53f, 36, 0.26f), 14, 2, cloth.Trim);
        BottomShapes.LongLegs(sculpt, limbs, 11, 9.4f, 8);
        // Pair returns a drawing, which is called at once.
        ShoeShapes.Pair(shoe, Trimmed(limbs, cloth.Trim))(sculpt, outfit);
        extras(sculpt, outfit);
    }

    private static void Dinosaur(Sculpt sculpt, Outfit outfit)
    {
        var head = sculpt.On(Joint.Head);
        // Both ends count, so six spikes run over the head: -105, -80, -55, -30, -5 and 20.
        for (var polar = -105; polar <= 20; polar += 25)
            head.Out(0, polar, 1.18f).Scaled(0.6f, 1, 1).Spike(9, 16, Orange);
        foreach (var side in head.At(2, -3, 2).BothSides)
            HatShapes.FrogEye(side, Leaves, Lemon);
        // The last number of each point is the thickness, which tapers from 14 to 0 and closes the
        // tail in a point.
        sculpt.On(Joint.Hips).Tube(Leaves, (0, 4, -8, 14), (0, -8, -26, 12), (0, -16, -44, 7), (0, -12, -62, 0));
    }

    private static void Rabbit(Sculpt sculpt, Outfit outfit)
    {
        Ears(sculpt, HatShapes.LongEar, Rose, Pink);
        sculpt.On(Joint.Hips).At(0, 0, -22).Ball(9.5f, White);
    }

    private static void Bee(Sculpt sculpt, Outfit outfit)
    {
        HeadwearShapes.Boppers(Outlines.Heart, Coral)(sculpt, outfit);
        GearShapes.Wings(Ice, White)(sculpt, outfit);
    }

    private static void Astronaut(Sculpt sculpt, Outfit outfit)
    {
        GearShapes.Jetpack(sculpt, outfit);
        sculpt.On(Joint.Chest).At(0, 12, 21).Token(Outlines.Star, 7, White);
        var head = sculpt.On(Joint.Head);
        foreach (var side in head.BothSides)
            side.At(48, 0, 0).Ball(7, 13, 13, Sky);
        // The aerial uses the head itself and not a side, so there is just one, and the red ball
        // at height 44 caps its end at 42.
        head.Tube(Stone, (52, 42, 0, 1.5f), (51, 8, 0, 1.5f));
        head.At(52, 44, 0).Ball(5, Red);
    }

    private static void Panda(Sculpt sculpt, Outfit outfit) => Ears(sculpt, HatShapes.RoundEar, Slate, Slate.Lighter(0.2f));

    private static void Fox(Sculpt sculpt, Outfit outfit)
    {
        Ears(sculpt, HatShapes.PointedEar, Orange, Cream);
        GearShapes.Tail(sculpt, outfit);
    }

    private static void Ears(Sculpt sculpt, Action<Sculpt, Color, Color> ear, Color fur, Color inner)
    {
        // The step of 2 is taken within each side's own frame, so both ears move outwards.
        foreach (var side in sculpt.On(Joint.Head).At(0, 3, 0).BothSides)
            ear(side.At(2, 0, 0), fur, inner);
    }
}
