using SkiaSharp;

namespace ZelboPark.Engine;

/// <summary>A colour as the screen shows it, with straight alpha and channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Four bytes with red the lowest, as vertices and textures hold them.</summary>
    public uint Packed => ToByte(R) | (uint)ToByte(G) << 8 | (uint)ToByte(B) << 16 | (uint)ToByte(A) << 24;

    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    /// <summary>Hue, saturation and value, each from 0 to 1.</summary>
    public static Color Hsv(float hue, float saturation, float value)
    {
        var color = SKColor.FromHsv(Maths.Repeat(hue, 1) * 360, saturation * 100, value * 100);
        return new Color(color.Red / 255f, color.Green / 255f, color.Blue / 255f);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Maths.Lerp(this, White.WithAlpha(A), amount);

    /// <summary>Darkens towards a deep violet rather than black, so that colours never turn grey.</summary>
    public Color Darker(float amount) => Maths.Lerp(this, new Color(0.12f, 0.06f, 0.26f, A), amount);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
