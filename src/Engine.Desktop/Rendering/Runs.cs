using System.Runtime.InteropServices;

namespace ZelboPark.Engine.Desktop;

/// <summary>
/// Packs bytes as runs of one value and stretches of others, which suits a shadow mask: long runs of clear and of full
/// shadow, and a few texels of each edge between them. A control byte below 128 is followed by that many and one more bytes
/// as they are; one of 128 or more repeats the next byte that many less 125 times, 3 to 130.
/// </summary>
internal static class Runs
{
    private const int LongestStretch = 128;
    private const int ShortestRun = 3;
    private const int LongestRun = 130;

    public static unsafe byte[] Pack(ReadOnlySpan<byte> bytes)
    {
        // At worst every byte is in a stretch, with a control byte for each 128.
        var room = bytes.Length + (bytes.Length / LongestStretch) + 1;
        var scratch = (byte*)NativeMemory.Alloc((nuint)room);
        try
        {
            var packed = new Span<byte>(scratch, room);
            var (length, stretch) = (0, 0);
            for (var i = 0; i < bytes.Length;)
            {
                var value = bytes[i];
                var after = bytes[(i + 1)..].IndexOfAnyExcept(value);
                var run = after < 0 ? bytes.Length - i : after + 1;
                if (run < ShortestRun)
                {
                    (stretch, i) = (stretch + run, i + run);
                    continue;
                }

                length = Stretches(packed, length, bytes.Slice(i - stretch, stretch));
                stretch = 0;
                var left = run;
                for (; left >= ShortestRun; left -= Math.Min(left, LongestRun))
                {
                    packed[length++] = (byte)(Math.Min(left, LongestRun) + 125);
                    packed[length++] = value;
                }

                // One or two left over begin the next stretch.
                (stretch, i) = (left, i + run);
            }

            length = Stretches(packed, length, bytes[(bytes.Length - stretch)..]);
            return packed[..length].ToArray();
        }
        finally
        {
            NativeMemory.Free(scratch);
        }
    }

    /// <summary>Unpacks into a span of exactly the packed bytes' number.</summary>
    public static void Unpack(ReadOnlySpan<byte> packed, Span<byte> into)
    {
        var at = 0;
        for (var i = 0; i < packed.Length;)
        {
            var control = packed[i++];
            if (control < LongestStretch)
            {
                packed.Slice(i, control + 1).CopyTo(into[at..]);
                (i, at) = (i + control + 1, at + control + 1);
            }
            else
            {
                into.Slice(at, control - 125).Fill(packed[i++]);
                at += control - 125;
            }
        }

        if (at != into.Length)
            throw new ArgumentException($"The runs hold {at} bytes, not {into.Length}.", nameof(into));
    }

    private static int Stretches(Span<byte> packed, int length, ReadOnlySpan<byte> bytes)
    {
        for (var start = 0; start < bytes.Length; start += LongestStretch)
        {
            var stretch = bytes.Slice(start, Math.Min(LongestStretch, bytes.Length - start));
            packed[length] = (byte)(stretch.Length - 1);
            stretch.CopyTo(packed[(length + 1)..]);
            length += stretch.Length + 1;
        }

        return length;
    }
}
