using System.Runtime.InteropServices;

namespace ZelboPark.Network.Tests.Rig;

/// <summary>Records written out by hand, so that the library's own packer is never the measure of itself.</summary>
public static class Wire
{
    public const string NoTime = "00 00 00 00 00 00 00 00";

    public static string Floats(params float[] values) => Peer.Hex(MemoryMarshal.AsBytes(values.AsSpan()));

    public static string PoseAt(float x) => Floats(x, 0, 0, 0, 0, 0, 1, 1, 1, 1);

    /// <summary>A collectable of asset 9 in scene 1.</summary>
    public static string Definition(float wait, float life, float x) => $"09 00 01 00 {Floats(wait, life)} {PoseAt(x)}";

    /// <summary>The 25 bytes that move part 1 of an object to (x, 0, 0).</summary>
    public static string Move(int networkId, float x) => $"{networkId:X2} 00 01 00 {NoTime} 01 {Floats(x, 0, 0)}";
}
