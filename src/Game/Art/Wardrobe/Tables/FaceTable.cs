/*
 * Builds the catalogue entries for skins, mouths, eyes, eyebrows and noses. Each property calls
 * small factories that pair a price with a drawing closure, and nothing is drawn until that
 * closure gets a head and an outfit. The features are placed on the same Skull.Shape that DrawHead
 * lays, so reshaping the skull moves them too. Skin-coloured parts read the outfit when drawn,
 * often through Flushed. Reading a property builds a new array of new items.
 */
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Characters.Sculpting;
using ZelboPark.Game.Art.Wardrobe.Shapes;
using static ZelboPark.Game.Art.Palette;

namespace ZelboPark.Game.Art.Wardrobe.Tables;

/// <summary>Skins and the parts of the face. All skins are free, so that every child can look like themselves.</summary>
internal static class FaceTable
{
    public static WardrobeItem[] Skins =>
    [
        Skin(0xFFCBA0), Skin(0xFFE5C8), Skin(0xFFD6B4), Skin(0xF8C98C), Skin(0xEDB27C),
        Skin(0xD99A62), Skin(0xC0824F), Skin(0xA56B42), Skin(0x88573A),
    ];

    public static WardrobeItem[] Mouths =>
    [
        Mouth(0, (p, lips) => p.Line(-6, 0.8f, 6, 0.8f, 3.4f, 1.9f, lips)),
        Mouth(0, (p, _) => Features.Open(p, 5.4f)),
        Mouth(10, (p, _) => Features.Open(p, 7).Oval(0, 1, 4.8f, 1.3f, White)),
        Mouth(10, (p, lips) => p.Line(-6.5f, 0.6f, 0.3f, 0.6f, 2.4f, 1.7f, lips).Line(-0.3f, 0.6f, 6.5f, 0.6f, 2.4f, 1.7f, lips)),
        Mouth(20, (p, lips) => p.Oval(2, -3, 2.8f, 3.1f, Coral).Line(-6, 0.4f, 6, 1.2f, 2.4f, 1.9f, lips)),
        Mouth(20, (p, lips) => p.Fill(Outlines.Pocket, White, 3, 0, -3.2f).Line(-7, 1, 7, 1, 2.6f, 1.9f, lips)),
    ];

    /// <summary>
    /// Lashes may be left out, but a glint after a gap must then be named, as in the Star row.
    /// </summary>
    public static WardrobeItem[] Eyes =>
    [
        Eye(0, 0x9A5B36, 7, 8.4f),
        Eye(0, 0x6E4636, 7, 8.6f, lashes: 2),
        Eye(0, 0x3F9BF0, 7.4f, 7.8f),
        Eye(0, 0x45B868, 6.6f, 8.6f),
        Eye(10, 0x55B7FF, 7.2f, 8.8f, lashes: 3),
        Eye(10, 0x62C28A, 7.6f, 7.4f, lashes: 2),
        Eye(10, 0x54405C, 7.8f, 6.2f, lashes: 1),
        Eye(10, 0xD99A32, 5.8f, 7.2f),
        Eye(20, 0x8E9CBF, 8.2f, 9.2f),
        Eye(40, 0xA468FF, 7.6f, 9, lashes: 2, Outlines.Sparkle),
        Eye(40, 0x25C4C4, 7.6f, 8.6f, glint: Outlines.Star),
        Eye(40, 0xFF6FAE, 7.6f, 8.8f, lashes: 3, Outlines.Heart),
    ];

    public static WardrobeItem[] Eyebrows =>
    [
        Brows(0, length: 4.4f, slope: -0.4f, arch: 1.3f, width: 1.8f),
        Brows(0, length: 5, slope: -0.8f, arch: 2.4f, width: 1.1f),
        Brows(10, length: 5.2f, slope: 0, arch: 0.8f, width: 3.2f),
        Brows(10, length: 2.2f, slope: 0, arch: 0.4f, width: 3),
        Brows(10, length: 4.8f, slope: 1.4f, arch: 0.6f, width: 2.2f),
        Brows(10, length: 4.6f, slope: -1.8f, arch: -0.5f, width: 1.9f),
    ];

