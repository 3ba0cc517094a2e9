/*
 * Lists the hats as prices paired with drawings from HatShapes. Some shapes are factories, called
 * here with cloths, colours and motifs to make a drawing, while others, such as Chef and Pirate,
 * are drawings already and are passed uncalled.
 */
using ZelboPark.Game.Art.Characters.Sculpting;
using ZelboPark.Game.Art.Wardrobe.Shapes;
using static ZelboPark.Game.Art.Palette;
using static ZelboPark.Game.Art.Wardrobe.Dyes;

namespace ZelboPark.Game.Art.Wardrobe.Tables;

/// <summary>The hats. The first is no hat at all.</summary>
internal static class HatTable
{
    /// <summary>
    /// The first entry is a real item whose drawing does nothing, so bare-headed needs no null
    /// here. Animal takes its ear as a function, which lets one hood serve three animals.
    /// </summary>
    public static WardrobeItem[] Items =>
    [
        new(0, (_, _) => { }),
        new(30, HatShapes.Cap(Trimmed(Coral, White), Motifs.Star)),
        new(40, HatShapes.Cap(Trimmed(Navy, Sun), Motifs.Bolt, yaw: 55)),
        new(120, HatShapes.Propeller(Barred(Sun, Sky))),
        new(40, HatShapes.Beanie(Striped(Mint, Cream))),
        new(70, HatShapes.Animal(Wood, Cream, HatShapes.RoundEar)),
        new(70, HatShapes.Animal(Lilac, Pink, HatShapes.PointedEar)),
        new(80, HatShapes.Animal(Lime, Lemon, HatShapes.FrogEye)),
        new(60, HatShapes.Brimmed(Lemon, Pink, brim: 66, droop: 5, Outlines.Flower)),
        new(40, HatShapes.Brimmed(Strewn(Sky, Motifs.Spot, White), White, brim: 54, droop: 9)),
        new(90, HatShapes.Cowboy(Bark)),
        new(110, HatShapes.TopHat(Slate, Red)),
        new(150, HatShapes.Wizard(Strewn(Plum, Motifs.Star, Sun))),
        new(50, HatShapes.Party(Striped(Sky, Lemon))),
        new(200, HatShapes.Crown(Sun, Red)),
        new(80, HatShapes.Chef),
        new(50, HatShapes.Beret(Red)),
        new(130, HatShapes.Pirate),
        new(130, HatShapes.Viking),
        new(90, HatShapes.Strawberry),
    ];
}
