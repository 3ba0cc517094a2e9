/*
 * Names the colours that clothes and hair are made in, and wraps the making of a Cloth in one
 * short method per pattern. Each method passes its main colour first and its second colour next,
 * then the weave or motif, so swapping the two colours swaps their roles.
 */
using ZelboPark.Game.Art.Characters.Sculpting;
using static ZelboPark.Game.Art.Palette;

namespace ZelboPark.Game.Art.Wardrobe;

/// <summary>The wardrobe's colours beyond the palette, and its cloths in short.</summary>
public static class Dyes
{
    /// <summary>
    /// Two hex digits each for red, green and blue: F0, 43, 4F is 240, 67, 79.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xF0434F);
    public static readonly Color Navy = Color.Hex(0x3D4A9E);
    public static readonly Color Denim = Color.Hex(0x4F82E0);
    public static readonly Color Plum = Color.Hex(0x8A4FD0);
    public static readonly Color Lilac = Color.Hex(0xDCC4FF);
    public static readonly Color Rose = Color.Hex(0xFFC7E0);
    public static readonly Color Peach = Color.Hex(0xFFB892);
    public static readonly Color Lemon = Color.Hex(0xFFEB7A);
    public static readonly Color Lime = Color.Hex(0xA5E04A);
    public static readonly Color Ice = Color.Hex(0xBDE9FF);
    public static readonly Color Sand = Color.Hex(0xE8C58A);
    public static readonly Color Slate = Color.Hex(0x55527A);

    /// <summary>
    /// A dark violet rather than pure black.
    /// </summary>
    public static readonly Color Black = Color.Hex(0x372C4A);
    public static readonly Color Brown = Color.Hex(0x6B4030);
    public static readonly Color Chestnut = Color.Hex(0xA25C34);
    public static readonly Color Ginger = Color.Hex(0xF0803C);
    public static readonly Color Blond = Color.Hex(0xF7C555);
    public static readonly Color Flaxen = Color.Hex(0xFBE7A8);

    public static Cloth RainbowCloth => new(Coral, White, Weave.Rainbow);

    /// <summary>A plain cloth whose hems, cuffs and badge take a second colour.</summary>
    public static Cloth Trimmed(Color main, Color trim) => new(main, trim);

    public static Cloth Striped(Color main, Color trim) => new(main, trim, Weave.Stripes);

    public static Cloth Barred(Color main, Color trim) => new(main, trim, Weave.Bars);

    public static Cloth Checked(Color main, Color trim) => new(main, trim, Weave.Checks);

    public static Cloth Halved(Color main, Color trim) => new(main, trim, Weave.Halves);

    /// <summary>
    /// The top colour takes the place of the main one, and the bottom colour that of the trim.
    /// </summary>
    public static Cloth Faded(Color top, Color bottom) => new(top, bottom, Weave.Fade);

    /// <summary>
    /// The motif stands between the colours here, but goes to Cloth by name, which leaves the weave
    /// at its default.
    /// </summary>
    public static Cloth Strewn(Color main, Motif motif, Color trim) => new(main, trim, Strewn: motif);
}