    public static WardrobeItem[] Noses =>
    [
        Nose(0, 3, 2.4f, 2.6f),
        Nose(0, 3.9f, 3.7f, 3.9f),
        Nose(10, 4.8f, 2.7f, 2.8f),
        Nose(10, 2.2f, 3.6f, 3.6f),
        Nose(20, 2.6f, 2.2f, 2.4f, hasFreckles: true),
        Nose(30, 4.4f, 4.2f, 4.4f, flush: 0.9f),
    ];

    /// <summary>
    /// The tone is stored only in Tone; the shared DrawHead takes its colour from outfit.Skin.
    /// </summary>
    private static WardrobeItem Skin(uint tone) => new(0, DrawHead) { Tone = Color.Hex(tone) };

    private static void DrawHead(Sculpt head, Outfit outfit)
    {
        // Hair hides the crown.
        var isBald = outfit[ItemType.Hair] is null;
        // With hair on, the surface starts at 0.25 instead of 0, and the count drops from 11 to 8,
        // about the same three quarters, which keeps the mesh density nearly even.
        head.Lay(Skull.Shape.Between(isBald ? 0 : 0.25f, 1), 18, isBald ? 11 : 8, outfit.Skin);
        Features.Cheeks(head, Skull.Shape, Flushed(outfit, 0.6f), Flushed(outfit, 0.22f));
        foreach (var side in head.BothSides)
            side.At(40.5f, -7, 1).Turned(0, -20).Ball(5.4f, 6.2f, 4.4f, Flushed(outfit, 0.1f));
    }

    private static WardrobeItem Mouth(int price, Func<Print, Color, Print> draw) => new(price, (head, outfit) =>
    {
        var lips = outfit.Skin * Color.Hex(0x903858);
        // The Print that comes back is dropped; it is returned only so that each mouth can be one
        // chained expression.
        draw(Features.Mouth(head, Skull.Shape, lips), lips);
    });

    private static WardrobeItem Eye(int price, uint iris, float width, float height, int lashes = 0, Vector2[]? glint = null) =>
        new(price, (head, _) => Features.Eyes(head, Skull.Shape, Color.Hex(iris), new Vector2(width, height), lashes, glint));

    private static WardrobeItem Brows(int price, float length, float slope, float arch, float width) => new(price, (head, worn) =>
    {
        // The line runs from -length to length, so length and slope are half measures: 4.4 and
        // -0.4 give (-4.4, 0.4) to (4.4, -0.4), 8.8 across.
        foreach (var side in head.BothSides)
            side.PrintOn(Skull.Shape, 26, 0.44f).Line(-length, -slope, length, slope, -arch, width, worn.HairColor.Darker(0.3f));
    });

    private static WardrobeItem Nose(int price, float x, float y, float z, float flush = 0.25f, bool hasFreckles = false) =>
        new(price, (head, outfit) =>
        {
            // A far head goes without the nose's geometry, but its freckles are still printed
            // below.
            if (!head.IsFar)
                head.At(Skull.Shape(0, 0.605f)).Lay(Surfaces.Ball(new Vector3(x, y, z)), 6, 4, Flushed(outfit, flush));

            var freckle = outfit.Skin * Color.Hex(0xC08868);
            foreach (var side in hasFreckles ? head.BothSides : [])
                side.PrintOn(Skull.Shape, 20, 0.655f).Dot(-3, 1, 0.8f, freckle).Dot(0, -1, 0.8f, freckle)
                    .Dot(3.4f, 0, 0.8f, freckle);
        });

    /// <summary>
    /// An amount of 0 leaves the skin as it is and 1 gives the full pink, so the blush suits any
    /// skin tone.
    /// </summary>
    private static Color Flushed(Outfit outfit, float amount) => Maths.Lerp(outfit.Skin, Color.Hex(0xFF6F7D), amount);
}
