/*
 * Walks a byte span from front to back. Each typed read goes through Take, which cuts its bytes
 * off the unread remainder, so calls must come in the order in which the fields were written. The
 * struct changes as it reads, so a copy of it advances on its own.
 */
using System.Buffers.Binary;

namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>Reads little-endian values in turn, and throws <see cref="InvalidDataException"/> at what cannot be used.</summary>
internal ref struct RecordReader(ReadOnlySpan<byte> bytes)
{
    // Far beyond any scene, and small enough that interpolating towards it cannot overflow.
    private const float LargestValue = 1e9f;

    private ReadOnlySpan<byte> _rest = bytes;

    public bool Flag() => U8() != 0;

    public byte U8() => Take(1)[0];

    public ushort U16() => BinaryPrimitives.ReadUInt16LittleEndian(Take(sizeof(ushort)));

    public int I32() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public long I64() => BinaryPrimitives.ReadInt64LittleEndian(Take(sizeof(long)));

    public ulong U64() => unchecked((ulong)I64());

    public float F32()
    {
        var value = BitConverter.Int32BitsToSingle(I32());
        // NaN fails this comparison as well, so it throws along with the infinities and anything
        // beyond the limit.
        return MathF.Abs(value) <= LargestValue ? value : throw new InvalidDataException($"The value {value} is out of range.");
    }

    public Vector3 Vector() => new(F32(), F32(), F32());

    public Quaternion Rotation()
    {
        var value = new Quaternion(F32(), F32(), F32(), F32());
        // The limit is on the squared length, so a quaternion shorter than about 0.001 is refused
        // before normalizing could divide by almost nothing.
        return value.LengthSquared() > 1e-6f
            ? Quaternion.Normalize(value)
            : throw new InvalidDataException("The rotation is zero.");
    }

    public readonly byte[] Rest() => _rest.ToArray();

    private ReadOnlySpan<byte> Take(int length)
    {
        if (_rest.Length < length)
            throw new InvalidDataException("The record is cut short.");

        var taken = _rest[..length];
        _rest = _rest[length..];
        return taken;
    }
}
