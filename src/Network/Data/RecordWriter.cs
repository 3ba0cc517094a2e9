/*
 * Builds a byte array through chained calls. Each value is written at the current offset, and Past
 * returns a new writer on the same array, moved on by the value's length. Callers must keep the
 * returned writer, because the one they called still has the old offset and would overwrite the
 * value. The array does not grow, so a value that does not fit throws.
 */
using System.Buffers.Binary;

namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>Fills a payload of a known length with little-endian values. Each call gives the writer for the next value.</summary>
internal readonly struct RecordWriter
{
    private readonly byte[] _bytes;
    private readonly int _offset;

    public RecordWriter(int capacity) => _bytes = new byte[capacity];

    private RecordWriter(byte[] bytes, int offset) => (_bytes, _offset) = (bytes, offset);

    private Span<byte> Free => _bytes.AsSpan(_offset);

    public RecordWriter Flag(bool value) => U8(value ? (byte)1 : (byte)0);

    public RecordWriter U8(byte value) => Bytes([value]);

    public RecordWriter U16(ushort value)
    {
        BinaryPrimitives.WriteUInt16LittleEndian(Free, value);
        return Past(sizeof(ushort));
    }

    public RecordWriter I32(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(Free, value);
        return Past(sizeof(int));
    }

    public RecordWriter I64(long value)
    {
        BinaryPrimitives.WriteInt64LittleEndian(Free, value);
        return Past(sizeof(long));
    }

    public RecordWriter U64(ulong value) => I64(unchecked((long)value));

    public RecordWriter F32(float value) => I32(BitConverter.SingleToInt32Bits(value));

    public RecordWriter Vector(Vector3 value) => F32(value.X).F32(value.Y).F32(value.Z);

    public RecordWriter Rotation(Quaternion value) => F32(value.X).F32(value.Y).F32(value.Z).F32(value.W);

    public RecordWriter Bytes(ReadOnlySpan<byte> value)
    {
        value.CopyTo(Free);
        return Past(value.Length);
    }

    /// <summary>
    /// A full writer hands out its own array without copying it; one that has filled 12 of 40 bytes
    /// gives a copy of those 12.
    /// </summary>
    public byte[] ToArray() => _offset == _bytes.Length ? _bytes : _bytes[.._offset];

    private RecordWriter Past(int length) => new(_bytes, _offset + length);
}
