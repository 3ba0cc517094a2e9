/*
 * Lists the seeds a child can buy and draws each as four meshes, from a seedling common to all to
 * the ripe crop. Stages calls the seed's own Crop method with the growth, and the crop methods use
 * Rosette for their leaves. Parts grow with that number, and berries and petals appear only once
 * it passes a half. The origin is the surface of the soil.
 */
using ZelboPark.Game.Art.Language;
using static ZelboPark.Game.Art.Palette;

namespace ZelboPark.Game.Hub.Garden.Scene;

/// <summary>A kind of plant: its price, time and rewards, and its looks from the seedling on.</summary>
/// <param name="Crop">Draws the plant for a growth of 1/3, 2/3 or 1.</param>
internal sealed record Seed(
    string Symbol, Phrase Name, int Cost, float Seconds, int Coins, int Xp, Action<MeshBuilder, float> Crop)
{
    private const int StageCount = 4;

    // Profiles store positions in this list.
    public static readonly Seed[] All =
    [
        new("🥕", new("Havuç", "Carrot", "جزر"), Cost: 10, Seconds: 60, Coins: 20, Xp: 10, Carrots),
        new("🍓", new("Çilek", "Strawberry", "فراولة"), Cost: 20, Seconds: 120, Coins: 45, Xp: 20, Strawberries),
        new("🌻", new("Ayçiçeği", "Sunflower", "دوار الشمس"), Cost: 40, Seconds: 300, Coins: 90, Xp: 30, Sunflower),
        new("🍉", new("Karpuz", "Watermelon", "بطيخ"), Cost: 60, Seconds: 600, Coins: 140, Xp: 50, Watermelon),
    ];

    /// <summary>
    /// Stage 0 is the seedling, and stage i is drawn for a growth of i / 3, so the last is exactly
    /// 1, which the tests for growth &lt; 1 rely on. The meshes are built at the first read and
    /// kept, so the beds share them.
    /// </summary>
    public Mesh[] Stages => field ??=
        [
            .. Enumerable.Range(0, StageCount).Select(
                i => MeshBuilder.Build(i == 0 ? Seedling : b => Crop(b, i / (StageCount - 1f)))),
        ];

    private static void Seedling(MeshBuilder b)
    {
        b.Dome(Vector3.Zero, new(0.3f, 0.1f, 0.3f), Bark);
        b.Rod(Vector3.Zero, Vector3.Up * 0.28f, 0.025f, Leaves);
        Rosette(b, Vector3.Up * 0.26f, count: 2, length: 0.24f, rise: 25);
    }

    /// <summary>
    /// Each leaf is an ellipsoid whose middle lies half its length out, so it starts at the stem;
    /// rise is its angle above the ground in degrees.
    /// </summary>
    private static void Rosette(MeshBuilder b, Vector3 at, int count, float length, float rise)
    {
        foreach (var i in b.Around(count, at, firstYaw: 90))
        {
            using (b.Tilted(Vector3.Zero, pitch: -rise))
                b.Ellipsoid(Vector3.Forward * length / 2, new(length / 4, length / 12, length / 2), i % 2 == 0 ? Leaves : Grass);
        }
    }

    private static void Carrots(MeshBuilder b, float growth)
    {
        foreach (var x in new[] { -0.45f, 0, 0.45f })
        {
            // Squaring the growth holds the roots back: they stand 0.04, 0.18 and then 0.4 out of
            // the soil.
            var top = new Vector3(x, 0.4f * growth * growth, x == 0 ? -0.15f : 0.1f);
            b.Capsule(top.WithY(-0.2f), top, 0.08f * growth, Orange, endRadius: 0.17f * growth);
            Rosette(b, top + Vector3.Up * 0.1f * growth, count: 3, length: 0.2f + 0.35f * growth, rise: 62);
        }
    }

    private static void Strawberries(MeshBuilder b, float growth)
    {
        b.Dome(Vector3.Zero, new Vector3(0.55f, 0.65f, 0.5f) * growth, Paint.Gradient(Leaves, Grass));
        Rosette(b, Vector3.Up * 0.1f, count: 5, length: 0.3f + 0.45f * growth, rise: 12);
        // None at 1/3, seven small white ones at 2/3, and larger red ones when ripe.
        foreach (var i in b.Around(growth > 0.5f ? 7 : 0))
        {
            var at = (i % 2 == 0 ? new Vector3(0, 0.3f, 0.5f) : new Vector3(0, 0.55f, 0.32f)) * growth;
            b.Ellipsoid(at, growth < 1 ? new(0.07f) : new(0.12f, 0.16f, 0.12f), growth < 1 ? White : Coral);
        }
    }

    private static void Sunflower(MeshBuilder b, float growth)
    {
        var top = Vector3.Up * (0.2f + 1.2f * growth);
        b.Rod(Vector3.Zero, top, 0.05f, Leaves);
        Rosette(b, top * 0.4f, count: 2, length: 0.25f + 0.35f * growth, rise: 20);
        using (b.Tilted(top, pitch: -60))
        {
            b.Ellipsoid(Vector3.Up * 0.05f, new Vector3(0.24f, 0.12f, 0.24f) * growth, growth < 1 ? Grass : Bark);
            // The petals come at 2/3 too, at four ninths of their full size and distance.
            foreach (var _ in b.Around(growth > 0.5f ? 10 : 0))
                b.Ellipsoid(new(0, 0.04f, 0.34f * growth * growth), new Vector3(0.1f, 0.03f, 0.19f) * growth * growth, Sun);
        }
    }

    private static void Watermelon(MeshBuilder b, float growth)
    {
        Rosette(b, Vector3.Up * 0.05f, count: 5, length: 0.35f + 0.45f * growth, rise: 10);
        // Rolled onto its side, the melon has its middle at 0.42 and a radius of 0.44, both times
        // the growth, so it sinks slightly into the soil at each stage.
        using (b.Tilted(Vector3.Up * 0.42f * growth, roll: 90))
            b.Ellipsoid(
                Vector3.Zero, new Vector3(0.44f, 0.6f, 0.44f) * growth, Paint.Stripes(12, Leaves.Darker(0.15f), LightGrass));
    }
}
