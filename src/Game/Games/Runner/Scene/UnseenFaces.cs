namespace ZelboPark.Game.Games.Runner.Scene;

/// <summary>
/// Leaves out of a street's mesh the triangles that the camera can never see: it only ever runs along +Z near the middle of
/// the road, looking ahead, so the far sides of houses and trees and whatever faces ahead stay turned away from it. The world's
/// bend tilts what is far off towards the camera, so each triangle is tried bent as it would be from each distance.
/// </summary>
public static class UnseenFaces
{
    // Where the chase camera can be, in metres and degrees relative to the track: sideways with its lean and shake, and from
    // the close-up before a run to the chase, with room to spare. A change there must stay within these.
    private const float Side = 1.6f;
    private const float Low = 1.3f;
    private const float High = 4.1f;
    private const float LeastPitch = 4;
    private const float MostPitch = 16;

    // Metres ahead of the camera from which a corner may show, and that a street reaches while it is drawn.
    private const float Closest = 0.5f;
    private const float Reach = 135;

    // A triangle is kept unless the camera stays this many metres behind its plane, which covers the sway of leaves.
    private const float Margin = 0.2f;

    /// <summary>A copy without the unseen triangles, in a world bent by so many metres times the square of the distance.</summary>
    public static Mesh Without(Mesh mesh, float bend)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var kept = new Mesh();
        var map = new int[vertices.Length];
        Array.Fill(map, -1);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            if (!MayBeSeen(vertices[a].Position, vertices[b].Position, vertices[c].Position, bend))
                continue;

            foreach (var corner in (ReadOnlySpan<int>)[a, b, c])
            {
                if (map[corner] < 0)
                    map[corner] = kept.Add(vertices[corner]);
            }

            kept.AddTriangle(map[a], map[b], map[c]);
        }

        kept.Trim();
        return kept;
    }

    private static bool MayBeSeen(Vector3 a, Vector3 b, Vector3 c, float bend)
    {
        var farthest = MathF.Max(a.Z, MathF.Max(b.Z, c.Z));
        foreach (var pitch in (ReadOnlySpan<float>)[LeastPitch, MostPitch])
        {
            var (sin, cos) = MathF.SinCos(pitch * MathF.PI / 180);
            for (var ahead = Closest; ahead < Reach; ahead += ahead < 20 ? 1 : ahead < 60 ? 2 : 4)
            {
                var z = farthest - ahead;
                foreach (var y in (ReadOnlySpan<float>)[Low, High])
                {
                    var eye = new Vector3(0, y, z);
                    var (p, q, r) = (Bent(a, eye, sin, cos, bend), Bent(b, eye, sin, cos, bend), Bent(c, eye, sin, cos, bend));
                    var normal = Vector3.Cross(q - p, r - p);
                    var length = normal.Length();
                    if (length < 1e-9f)
                        return true;

                    var facing = Vector3.Dot(normal, eye - p) / length;
                    if (facing + MathF.Abs(normal.X / length) * Side > -Margin)
                        return true;
                }
            }
        }

        return false;
    }

    /// <summary>Lowers a corner as the renderer does, by its depth along the camera's gaze.</summary>
    private static Vector3 Bent(Vector3 corner, Vector3 eye, float sin, float cos, float bend)
    {
        var depth = MathF.Max((corner.Z - eye.Z) * cos - (corner.Y - eye.Y) * sin, 0);
        return corner with { Y = corner.Y - bend * depth * depth };
    }
}
