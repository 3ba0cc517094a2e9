using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Art.Wardrobe;

namespace ZelboPark.Game.Games.Platform.Scene;

/// <summary>The look of a biome, and its pieces for the three layers. A piece is centred on x = 0 and stands on y = 0.</summary>
internal sealed record Landscape(Biome Biome, Color Sky, Color Top, Color Soil, Prop[] Small, Prop[] Large, Prop Peak)
{
    private const float Half = PlatformGenerator.SpacingC / 2;
    private const float FarHalf = PlatformGenerator.SpacingA / 2;

    private static readonly Color Shade = new(0.72f, 0.7f, 0.86f);

    public static readonly Landscape Desert = new(
        Biome.Desert, Color.Hex(0x7FD0FF), Color.Hex(0xFFD98A), Color.Hex(0xF0A45E),
        [Landmarks.Cactus, Plants.Rock, Plants.Daisy(Palette.Pink)], [Trees.Palm, Landmarks.Pyramid], Landmarks.Mesa);

    public static readonly Landscape Ice = new(
        Biome.Ice, Color.Hex(0xB9B4FF), Palette.White, Color.Hex(0x9AD8F5),
        [Landmarks.Snowman, Landmarks.Crystals(Dyes.Ice)], [Trees.Pine, Landmarks.Igloo, Trees.Pine], Landmarks.Mountain);

    public static readonly Landscape Space = new(
        Biome.Space, Color.Hex(0x4A3AA8), Color.Hex(0xC9A8FF), Color.Hex(0x8467D8),
        [Landmarks.Crystals(Palette.Pink), Plants.Mushroom, Landmarks.Crystals(Palette.Mint)],
        [Landmarks.Rocket, Landmarks.Crater], Landmarks.Planet);

    /// <summary>By <see cref="Platform.Biome"/>.</summary>
    public static readonly IReadOnlyList<Landscape> All = [Desert, Ice, Space];

    /// <summary>A length of the ground that the avatar runs on, cut open towards the camera.</summary>
    public static void Ground(MeshBuilder b, Color top, Color soil, Rng rng)
    {
        b.Box(new(0, -0.2f, 0.5f), new(2 * Half, 0.4f, 5), top);
        b.Box(new(0, -4.4f, 0.6f), new(2 * Half, 8, 4.8f), soil);
        using var towardsCamera = b.At(Vector3.Zero, yaw: 180);
        for (var x = -Half + 0.5f; x < Half; x++)
        {
            b.Decal(new(x, -0.5f, 1.9f), Outline.Circle(0.5f), top);
            var pebble = new Vector3(x, rng.Range(-3f, -1.2f), 1.85f);
            b.Decal(pebble, Outline.Circle(rng.Range(0.08f, 0.22f), 8), soil.Lighter(0.35f));
        }
    }

    /// <summary>
    /// A soft shadow under something at the back of the ground. The pieces slide, so they cannot take the still world's
    /// shadows; this one fades into the ground's own colour and needs no blending.
    /// </summary>
    public static void Shadow(MeshBuilder b, float x, Color ground) => b.Lathe(
        new(x + 0.2f, 0.02f, 1.9f),
        [(1.1f, 0), (0.7f, 0), (0, 0)],
        Paint.Smooth(point => point.V > 0 ? ground * Shade : ground),
        sides: 12);

    public void Near(MeshBuilder b, Rng rng)
    {
        Ground(b, Top, Soil, rng);
        for (var x = -Half + 2; x < Half - 1; x += rng.Range(2.5f, 5))
        {
            b.Add(rng.Pick(Small), new(x, 0, rng.Range(1.7f, 2.7f)), yaw: 180 + rng.Range(-25f, 25f), rng.Range(0.8f, 1.2f));
            Shadow(b, x, Top);
        }
    }

    public void Middle(MeshBuilder b, Rng rng)
    {
        for (var x = -18f; x < 20; x += rng.Range(4.5f, 7))
        {
            b.Dome(new(x, -0.3f, 0), new(4.2f, 1.3f, 1.8f), Maths.Lerp(Top, Soil, 0.3f));
            b.Add(rng.Pick(Large), new(x, 0.7f, 0), yaw: 180 + rng.Range(-20f, 20f), rng.Range(0.7f, 0.95f));
        }
    }

    public void Far(MeshBuilder b, Rng rng)
    {
        // Low hills behind the landmarks, faded towards the sky, so that the horizon is never a bare line.
        for (var x = -FarHalf; x < FarHalf; x += rng.Range(4f, 6f))
            b.Dome(new(x, -0.4f, -2.5f), new(rng.Range(3.2f, 4.5f), rng.Range(1.6f, 2.8f), 1.5f), Maths.Lerp(Top, Sky, 0.55f));

        foreach (var x in new[] { -5f, 5f })
        {
            b.Add(Peak, new(x + rng.Range(-1f, 1f), 0, rng.Range(0f, 2f)), yaw: 180, rng.Range(0.8f, 1.15f));
            if (Biome != Biome.Space)
                b.Add(Skyline.Cloud, new(x + 4, rng.Range(7f, 9f), -1), scale: 0.22f);
        }
    }
}
