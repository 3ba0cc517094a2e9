namespace ZelboPark.Game.Art.Props;

/// <summary>The far view: hills and clouds, one by one or as a ready ring that hides the world's edge.</summary>
public static class Skyline
{
    private const int HillsInRow = 14;
    private const int Clouds = 16;
    private const float CloudDrift = 0.25f;

    private static readonly float[] HillRings = [1, 0.7f, 0.42f, 0.26f, 0.12f, 0];
    private static readonly Material CloudMaterial = Material.Glow with { TakesFog = false };

    /// <summary>A cloud about 5 m wide. It carries its own shading, so it looks best unlit.</summary>
    public static void Cloud(MeshBuilder b)
    {
        var paint = Paint.Smooth(point => Maths.Lerp(Color.Hex(0xD6E6FF), Color.White, point.Position.Y * 1.1f + 0.45f));
        b.Ellipsoid(new(0, 0.35f, 0), new(1.3f, 1.15f, 1.1f), paint);
        b.Ellipsoid(new(-1.4f, -0.05f, 0), new(1.1f, 0.7f, 0.9f), paint);
        b.Ellipsoid(new(1.35f, 0, 0), new(1.25f, 0.78f, 0.9f), paint);
    }

    /// <summary>A soft mound that runs out level at its rim.</summary>
    public static Prop Hill(float radius, float height, Color color, int sides = 14) => b => b.Lathe(
        Vector3.Zero,
        [.. HillRings.Select(share => (radius * share, height * HillShape(share)))],
        Paint.Gradient(color, color.Lighter(0.14f)),
        sides);

    /// <summary>A hill's height as a share of its top, at a share of its radius from the middle.</summary>
    public static float HillShape(float distance) => (1 + Maths.Cos(180 * Maths.Clamp01(distance))) / 2;

    /// <summary>
    /// Two rows of hills from a radius outwards, under slowly drifting clouds. About 3,000 triangles are in view.
    /// </summary>
    public static Node Ring(float radius, Color? hills = null, int seed = 1)
    {
        var (rng, color) = (new Rng(seed), hills ?? Color.Hex(0x62C56A));
        var scenery = new Scenery { ChunkSize = radius * 1.6f, FarDistance = float.PositiveInfinity };
        for (var i = 0; i < HillsInRow * 2; i++)
        {
            var isBehind = i % 2 == 1;
            var size = radius * (isBehind ? rng.Range(0.55f, 0.7f) : rng.Range(0.36f, 0.46f));
            var at = Vector3.FromYaw(180f * i / HillsInRow + rng.Range(-4f, 4f)) * radius * (isBehind ? 1.85f : 1.35f);
            var tone = isBehind ? Maths.Lerp(color, Palette.Teal, 0.35f) : color.Lighter(rng.Range(0, 0.1f));
            scenery.Place(Hill(size, size * rng.Range(0.36f, 0.58f), tone, sides: 9), at.WithY(-0.5f), material: Material.Toy);
        }

        return new Node("Skyline") { Children = [scenery.Bake().ToNode("Hills", isStill: false), CloudRing(radius, seed)] };
    }

    private static Node CloudRing(float radius, int seed = 1)
    {
        var rng = new Rng(seed);
        var cloud = MeshBuilder.Build(Cloud, detail: 0.75f);
        var ring = new Node("Clouds") { Components = [new Spin(yaw: CloudDrift)] };
        for (var i = 0; i < Clouds; i++)
        {
            var yaw = 360f * i / Clouds + rng.Range(-8f, 8f);
            ring.Add(new Model(cloud, "Cloud")
            {
                Material = CloudMaterial,
                LocalPosition =
                    Vector3.FromYaw(yaw).WithY(i % 2 == 0 ? rng.Range(0.19f, 0.23f) : rng.Range(0.25f, 0.32f)) * radius * 1.6f,
                LocalEuler = new Vector3(0, yaw + 180 * rng.Range(0, 2), 0),
                LocalScale = new Vector3(radius * rng.Range(0.04f, 0.06f)),
            });
        }

        return ring;
    }
}
