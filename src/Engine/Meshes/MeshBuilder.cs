using System.Runtime.CompilerServices;

namespace ZelboPark.Engine;

/// <summary>
/// Builds a mesh from soft shapes, one a line. Balls and boxes are placed by their centre and take radii and sizes; whatever
/// is turned about an upright axis is placed by its foot. A builder belongs to one thread.
/// </summary>
public sealed partial class MeshBuilder(float detail = 1)
{
    /// <summary>The detail of a mesh for <see cref="Model.FarMesh"/>.</summary>
    public const float FarDetail = 0.42f;

    /// <summary>The detail of scenery on the horizon.</summary>
    public const float DistantDetail = 0.3f;

    private const int MaxSegments = 64;

    private static readonly Color FootTint = new(0.9f, 0.83f, 0.9f);

    private State state = new() { Pose = Matrix4x4.Identity, NormalPose = Matrix4x4.Identity, Scale = 1, Detail = detail };

    public Mesh Mesh { get; } = new();

    /// <summary>True for a mesh that is only seen from afar: leave out the trimmings.</summary>
    public bool IsFar { get; } = detail <= FarDetail;

    /// <summary>True for scenery that is further off still, where the outline is all that counts.</summary>
    public bool IsDistant { get; } = detail <= DistantDetail;

    /// <summary>Multiplies the number of segments: 1 suits scenery, 1.5 to 2 a face seen close up.</summary>
    public float Detail { get => state.Detail; set => state.Detail = value; }

    /// <summary>The joint of a <see cref="JointedModel"/> that the next shapes hang on.</summary>
    public int Joint { get => state.Joint; set => state.Joint = value; }

    /// <summary>Sides are darker towards the mesh's own ground, up to this height. 0 is off.</summary>
    public float ShadeHeight { get => state.ShadeHeight; set => state.ShadeHeight = value; }

    /// <summary>Gives the next shapes this many repeats of a texture, in place of wind weights. Zero is off.</summary>
    public Vector2 TextureRepeats { get => state.TextureRepeats; set => state.TextureRepeats = value; }

    public static Mesh Build(Prop prop, float detail = 1, float shadeHeight = 0)
    {
        var builder = new MeshBuilder(detail) { ShadeHeight = shadeHeight };
        prop(builder);
        builder.Mesh.Trim();
        return builder.Mesh;
    }

    /// <summary>
    /// A model with a near and a far mesh, for something that moves or changes and so is no part of the scenery.
    /// </summary>
    public static Model Model(Prop prop, string name = "Model", float detail = 1) =>
        new(Build(prop, detail), name) { FarMesh = Build(prop, FarDetail) };

    /// <summary>How many segments a circle of this radius gets here.</summary>
    public int Segments(float radius, int least = 4) =>
        Math.Clamp((int)MathF.Round(13 * Detail * MathF.Pow(MathF.Abs(radius) * state.Scale, 0.35f)), least, MaxSegments);

    /// <summary>Draws a prop at a place.</summary>
    public void Add(Prop prop, Vector3 at, float yaw = 0, float scale = 1)
    {
        using (At(at, yaw, scale))
            prop(this);
    }

    /// <summary>Copies a finished mesh into the current space. Its joints are counted on from the current one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Append(Mesh mesh, Color? tint = null)
    {
        var first = Mesh.Vertices.Length;
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            Mesh.Add(new Vertex(
                Vector3.Transform(vertex.Position, state.Pose),
                Vector3.TransformNormal(vertex.Normal, state.NormalPose).Normalized,
                tint is { } color ? (Color.Unpack(vertex.PackedColor) * color).Packed : vertex.PackedColor,
                vertex.Uv,
                vertex.Joint + Joint));
        }

        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            Face(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
    }

    // The busiest methods are optimised from their first call: a scene has loaded before the runtime would get round to it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Corner(in SurfacePoint point, Color color)
    {
        var position = Vector3.Transform(point.Position, state.Pose);
        var normal = state.IsSunlit ? Vector3.Up : Vector3.TransformNormal(point.Normal, state.NormalPose).Normalized;
        if (position.Y < ShadeHeight && ShadeHeight > 0)
            color *= Maths.Lerp(Color.White, FootTint, Maths.InverseLerp(ShadeHeight, 0, position.Y) * (1 - normal.Y));

        var uv =
            TextureRepeats == Vector2.Zero ? new Vector2(WindAt(position), 0) : new Vector2(point.U, point.V) * TextureRepeats;
        return Mesh.Add(new Vertex(position, normal, color.Packed, uv, Joint));
    }

    private float WindAt(Vector3 position) => state.WindReach > 0
        ? state.Wind * Maths.Clamp01(Vector3.Distance(position, state.WindRoot) / state.WindReach)
        : state.Wind;

    private void Face(int a, int b, int c)
    {
        if (state.IsMirrored)
            Mesh.AddTriangle(a, c, b);
        else
            Mesh.AddTriangle(a, b, c);
    }
}
