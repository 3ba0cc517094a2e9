namespace ZelboPark.Game.Art.Characters.Sculpting;

public enum Weave
{
    Plain,
    Stripes,
    Bars,
    Checks,
    Halves,
    Fade,
    Rainbow,
}

/// <summary>
/// What a surface is covered with: two colours in a weave, perhaps strewn with a motif. A colour is a plain cloth.
/// </summary>
public sealed record Cloth(Color Main, Color Trim, Weave Weave = Weave.Plain, Motif? Strewn = null)
{
    private static readonly Color[] Rainbow =
        [Palette.Coral, Palette.Orange, Palette.Sun, Palette.Mint, Palette.Sky, Palette.Violet];

    public static implicit operator Cloth(Color color) => new(color, color);

    /// <summary>The colour of a cell of a surface's grid, at a corner that lies this far down the surface.</summary>
    public Color At(int column, int row, bool isRightHalf, float down) => Weave switch
    {
        Weave.Stripes => row % 2 == 0 ? Main : Trim,
        Weave.Bars => column % 2 == 0 ? Main : Trim,
        Weave.Checks => Maths.Lerp(Main, Trim, (column % 2 + row % 2) / 2f),
        Weave.Halves => isRightHalf ? Main : Trim,
        Weave.Fade => Maths.Lerp(Main, Trim, down * 1.3f - 0.15f),
        Weave.Rainbow => Rainbow[(row + Rainbow.Length - 1) % Rainbow.Length],
        _ => Main,
    };
}
