/*
 * Holds Vertex to its layout of 28 bytes, with the position in the first 12 and the other parts at
 * the offsets Vertex names. The further tests check how much a normal loses by being packed into
 * signed bytes, and what must come back exactly.
 */
using System.Runtime.InteropServices;

namespace ZelboPark.Engine.Tests.Drawing;

public sealed class VertexTests
{
    [Fact]
    public void LiesInMemoryAsTheRendererDescribesIt()
    {
        Vertex[] one = [new(new Vector3(1, 2, 3), Vector3.Back, 0x11223344u, new Vector2(5, 6), joint: 7)];
        var bytes = MemoryMarshal.AsBytes(one.AsSpan());

        Assert.Equal(28, bytes.Length);
        Assert.Equal([1f, 2f, 3f], MemoryMarshal.Cast<byte, float>(bytes[..12]).ToArray());
        // A normal's parts are scaled to 127 in a signed byte, so −1 along Z becomes −127.
        Assert.Equal([0, 0, -127], MemoryMarshal.Cast<byte, sbyte>(bytes.Slice(Vertex.NormalOffset, 3)).ToArray());
        Assert.Equal(7, bytes[Vertex.JointOffset]);
        Assert.Equal(0x11223344u, MemoryMarshal.Read<uint>(bytes[Vertex.ColorOffset..]));
        Assert.Equal([5f, 6f], MemoryMarshal.Cast<byte, float>(bytes.Slice(Vertex.UvOffset, 8)).ToArray());
    }

    [Theory]
    [InlineData(0.6f, -0.8f, 0)]
    [InlineData(0.577f, 0.577f, -0.577f)]
    [InlineData(0.1f, 0.99f, 0.1f)]
    public void KeepsANormalToWithinHalfADegree(float x, float y, float z)
    {
        var normal = new Vector3(x, y, z).Normalized;

        var kept = new Vertex(Vector3.Zero, normal, Color.White).Normal;

        // The dot product of two unit vectors is the cosine of their angle, so at least cos 0.5°,
        // about 0.99996, is asked for. The upper limit leaves room for rounding past 1.
        Assert.InRange(Vector3.Dot(kept.Normalized, normal), MathF.Cos(0.5f * MathF.PI / 180), 1.0001f);
    }

    [Fact]
    public void ReadsBackUnitAxesAndJointsExactly()
    {
        var vertex = new Vertex(Vector3.Zero, -Vector3.UnitY, 0u, joint: 200) with { Uv = Vector2.One };

        Assert.Equal(-Vector3.UnitY, vertex.Normal);
        // A joint of 200 would come back negative from a signed byte.
        Assert.Equal(200, vertex.Joint);
        Assert.Equal(vertex, vertex with { Normal = -Vector3.UnitY });
    }
}
