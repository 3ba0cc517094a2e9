/*
 * Holds the shared colours as static values, so that props and effects which name the same entry
 * match. Accents gathers six of them into a cycle, and Accent picks from it by a running index,
 * which lets callers colour a row of things without checking its length.
 */
namespace ZelboPark.Game.Art;

/// <summary>The game's colours. Vary them with <see cref="Color.Lighter"/> and <see cref="Color.Darker"/>.</summary>
public static class Palette
{
    public static readonly Color Coral = Color.Hex(0xFF6B6B);
    public static readonly Color Sun = Color.Hex(0xFFC93C);
    public static readonly Color Sky = Color.Hex(0x4DB8FF);
    public static readonly Color Violet = Color.Hex(0xB983FF);
    public static readonly Color Pink = Color.Hex(0xFF8FC7);
    public static readonly Color Mint = Color.Hex(0x3DDC97);

    public static readonly Color Grass = Color.Hex(0x6FCB52);
    public static readonly Color LightGrass = Color.Hex(0x9BE063);
    public static readonly Color Leaves = Color.Hex(0x3FB457);
    public static readonly Color Path = Color.Hex(0xF6D9A0);
    public static readonly Color Wood = Color.Hex(0xE59A55);
    public static readonly Color Bark = Color.Hex(0xA9683F);
    public static readonly Color Stone = Color.Hex(0xD9D3EC);
    public static readonly Color Water = Color.Hex(0x45CDF0);

    /// <summary>Lamp posts, railings and other ironwork.</summary>
    public static readonly Color Iron = Color.Hex(0x5560B0);

    public static readonly Color White = Color.White;
    public static readonly Color Cream = Color.Hex(0xFFF6E3);
    public static readonly Color Lip = Color.Hex(0xEBCF9C);
    public static readonly Color Ink = Color.Hex(0x4A3A78);

    public static readonly Color Teal = Color.Hex(0x35C9C0);
    public static readonly Color Orange = Color.Hex(0xFFA53C);

    /// <summary>
    /// Static fields initialise from top to bottom, so this list must stay below the colours it
    /// names, or it would hold default values. Accent wraps an index into it, negative ones too: 7
    /// gives 1, Sun, and -1 gives (-1 + 6) % 6 = 5, Mint.
    /// </summary>
    public static readonly IReadOnlyList<Color> Accents = [Coral, Sun, Sky, Violet, Pink, Mint];

    /// <summary>The accents in turn, for any number of things in a row.</summary>
    public static Color Accent(int index) => Accents[(index % Accents.Count + Accents.Count) % Accents.Count];
}
