/*
 * Assembles the fountain from still stonework and pools, which go into the park's scenery, and
 * from moving models, which go into the scene. The jets are tubes that never move themselves: a
 * striped, repeating texture slides along them and looks like running water. Heights are shared
 * through constants where possible, but the jets' arc is written in plain numbers that must be
 * kept in step with the bowls by hand.
 */
using SkiaSharp;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Hub.Gadgets;
using ZelboPark.Game.Hub.Sound.Scene;

namespace ZelboPark.Game.Hub.Scene;

/// <summary>The fountain on the plaza: two bowls under a turning star, with jets of running water.</summary>
public static class Fountain
{
    public const float Radius = 3.1f;

    private const float RimHeight = 0.6f;
    private const float WaterHeight = 0.45f;
    private const float BowlHeight = 1.9f;

    /// <summary>Texture heights a second: the jets' water runs down.</summary>
    private const float FallSpeed = -1.6f;

    private static readonly Material Running = Material.Glow with
    {
        Texture = Droplets(),
        Blend = Blend.Alpha,
    };

    public static void Build(ParkSite park)
    {
        park.Scenery.Place(Stonework);
        // Wider than the opening in the rim, about 2.63 at this height, so the water's edge is
        // hidden in the stone. The upper pool does the same within its lip.
        park.Scenery.Place(Water.Pool(Radius - 0.3f), Vector3.Up * WaterHeight, material: Water.Material);
        park.Scenery.Place(Water.Pool(1.35f), Vector3.Up * (BowlHeight - 0.04f), material: Water.Material);
        // A low, wide solid for the basin and a tall, narrow one for the column.
        park.Block(Solid.Drum(Vector3.Zero, Radius, RimHeight));
        park.Block(Solid.Post(Vector3.Zero, 1.2f, 2));
        var jets = new Model(MeshBuilder.Build(Jets), "Jets") { Material = Running, ViewDistance = 60 };
        jets.Attach(new UVSlider { mesh = jets, slideSpeed = FallSpeed });
        park.Scene.Add(
            ParkSound.Water(Vector3.Up),
            Plumes.Fountain(height: 0.8f).At(Vector3.Up * 2.8f),
            jets,
            new Model(MeshBuilder.Build(Star), "Star")
            {
                LocalPosition = Vector3.Up * 4.1f,
                Components = [new Spin(yaw: 50), new Bob(0.08f)],
            });
    }

    private static void Stonework(MeshBuilder b)
    {
        var marble = Color.Hex(0xFFF4F8);
        using var detail = b.Detailed(1.5f);
        b.Lathe(
            Vector3.Zero,
            [(Radius - 0.05f, 0), (Radius - 0.1f, RimHeight - 0.2f)],
            Paint.Stripes(28, Palette.Sky.Lighter(0.35f), marble));
        // Heights here count from the rim. The profile starts at 0.6 - 0.22 = 0.38, just under the
        // wall's top at 0.4, which closes the joint.
        b.Lathe(
            Vector3.Up * RimHeight,
            [(Radius - 0.1f, -0.22f), (Radius + 0.05f, -0.1f), (Radius - 0.08f, 0), (Radius - 0.38f, 0), (Radius - 0.5f, -0.2f)],
            marble);
        b.Detail *= 0.8f;
        b.Lathe(Vector3.Zero, [(0.85f, 0.4f), (0.45f, 0.75f), (0.32f, 1.2f), (0.5f, 1.45f)], marble);
        b.Lathe(
            Vector3.Zero,
            [(0.4f, 1.38f), (1.15f, 1.58f), (1.45f, BowlHeight - 0.08f)],
            Paint.Stripes(16, Palette.Pink.Lighter(0.25f), marble));
        // Begins at radius 1.45 and height 1.82, exactly where the bowl's outside ends.
        b.Lathe(Vector3.Up * BowlHeight, [(1.45f, -0.08f), (1.48f, 0.02f), (1.36f, 0.07f), (1.25f, -0.05f)], marble);
        b.Lathe(Vector3.Up * BowlHeight, [(0.4f, -0.05f), (0.17f, 0.3f), (0.2f, 0.6f), (0.5f, 0.85f), (0, 0.9f)], marble);
    }

    private static Texture Droplets()
    {
        var texture = Texture.Painted(4, 64, canvas =>
        {
            using var foam = new SKPaint { Color = Color.White };
            canvas.Clear(Palette.Water.Lighter(0.55f).WithAlpha(0.7f));
            // The two foam bars differ in length and spacing, and both keep clear of the edges, so
            // the repeat joins water to water.
            canvas.DrawRect(0, 8, 4, 18, foam);
            canvas.DrawRect(0, 40, 4, 7, foam);
        });
        // Needed both for the sliding and for the three repeats along each jet.
        texture.Repeats = true;
        return texture;
    }

    private static void Star(MeshBuilder b) =>
        b.Extrude(Vector3.Zero, Outline.Star(0.55f, 0.55f), 0.3f, Palette.Sun, bevel: 0.13f);

    private static void Jets(MeshBuilder b)
    {
        b.TextureRepeats = new Vector2(1, 3);
        // The power crowds the points towards the start, where the jet bends over: steps of t grow
        // from about 0.08 to 0.18.
        foreach (var _ in b.Around(6))
            b.Tube([.. Enumerable.Range(0, 8).Select(i => Arc(MathF.Pow(i / 7f, 1.3f)))], 0.035f, Color.White, endRadius: 0.06f);

        // Leaves the top of the stonework at 2.75, peaks near 3.2 at t = 0.29, and lands at 0.45,
        // which is `WaterHeight`, 2.2 from the middle and so inside the pool.
        static Vector3 Arc(float t) => new(0, 2.75f + 3.2f * t - 5.5f * t * t, 0.2f + 2 * t);
    }
}
