namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>World position, world rotation and local scale, and the data block that carries those named by dirty bits.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public const byte PositionBit = 1;
    public const byte RotationBit = 2;
    public const byte ScaleBit = 4;
    public const byte AllBits = PositionBit | RotationBit | ScaleBit;

    public static Pose Of(Node node) => new(node.Position, node.Rotation, node.LocalScale);

    /// <param name="rest">Supplies the values that the block does not carry.</param>
    public static Pose Read(byte dirtyBits, byte[] block, Pose rest)
    {
        var read = new RecordReader(block);
        return new Pose(
            (dirtyBits & PositionBit) != 0 ? read.Vector() : rest.Position,
            (dirtyBits & RotationBit) != 0 ? read.Rotation() : rest.Rotation,
            (dirtyBits & ScaleBit) != 0 ? read.Vector() : rest.Scale);
    }

    public byte[] Write(byte dirtyBits)
    {
        var block = new RecordWriter(NetworkMessageSerializer.TransformBlockBytes);
        if ((dirtyBits & PositionBit) != 0)
            block = block.Vector(Position);
        if ((dirtyBits & RotationBit) != 0)
            block = block.Rotation(Rotation);
        if ((dirtyBits & ScaleBit) != 0)
            block = block.Vector(Scale);
        return block.ToArray();
    }
}
