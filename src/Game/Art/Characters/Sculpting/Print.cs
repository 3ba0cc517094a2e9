/*
 * Draws coloured shapes on a curved surface by turning flat coordinates into yaw and down about
 * one spot, then adding vertices to the sculpt just above the skin. Fill fans an outline round its
 * centre, while Line builds a strip. Both raise the shared lift after drawing, so the order of
 * chained calls decides what lies on top. A new Print starts at the first lift again, so shapes
 * that overlap belong on the same one.
 */
namespace ZelboPark.Game.Art.Characters.Sculpting;

/// <summary>
/// Flat shapes that cling to a surface, each over the one before: faces, badges, patterns. +Y is up the surface.
/// </summary>
public sealed class Print(Sculpt sculpt, Surface surface, float yaw, float down, float size)
{
    // Centimetres.
    private const float FirstLift = 0.55f;
    private const float LayerLift = 0.12f;
    private const float SmallestFromAfar = 4;

    /// <summary>
    /// Degrees of yaw per unit, from the distance that two degrees span at the spot. On a radius of
    /// 40 that is about 1.4 cm, so at size 1 a unit takes about 1.43 degrees. It is measured only
    /// here, so shapes far from the spot may stretch.
    /// </summary>
    private readonly float yawPerUnit = size * 2 / Vector3.Distance(surface(yaw - 1, down), surface(yaw + 1, down));
    private readonly float downPerUnit = size * 0.1f / Vector3.Distance(surface(yaw, down - 0.05f), surface(yaw, down + 0.05f));
    private float lift = FirstLift;

    /// <summary>An oval; with a rim colour it shades from its middle outward.</summary>
    public Print Oval(float x, float y, float width, float height, Color color, Color? rim = null)
    {
        var extent = MathF.Max(width, height) * size;
        var corners = sculpt.Steps(extent < 2.6f ? 7 : extent < 5 ? 10 : 14, 6);
        return Fill(Outlines.Round(corners, _ => 1), new Vector2(x, y), new Vector2(width, height), color, rim);
    }

    public Print Dot(float x, float y, float radius, Color color) => Oval(x, y, radius, radius, color);

    public Print Fill(Vector2[] outline, Color color, float scale = 1, float x = 0, float y = 0) =>
        Fill(outline, new Vector2(x, y), new Vector2(scale), color, null);

    /// <summary>A line with tapered ends that sags in its middle; a negative sag arches it.</summary>
    public Print Line(float x0, float y0, float x1, float y1, float sag, float width, Color color)
    {
        if (sculpt.IsFar)
            return this;

        var (from, to) = (new Vector2(x0, y0), new Vector2(x1, y1));
        var steps = sculpt.Steps(sag == 0 ? 3 : 6, 3);
        (int Left, int Right) last = default;
        for (var i = 0; i <= steps; i++)
        {
            // The cosine crowds the steps towards the ends, where the width tapers: six steps give
            // t = 0, 0.07, 0.25, 0.5, 0.75, 0.93, 1.
            var t = (1 - Maths.Cos(180f * i / steps)) / 2;
            // 4t(1 - t) is 0 at both ends and 1 halfway, so sag is the full depth at the middle.
            // The heading below uses its derivative, 4 - 8t, to keep the width square to the
            // curve.
            var middle = Maths.Lerp(from, to, t) - Vector2.UnitY * sag * 4 * t * (1 - t);
            var heading = (to - from - Vector2.UnitY * sag * (4 - 8 * t)).Normalized;
            var side = new Vector2(-heading.Y, heading.X) * width * (i == 0 || i == steps ? 0.25f : 0.5f);
            var next = (Left: Corner(middle + side, color), Right: Corner(middle - side, color));
            if (i > 0)
            {
                sculpt.AddTriangle(last.Left, next.Left, next.Right);
                sculpt.AddTriangle(last.Left, next.Right, last.Right);
            }

            last = next;
        }

        lift += LayerLift;
        return this;
    }

    // Every point of an outline must be in sight of its origin.
    private Print Fill(Vector2[] outline, Vector2 centre, Vector2 scale, Color color, Color? rim)
    {
        // A shape skipped here leaves the lift as it was, so later ones close the gap.
        if (sculpt.IsFar && MathF.Max(scale.X, scale.Y) * size < SmallestFromAfar)
            return this;

        var middle = Corner(centre, color);
        var corners = Array.ConvertAll(outline, point => Corner(centre + point * scale, rim ?? color));
        for (var i = 0; i < corners.Length; i++)
            sculpt.AddTriangle(middle, corners[i], corners[(i + 1) % corners.Length]);
        lift += LayerLift;
        return this;
    }

    private int Corner(Vector2 point, Color color)
    {
        // Down grows as Y falls, hence the minus.
        var (around, along) = (yaw + point.X * yawPerUnit, down - point.Y * downPerUnit);
        var normal = surface.NormalAt(around, along);
        return sculpt.AddVertex(surface(around, along) + normal * lift, normal, color);
    }
}
