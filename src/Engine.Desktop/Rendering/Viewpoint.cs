/*
 * Gathers what one drawing pass needs to know: the matrix into clip space, the eye, the direction
 * ahead and the light. Of builds it from a camera, while OfScreen and Flat take a bare matrix and
 * a fixed light without fog. Pack then writes the values into rows for the shader, and PixelsOf
 * uses the same matrix to bound a box on a surface. Vectors are rows here, so in a product the
 * left matrix applies first.
 */
namespace ZelboPark.Engine.Desktop;

/// <summary>Where a pass looks from, and in what light.</summary>
internal readonly record struct Viewpoint(Matrix4x4 WorldToClip, Vector3 Eye, Vector3 Ahead, bool IsFlat, Atmosphere Air)
{
    public const int Rows = 12;

    // Models on a screen canvas are measured in pixels, so they need this much room in depth.
    private const float ScreenDepth = 8000;

    // Far hills keep a little of their own colour.
    private const float FogLimit = 0.92f;

    private static readonly Atmosphere Studio = new() { HasFog = false, SunDirection = new Vector3(0.4f, -0.55f, 0.75f) };

    public static Viewpoint Of(Camera camera)
    {
        var half = camera.HalfViewAt(1);
        var (near, far) = (camera.Near, camera.Far);
        var projection = Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, 1);
        // Depth runs from -1 at near to 1 at far. In perspective with near 1 and far 3, M33 is 2
        // and M43 is -3, so depth 3 gives (3 * 2 - 3) / 3 = 1.
        projection.M43 = (camera.IsOrthographic ? far + near : 2 * far * near) / (near - far);
        projection.M33 = (camera.IsOrthographic ? 2 : far + near) / (far - near);
        if (!camera.IsOrthographic)
            (projection.M34, projection.M44) = (1, 0);

        var air = camera.Atmosphere ?? Scenes.Active.Atmosphere;
        return new Viewpoint(camera.ViewMatrix * projection, camera.Position, camera.Forward, camera.IsOrthographic, air);
    }

    public static Viewpoint OfScreen() =>
        Flat(
            Matrix4x4.CreateScale(
                2f / Screen.Width, 2f / Screen.Height, 1 / ScreenDepth) * Matrix4x4.CreateTranslation(-1, -1, 0));

    public static Viewpoint Flat(Matrix4x4 toClip) => new(toClip, Vector3.Zero, Vector3.Forward, true, Studio);

    /// <summary>Lays the values out as view.glsl names them.</summary>
    public void Pack(Span<Vector4> rows, bool upsideDown, in Matrix4x4 worldToMask)
    {
        var m = upsideDown ? WorldToClip * Matrix4x4.CreateScale(1, -1, 1) : WorldToClip;
        (rows[0], rows[1], rows[2], rows[3]) = (m.X, m.Y, m.Z, m.W);
        rows[4] = new Vector4(Eye, Air.Bend);
        rows[5] = new Vector4(Ahead, IsFlat ? 1 : 0);
        rows[6] = new Vector4(Air.SunDirection, Time.Now);
        rows[7] = Row(Air.Sunlight, Air.FogStart);
        // The floor of 0.01 avoids dividing by zero where fog starts and ends at one distance; 0
        // stands for no fog.
        rows[8] = Row(Air.Shade, Air.HasFog ? 1 / MathF.Max(Air.FogEnd - Air.FogStart, 0.01f) : 0);
        rows[9] = Row(Air.FogColor ?? Air.SkyHorizon, FogLimit);

        // Transposing turns columns into rows, so a dot product with either row gives one mask
        // coordinate.
        var mask = Matrix4x4.Transpose(worldToMask);
        (rows[10], rows[11]) = (mask.X, mask.Y);
    }

    /// <summary>The pixels that a box covers on a surface of this size.</summary>
    public Rect PixelsOf(Bounds bounds, Vector2 surface)
    {
        var (min, max) = (Vector2.One, -Vector2.One);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = bounds.Min + bounds.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var clip = Vector4.Transform(point, WorldToClip);
            // Dividing by W means nothing for a corner level with or behind the eye, so the whole
            // surface is the answer.
            if (clip.W <= 0)
                return new Rect(Vector2.Zero, surface);

            var flat = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, flat), Vector2.Max(max, flat));
        }

        return new Rect((min + Vector2.One) / 2 * surface - Vector2.One, (max + Vector2.One) / 2 * surface + Vector2.One);
    }

    private static Vector4 Row(Color color, float w) => new(color.R, color.G, color.B, w);
}
