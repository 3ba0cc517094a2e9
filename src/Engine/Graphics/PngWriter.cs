using System.Buffers.Binary;
using System.IO.Compression;

namespace ZelboPark.Engine;

/// <summary>
/// Writes an opaque picture file a band of rows at a time, so that a picture the size of the screen is never held whole: what
/// it takes is a band, a few rows and the compressor's window. The file keeps only colour, as a screen has no see-through
/// pixels.
/// </summary>
public static class PngWriter
{
    /// <summary>
    /// Fills <paramref name="rgba"/> with <paramref name="rows"/> rows of RGBA pixels, from row <paramref name="top"/> down.
    /// </summary>
    public delegate void ReadBand(int top, int rows, Span<byte> rgba);

    // Bands and chunks stay clear of the large-object heap, so that nothing of a picture outlives it there.
    private const int BandBytes = 64 * 1024;
    private const int ChunkBytes = 64 * 1024;
    private const int ColourChannels = 3;
    private const int Filters = 5;

    private static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    public static void Write(Stream output, int width, int height, ReadBand read)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        output.Write(Signature);
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        (header[8], header[9]) = (8, 2); // eight bits a channel, colour without alpha
        WriteChunk(output, "IHDR"u8, header);

        using (var chunks = new DataChunks(output))
        {
            using var compressor = new ZLibStream(chunks, CompressionLevel.Optimal, leaveOpen: true);
            var bandRows = Math.Clamp(BandBytes / (width * 4), 1, height);
            var band = new byte[bandRows * width * 4];
            var (row, above) = (new byte[width * ColourChannels], new byte[width * ColourChannels]);
            var filtered = new byte[Filters][];
            for (var i = 0; i < Filters; i++)
                filtered[i] = new byte[1 + row.Length];

            for (var top = 0; top < height; top += bandRows)
            {
                var rows = Math.Min(bandRows, height - top);
                read(top, rows, band.AsSpan(0, rows * width * 4));
                for (var r = 0; r < rows; r++)
                {
                    DropAlpha(band.AsSpan(r * width * 4, width * 4), row);
                    compressor.Write(Filtered(row, above, filtered));
                    (row, above) = (above, row);
                }
            }
        }

        WriteChunk(output, "IEND"u8, []);
    }

    private static void DropAlpha(ReadOnlySpan<byte> rgba, Span<byte> rgb)
    {
        for (int from = 0, to = 0; to < rgb.Length; from += 4, to += 3)
            (rgb[to], rgb[to + 1], rgb[to + 2]) = (rgba[from], rgba[from + 1], rgba[from + 2]);
    }

    /// <summary>
    /// Each row is written as whichever of the format's five predictions leaves the smallest differences, which is what
    /// compresses best on pictures of flat colours and gradients.
    /// </summary>
    private static ReadOnlySpan<byte> Filtered(ReadOnlySpan<byte> row, ReadOnlySpan<byte> above, byte[][] into)
    {
        var (best, bestCost) = (0, long.MaxValue);
        for (var filter = 0; filter < Filters; filter++)
        {
            var line = into[filter];
            line[0] = (byte)filter;
            long cost = 0;
            for (var x = 0; x < row.Length; x++)
            {
                int left = x >= ColourChannels ? row[x - ColourChannels] : 0;
                int up = above[x];
                int upLeft = x >= ColourChannels ? above[x - ColourChannels] : 0;
                var predicted = filter switch
                {
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => 0,
                };
                var value = (sbyte)(row[x] - predicted);
                line[1 + x] = (byte)value;
                cost += value < 0 ? -value : value;
            }

            if (cost < bestCost)
                (best, bestCost) = (filter, cost);
        }

        return into[best];
    }

    private static int Paeth(int left, int up, int upLeft)
    {
        var guess = left + up - upLeft;
        var (toLeft, toUp, toUpLeft) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - upLeft));
        return toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft;
    }

    private static void WriteChunk(Stream output, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        output.Write(number);
        output.Write(type);
        output.Write(data);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc.Of(data, Crc.Of(type)) ^ uint.MaxValue);
        output.Write(number);
    }

    /// <summary>Gathers the compressed pixels into chunks of the picture's data.</summary>
    private sealed class DataChunks(Stream output) : Stream
    {
        private readonly byte[] held = new byte[ChunkBytes];
        private int count;

        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            while (!buffer.IsEmpty)
            {
                var taken = Math.Min(buffer.Length, held.Length - count);
                buffer[..taken].CopyTo(held.AsSpan(count));
                count += taken;
                buffer = buffer[taken..];
                if (count == held.Length)
                    Flush();
            }
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Flush()
        {
            if (count > 0)
                WriteChunk(output, "IDAT"u8, held.AsSpan(0, count));
            count = 0;
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                Flush();
            base.Dispose(disposing);
        }
    }

    /// <summary>The format's checksum, kept running from <see cref="uint.MaxValue"/> and inverted at the end.</summary>
    private static class Crc
    {
        private static readonly uint[] Table = Enumerable.Range(0, 256).Select(static n =>
        {
            var c = (uint)n;
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            return c;
        }).ToArray();

        public static uint Of(ReadOnlySpan<byte> bytes, uint running = uint.MaxValue)
        {
            foreach (var b in bytes)
                running = Table[(running ^ b) & 0xFF] ^ (running >> 8);
            return running;
        }
    }
}
