using System.Buffers;

namespace ZelboPark.Game.Art.Characters.Sculpting;

/// <summary>
/// A place on one joint of a character's mesh at which surfaces are laid down. Lengths are centimetres. Moving, turning and
/// scaling give a new place and leave this one as it is.
/// </summary>
public sealed partial record Sculpt(Mesh Mesh, Detail Detail)
{
    private const float StrewnSpacing = 14;

    private static readonly HashSet<Joint> NoJoints = [];

    private static Mesh? spare;

    private Matrix4x4 Frame { get; init; } = Matrix4x4.Identity;

    private Joint Joint { get; init; }

    /// <summary>Moves each point at the last moment, in the joint's space.</summary>
    public Func<Vector3, Vector3>? Warp { get; init; }

    /// <summary>Tips normals towards the sky, from 0 to 0.85, so that undersides catch light: no face should be gloomy.</summary>
    public float Uplift { get; init; } = 0.25f;

    public bool IsFar => Detail == Detail.Far;

    /// <summary>Joints that something always covers, such as a kart's shins: what is laid on them gets no triangles.</summary>
    public IReadOnlySet<Joint> Unseen { get; init; } = NoJoints;

    /// <summary>This place and its mirror image.</summary>
    public Sculpt[] BothSides => [this, Scaled(-1, 1, 1)];

    public static Mesh Build(Detail detail, Action<Sculpt> draw, IReadOnlySet<Joint>? unseen = null)
    {
        // Figures are sculpted in bursts (a crowd, a match's players arriving together): one mesh to grow in, kept from one
        // build to the next, spares each of them the arrays that it would grow through.
        var room = Interlocked.Exchange(ref spare, null) ?? new Mesh();
        try
        {
            draw(new Sculpt(room, detail) { Unseen = unseen ?? NoJoints });
            return room.Copy();
        }
        finally
        {
            room.Clear();
            spare = room;
        }
    }

    public Sculpt On(Joint joint) => this with { Joint = joint, Frame = Matrix4x4.Identity };

    /// <summary>A left joint and its right one, on both of which +X points away from the body.</summary>
    public Sculpt[] OnBoth(Joint left) => [On(left).Scaled(-1, 1, 1), On(left + 1)];

    public Sculpt At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Sculpt At(Vector3 point) => this with { Frame = Matrix4x4.CreateTranslation(point) * Frame };

    public Sculpt Turned(float pitch, float yaw = 0, float roll = 0) =>
        this with { Frame = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, roll)) * Frame };

    public Sculpt Scaled(float x, float y, float z) => this with { Frame = Matrix4x4.CreateScale(x, y, z) * Frame };

    public Sculpt Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>
    /// Lays a surface down as a grid, whose size is given for normal detail. Pieces that are lit like one and the same other
    /// surface meet without a crease.
    /// </summary>
    public void Lay(Surface surface, int columns, int rows, Cloth cloth, Surface? litLike = null)
    {
        var (across, along) = (Steps(columns, 3), Steps(rows, 2));
        var corners = ArrayPool<(int Index, Color Color)?>.Shared.Rent((across + 1) * (along + 1));
        Array.Clear(corners);
        for (var i = 0; i < across; i++)
        {
            for (var j = 0; j < along; j++)
            {
                var cell = (Column: i * columns / across, Row: j * rows / along, IsRight: i < across / 2);
                var (a, b) = (Corner(i, j, cell), Corner(i + 1, j, cell));
                var (c, d) = (Corner(i + 1, j + 1, cell), Corner(i, j + 1, cell));
                AddTriangle(a, b, c);
                AddTriangle(a, c, d);
            }
        }

        ArrayPool<(int Index, Color Color)?>.Shared.Return(corners);
        if (cloth.Strewn is { } motif && !IsFar)
            Strew(surface, motif, cloth.Trim);

        // Cells share a corner unless the colour changes there.
        int Corner(int i, int j, (int Column, int Row, bool IsRight) cell)
        {
            var (yaw, down) = (360f * i / across, (float)j / along);
            var color = cloth.At(cell.Column, cell.Row, cell.IsRight, down);
            ref var corner = ref corners[(i * (along + 1)) + j];
            if (corner?.Color != color)
                corner = (AddVertex(surface(yaw, down), (litLike ?? surface).NormalAt(yaw, down), color), color);
            return corner!.Value.Index;
        }
    }

    /// <summary>A spot on a surface to draw on, in units of the given size.</summary>
    public Print PrintOn(Surface surface, float yaw, float down, float size = 1) => new(this, surface, yaw, down, size);

    internal int Steps(int normal, int fewest) => Math.Max(normal * (int)Detail / (int)Detail.Normal, Math.Min(fewest, normal));

    internal int AddVertex(Vector3 point, Vector3 normal, Color color)
    {
        Matrix4x4.Invert(Frame, out var inverse);
        point = Vector3.Transform(point, Frame);
        normal = Vector3.TransformNormal(normal, Matrix4x4.Transpose(inverse)).Normalized;
        normal = (normal + Vector3.Up * Uplift * Maths.Clamp01(0.7f - normal.Y)).Normalized;
        return Mesh.Add(new Vertex((Warp?.Invoke(point) ?? point) / 100, normal, color.Packed, joint: (int)Joint));
    }

    /// <summary>Adds a triangle facing the way its normals do, unless it has no area.</summary>
    internal void AddTriangle(int a, int b, int c)
    {
        if (Unseen.Contains(Joint))
            return;
        var (first, second, third) = (Mesh.Vertices[a], Mesh.Vertices[b], Mesh.Vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < 1e-14f)
            return;

        var isReversed = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) < 0;
        Mesh.AddTriangle(a, isReversed ? c : b, isReversed ? b : c);
    }

    private void Strew(Surface surface, Motif motif, Color color)
    {
        const float Top = 0.22f;
        const float Bottom = 0.82f;
        var rows = Math.Max(1, (int)MathF.Round(Vector3.Distance(surface(0, Top), surface(0, Bottom)) / StrewnSpacing * 1.3f));
        for (var row = 0; row < rows; row++)
        {
            var down = Maths.Lerp(Top, Bottom, (row + 0.5f) / rows);
            var count = (int)(MathF.PI * Vector3.Distance(surface(45, down), surface(225, down)) / StrewnSpacing + 0.7f);
            for (var i = 0; i < count; i++)
                motif(PrintOn(surface, 360 * (i + row % 2 * 0.5f) / count, down, 3.4f), color);
        }
    }
}
