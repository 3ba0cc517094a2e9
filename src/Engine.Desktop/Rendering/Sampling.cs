/*
 * Sets through rlgl how a texture is filtered and wrapped, separately for shrinking, enlarging and
 * coordinates beyond the edges.
 */
using Raylib_cs;

namespace ZelboPark.Engine.Desktop;

/// <summary>How a texture is read between and beyond its pixels. The numbers are OpenGL's.</summary>
internal static class Sampling
{
    public const int Linear = 0x2601;
    /// <summary>
    /// This and BlendedLevels read mip levels, so a texture without them is incomplete to OpenGL
    /// and must take Linear.
    /// </summary>
    public const int NearestLevel = 0x2701;
    public const int BlendedLevels = 0x2703;

    private const int WhenEnlarged = 0x2800;
    private const int WhenShrunk = 0x2801;
    private const int BeyondSides = 0x2802;
    private const int BeyondEnds = 0x2803;
    /// <summary>
    /// Unlike the rest, this is rlgl's own number, which it turns into OpenGL's anisotropy
    /// parameter.
    /// </summary>
    private const int Anisotropy = 0x3000;
    private const int Repeat = 0x2901;
    private const int Stretch = 0x812F;

    public static void Set(uint texture, int whenShrunk, bool repeats)
    {
        Rlgl.TextureParameters(texture, WhenEnlarged, Linear);
        Rlgl.TextureParameters(texture, WhenShrunk, whenShrunk);
        Rlgl.TextureParameters(texture, BeyondSides, repeats ? Repeat : Stretch);
        Rlgl.TextureParameters(texture, BeyondEnds, repeats ? Repeat : Stretch);
    }

    public static void SharpenSlopes(uint texture) => Rlgl.TextureParameters(texture, Anisotropy, 8);
}
