using System.Runtime.InteropServices;

namespace ZelboPark.Engine;

/// <summary>A corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, uint PackedColor, Vector2 Uv = default, float Joint = 0)
{
    public Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default) : this(position, normal, color.Packed, uv)
    {
    }
}
