namespace ZelboPark.Engine;

/// <summary>
/// Keeps a subject in a camera's sight. What is drawn before it, over its outline on the screen, is dithered away, and so is
/// whatever comes nearer the camera than <see cref="Near"/>. Ground (a material that takes shadows) and the subject's own
/// subtree stay whole.
/// </summary>
public sealed record Sight(Node Subject)
{
    /// <summary>Metres above the subject's node where the line that stands for its outline starts.</summary>
    public float Low { get; init; } = 0.3f;

    /// <summary>Metres above the subject's node where that line ends.</summary>
    public float High { get; init; } = 1.4f;

    /// <summary>Metres around the line that are kept clear.</summary>
    public float Radius { get; init; } = 0.6f;

    /// <summary>Metres before the line within which surfaces stay whole: what stands beside the subject rather than before it.</summary>
    public float Thickness { get; init; } = 0.35f;

    /// <summary>Metres from the camera within which things fade; nothing nearer than half of it is drawn.</summary>
    public float Near { get; init; } = 2.4f;
}

/// <summary>
/// A <see cref="Sight"/> for one frame, in a camera's pixels: the renderer's dither and anything that must agree with it
/// read its opacities here.
/// </summary>
public readonly record struct SightWindow(Vector2 From, Vector2 To, float Radius, float Depth, float Near)
{
    /// <summary>The share of <see cref="Radius"/> inside which nothing before the subject is drawn at all.</summary>
    public const float ClearShare = 0.7f;

    /// <summary>Metres: a model wider than this that stands round the camera is never faded for being near.</summary>
    private const float LargestNear = 40;

    public static SightWindow? Of(Camera camera)
    {
        if (camera.Sight is not { Subject.IsActive: true } sight || camera.IsOrthographic)
            return null;

        var (low, high) = (At(sight.Low), At(sight.High));
        var depth = MathF.Min(low.Z, high.Z);
        if (depth <= camera.Near)
            return new SightWindow(default, default, 0, 0, sight.Near);

        var pixelsPerMetre = camera.PixelSize.Y / 2 / camera.HalfViewAt(depth).Y;
        return new SightWindow(low.XY, high.XY, sight.Radius * pixelsPerMetre, depth - sight.Thickness, sight.Near);

        Vector3 At(float height) => camera.WorldToScreen(sight.Subject.Position + Vector3.Up * height);
    }

    /// <summary>How much of a surface shows, 0 to 1, at a pixel and a depth ahead of the camera.</summary>
    public float OpacityAt(Vector2 pixel, float depth)
    {
        var near = Maths.InverseLerp(Near / 2, Near, depth);
        if (depth >= Depth)
            return near;

        var along = To - From;
        var t = along == Vector2.Zero ? 0 : Maths.Clamp01(Vector2.Dot(pixel - From, along) / along.LengthSquared());
        var off = Vector2.Distance(pixel, From + along * t);
        return MathF.Min(near, Maths.InverseLerp(Radius * ClearShare, Radius, off));
    }

    /// <summary>Whether a pixel of a surface with this opacity is drawn: a four by four ordered dither.</summary>
    public static bool IsDrawn(float opacity, Vector2 pixel)
    {
        var (x, y) = ((int)MathF.Floor(pixel.X) & 3, (int)MathF.Floor(pixel.Y) & 3);
        return opacity > (Bayer[(y * 4) + x] + 0.5f) / 16;
    }

    /// <summary>
    /// Whether a model of the camera's view is dithered: one that may reach before the subject or near the camera, and is
    /// neither ground, drawn in front of everything, nor part of the subject.
    /// </summary>
    public bool Fades(Model model, Camera camera)
    {
        if (model.Material is { TakesShadows: true } or { IsAlwaysInFront: true } || !Touches(model.WorldBounds, camera))
            return false;

        for (var node = (Node?)model; node is not null; node = node.Parent)
        {
            if (node == camera.Sight?.Subject)
                return false;
        }

        return true;
    }

    /// <summary>Whether a box in the world may lie before the subject or near the camera, where surfaces fade.</summary>
    public bool Touches(Bounds bounds, Camera camera)
    {
        // A backdrop that rings the whole view holds the camera in its box but stands far off, and a shader that may discard
        // costs a software renderer its early depth test over every pixel of it.
        if (Vector3.Distance(bounds.ClosestPoint(camera.Position), camera.Position) < Near)
            return MathF.Max(bounds.Size.X, bounds.Size.Z) < LargestNear;

        var seen = bounds.Transformed(camera.ViewMatrix);
        if (Radius <= 0 || seen.Min.Z >= Depth)
            return false;

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = camera.WorldToScreen(bounds.Min + bounds.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2));
            (min, max) = (Vector2.Min(min, point.XY), Vector2.Max(max, point.XY));
        }

        var reach = new Vector2(Radius);
        return Vector2.LessThanOrEqualAll(min, Vector2.Max(From, To) + reach)
            && Vector2.LessThanOrEqualAll(Vector2.Min(From, To) - reach, max);
    }

    private static ReadOnlySpan<byte> Bayer => [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];
}
