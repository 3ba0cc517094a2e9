/*
 * Packs bytes with Runs.Pack and checks that Runs.Unpack gives them back, that long runs shrink
 * well and that a target of the wrong length is refused. Unpack fills an array sized by the
 * caller, who must know the unpacked length.
 */
using ZelboPark.Engine.Desktop;

namespace ZelboPark.Engine.Tests.Drawing;

public sealed class RunsTests
{
    public static TheoryData<string, byte[]> Cases => new()
    {
        { "nothing", [] },
        { "one byte", [7] },
        { "pairs, too short for runs", [1, 1, 2, 2, 3, 3, 4] },
        { "a run of three between others", [9, 5, 5, 5, 9] },
        { "runs longer than one control byte holds", [.. Repeated(0, 131), .. Repeated(255, 262), 3] },
        { "a stretch longer than one control byte holds", [.. Enumerable.Range(0, 300).Select(i => (byte)(i * 7))] },
        { "a softened edge between clear and full", [.. Repeated(0, 500), 16, 80, 175, 239, .. Repeated(255, 500)] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void UnpacksToWhatWasPacked(string what, byte[] bytes)
    {
        var packed = Runs.Pack(bytes);
        var unpacked = new byte[bytes.Length];

        Runs.Unpack(packed, unpacked);

        Assert.True(bytes.AsSpan().SequenceEqual(unpacked), what);
    }

    [Fact]
    public void AMaskOfLongRunsPacksSmall()
    {
        var mask = new byte[256 * 3072];
        for (var y = 0; y < 256; y++)
            mask.AsSpan((y * 3072) + 1000, 600).Fill(255);

        // Each row is three runs: 1,000 clear, 600 full and 1,472 clear. The 786,432 bytes must
        // pack to under 19,660, about 76 a row.
        Assert.True(Runs.Pack(mask).Length < mask.Length / 40);
    }

    [Fact]
    public void UnpackingIntoTheWrongSizeIsRefused()
    {
        var packed = Runs.Pack([1, 2, 3, 3, 3, 3]);

        // Six bytes were packed, so 7 leaves one unfilled and 5 has no room for the last. Throws
        // wants exactly this type, while ThrowsAny also takes one derived from it.
        Assert.Throws<ArgumentException>(() => Runs.Unpack(packed, new byte[7]));
        Assert.ThrowsAny<ArgumentException>(() => Runs.Unpack(packed, new byte[5]));
    }

    private static IEnumerable<byte> Repeated(byte value, int count) => Enumerable.Repeat(value, count);
}
