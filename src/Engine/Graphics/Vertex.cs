using System.Runtime.InteropServices;

namespace ZelboPark.Engine;

/// <summary>
/// A corner of a mesh, laid out as the graphics card reads it, in 28 bytes: the position, the normal in three signed bytes and
/// the joint in a fourth, the colour, and the texture coordinates. Scenery is most of the game's memory, and a normal lights a
/// corner as well to within half a degree as in three floats.
/// </summary>
[StructLayout(LayoutKind.Explicit, Size = 28)]
public record struct Vertex
{
    public const int NormalOffset = 12;
    public const int JointOffset = 15;
    public const int ColorOffset = 16;
    public const int UvOffset = 20;

    // What a signed byte counts as 1.
    private const float NormalScale = 127;

    [FieldOffset(NormalOffset)]
    private sbyte normalX;
    [FieldOffset(NormalOffset + 1)]
    private sbyte normalY;
    [FieldOffset(NormalOffset + 2)]
    private sbyte normalZ;
    [FieldOffset(JointOffset)]
    private byte joint;

    public Vertex(Vector3 position, Vector3 normal, uint packedColor, Vector2 uv = default, float joint = 0)
    {
        (Position, Normal, PackedColor, Uv, Joint) = (position, normal, packedColor, uv, joint);
    }

    public Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default) : this(position, normal, color.Packed, uv)
    {
    }

    [field: FieldOffset(0)]
    public Vector3 Position { get; init; }

    /// <summary>Read back to within 1/254 in each axis; a normal outside the unit cube is clamped to it.</summary>
    public Vector3 Normal
    {
        readonly get => new Vector3(normalX, normalY, normalZ) / NormalScale;
        init => (normalX, normalY, normalZ) = (Narrow(value.X), Narrow(value.Y), Narrow(value.Z));
    }

    [field: FieldOffset(ColorOffset)]
    public uint PackedColor { get; init; }

    [field: FieldOffset(UvOffset)]
    public Vector2 Uv { get; init; }

    /// <summary>The joint of a <see cref="JointedModel"/> that the corner hangs on, from 0 to 255.</summary>
    public float Joint
    {
        readonly get => joint;
        init => joint = (byte)Math.Clamp(MathF.Round(value), 0, byte.MaxValue);
    }

    private static sbyte Narrow(float axis) => (sbyte)MathF.Round(Math.Clamp(axis, -1, 1) * NormalScale);
}
