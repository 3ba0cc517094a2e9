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
        Skin(0xF7C59F), Skin(0xFFE3CF), Skin(0xFCD3B4), Skin(0xF0C891), Skin(0xE3AC7C),
        Skin(0xCE9262), Skin(0xB3764C), Skin(0x96603F), Skin(0x774B36),
    ];

    public static WardrobeItem[] Mouths =>
    [
        Mouth(0, p => p.Line(-5.5f, 0.6f, 5.5f, 0.6f, 3, 1.7f, Features.Lips)),
        Mouth(0, p => Features.Open(p, 5)),
        Mouth(10, p => p.Fill(Outlines.Grin, Features.Lips, 6.6f).Fill(Outlines.Grin, White, 5.1f, 0, -0.1f)),
        Mouth(10, p => p.Line(-6, 0.6f, 0.3f, 0.6f, 2.2f, 1.5f, Features.Lips).Line(-0.3f, 0.6f, 6, 0.6f, 2.2f, 1.5f, Features.Lips)),
        Mouth(20, p => p.Oval(2, -3, 2.7f, 3, Features.Tongue.Darker(0.08f)).Line(-6, 0.4f, 6, 1.2f, 2.4f, 1.7f, Features.Lips)),
        Mouth(20, p => p.Fill(Outlines.Pocket, White, 3, 0, -3).Line(-6.5f, 1, 6.5f, 1, 2.6f, 1.7f, Features.Lips)),
    ];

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

    private static WardrobeItem Skin(uint tone) => new(0, DrawHead) { Tone = Color.Hex(tone) };

    private static void DrawHead(Sculpt head, Outfit outfit)
    {
        head.Lay(Skull.Shape, 18, 11, outfit.Skin);
        Features.Cheeks(head, Skull.Shape, Flushed(outfit, 0.6f), Flushed(outfit, 0.22f));
        foreach (var side in head.BothSides)
            side.At(40.5f, -7, 1).Turned(0, -20).Ball(5.4f, 5.4f, 3.6f, Flushed(outfit, 0.1f));
    }

    private static WardrobeItem Mouth(int price, Func<Print, Print> draw) =>
        new(price, (head, _) => draw(Features.Mouth(head, Skull.Shape)));

    private static WardrobeItem Eye(int price, uint iris, float width, float height, int lashes = 0, Vector2[]? glint = null) =>
        new(price, (head, _) => Features.Eyes(head, Skull.Shape, Color.Hex(iris), new Vector2(width, height), lashes, glint));

    private static WardrobeItem Brows(int price, float length, float slope, float arch, float width) => new(price, (head, outfit) =>
    {
        foreach (var side in head.BothSides)
            side.PrintOn(Skull.Shape, 26, 0.44f).Line(-length, -slope, length, slope, -arch, width, outfit.HairColor.Darker(0.3f));
    });

    private static WardrobeItem Nose(int price, float x, float y, float z, float flush = 0.25f, bool hasFreckles = false) =>
        new(price, (head, outfit) =>
        {
            if (!head.IsFar)
                head.At(Skull.Shape(0, 0.605f)).Lay(Surfaces.Ball(new Vector3(x, y, z)), 6, 4, Flushed(outfit, flush));

            var freckle = outfit.Skin * Color.Hex(0xC08868);
            foreach (var side in hasFreckles ? head.BothSides : [])
                side.PrintOn(Skull.Shape, 20, 0.655f).Dot(-3, 1, 0.8f, freckle).Dot(0, -1, 0.8f, freckle).Dot(3.4f, 0, 0.8f, freckle);
        });

    private static Color Flushed(Outfit outfit, float amount) => Maths.Lerp(outfit.Skin, Color.Hex(0xFF6F7D), amount);
}
