using ZelboPark.Game.Art.Characters.Sculpting;
using static ZelboPark.Game.Art.Palette;

namespace ZelboPark.Game.Art.Characters;

/// <summary>The pieces of a face, which children and Zelbo share.</summary>
public static class Features
{
    public static readonly Color Lash = Color.Hex(0x3A2450);
    public static readonly Color Throat = Color.Hex(0x6E2142);
    public static readonly Color Tongue = Color.Hex(0xFF8A9B);

    /// <summary>The <see cref="Sculpt.Uplift"/> of faces.</summary>
    public const float Uplift = 0.85f;

    private const float EyeYaw = 25;
    private const float EyeHeight = 0.555f;
    private const float MouthHeight = 0.675f;

    /// <summary>A pair of eyes, open and shut. The size is half an eye's width and height.</summary>
    public static void Eyes(Sculpt sculpt, Surface head, Color iris, Vector2 size, int lashes = 0, Vector2[]? glint = null)
    {
        var (w, h) = (size.X, size.Y);
        foreach (var side in (int[])[-1, 1])
        {
            // The light comes from one side, so the glints are not mirrored.
            var inward = -side * w * 0.1f;
            var eye = sculpt.On(Joint.OpenEyes).PrintOn(head, side * EyeYaw, EyeHeight)
                .Oval(0, h * 0.11f, w * 1.07f, h, Lash)
                .Oval(0, 0, w, h * 0.97f, White)
                .Oval(inward, h * 0.03f, w * 0.85f, h * 0.92f, iris.Darker(sculpt.IsFar ? 0.7f : 0.45f));
            if (!sculpt.IsFar)
            {
                eye.Oval(inward, -h * 0.32f, w * 0.6f, h * 0.48f, iris.Lighter(0.25f), iris)
                    .Oval(inward, h * 0.08f, w * 0.48f, h * 0.52f, Lash.Darker(0.6f))
                    .Dot(inward - w * 0.3f, -h * 0.36f, w * 0.13f, White);
            }

            if (glint is null)
                eye.Dot(inward + w * 0.27f, h * 0.38f, w * 0.29f, White);
            else
                eye.Fill(glint, White, w * 0.42f, inward + w * 0.24f, h * 0.34f);

            for (var i = 0; i < lashes; i++)
            {
                var way = Vector3.FromYaw(side * (62 - 22 * i)).XZ * size;
                eye.Line(way.X, way.Y + h * 0.1f, way.X * 1.45f, way.Y * 1.3f + h * 0.14f, 0, 1.5f, Lash);
            }

            sculpt.On(Joint.ShutEyes).PrintOn(head, side * EyeYaw, EyeHeight).Line(-w, -1.5f, w, -1.5f, -3.4f, 2, Lash);
        }
    }

    public static void Cheeks(Sculpt sculpt, Surface head, Color blush, Color rim)
    {
        foreach (var side in sculpt.On(Joint.Head).BothSides)
            side.PrintOn(head, 45, 0.655f).Oval(0, 0, 6, 4.2f, blush, rim);
    }

    /// <summary>Draws the laughing and the sad mouth, and gives the place for the everyday one.</summary>
    public static Print Mouth(Sculpt sculpt, Surface head, Color lips)
    {
        Open(sculpt.On(Joint.Laugh).PrintOn(head, 0, MouthHeight + 0.008f), 7.2f);
        sculpt.On(Joint.Frown).PrintOn(head, 0, MouthHeight).Line(-4.5f, -2.5f, 4.5f, -2.5f, -2.4f, 1.8f, lips);
        return sculpt.On(Joint.Smile).PrintOn(head, 0, MouthHeight);
    }

    public static Print Open(Print mouth, float size) =>
        mouth.Fill(Outlines.Grin, Throat, size).Oval(0, -size * 0.5f, size * 0.52f, size * 0.29f, Tongue);
}
