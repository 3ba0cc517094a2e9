/*
 * Packs match messages into byte records and unpacks them, field after field with no names or
 * tags, so writer and reader must agree on order and width. The size constants state the same
 * layouts once more, and the controllers use some of them to cut batches, so a field change must
 * reach writer, reader and constant together. The readers rely on C# evaluating arguments in the
 * order they are written: reordering the named arguments would misread the record. Content of
 * variable length comes last and is read to the end.
 */
namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>The binary records of match messages. Parsing a record that is cut short throws.</summary>
public static class NetworkMessageSerializer
{
    /// <summary>
    /// One flag byte and three 16-bit ids: 1 + 2 + 2 + 2.
    /// </summary>
    public const int SpawnBytes = 7;
    public const int DeSpawnBytes = 4;
    public const int ClaimBytes = 5;
    public const int PickupBytes = 7;
    public const int CollectableIdsBytes = 6;
    public const int TransformBlockBytes = 40;
    /// <summary>
    /// Two ids, two 4-byte floats and the transform block: 4 + 8 + 40.
    /// </summary>
    public const int DefinitionBytes = 52;

    /// <summary>
    /// Two ids, an 8-byte time and a 1-byte mask: 4 + 8 + 1.
    /// </summary>
    private const int TransformHeaderBytes = 13;
    /// <summary>
    /// The same ids and time, but an 8-byte mask: 4 + 8 + 8.
    /// </summary>
    private const int AnimatorHeaderBytes = 20;

    public static byte[] SerializeSpawn(NetworkSpawnMessageData spawn) =>
        new RecordWriter(SpawnBytes).Flag(spawn.IsOwner).U16(spawn.AssetId).U16(spawn.NetworkId).U16(spawn.SceneId).ToArray();

    public static NetworkSpawnMessageData DeserializeSpawn(ReadOnlySpan<byte> bytes)
    {
        var read = new RecordReader(bytes);
        // The asset id comes before the network id here, while pickup and collectable records put
        // the network id first. Both are 16 bits wide, so a swap would raise no error.
        return new(IsOwner: read.Flag(), AssetId: read.U16(), NetworkId: read.U16(), SceneId: read.U16());
    }

    public static byte[] SerializeDeSpawn(NetworkDeSpawnMessageData despawn) =>
        new RecordWriter(DeSpawnBytes).U16(despawn.NetworkId).U16(despawn.SceneId).ToArray();

    public static NetworkDeSpawnMessageData DeserializeDeSpawn(ReadOnlySpan<byte> bytes)
    {
        var read = new RecordReader(bytes);
        return new(NetworkId: read.U16(), SceneId: read.U16());
    }

    public static byte[] SerializeClaim(NetworkClaimMessageData claim) =>
        new RecordWriter(ClaimBytes).Flag(claim.IsOwner).U16(claim.AssetId).U16(claim.SceneId).ToArray();

    public static NetworkClaimMessageData DeserializeClaim(ReadOnlySpan<byte> bytes)
    {
        var read = new RecordReader(bytes);
        return new(IsOwner: read.Flag(), AssetId: read.U16(), SceneId: read.U16());
    }

    /// <summary>
    /// Both kinds have one layout, so the claim code does the work and a change there changes
    /// de-claims too.
    /// </summary>
    public static byte[] SerializeDeClaim(NetworkDeClaimMessageData release) =>
        SerializeClaim(new NetworkClaimMessageData(release.IsOwner, release.AssetId, release.SceneId));

    public static NetworkDeClaimMessageData DeserializeDeClaim(ReadOnlySpan<byte> bytes)
    {
        var claim = DeserializeClaim(bytes);
        return new(claim.IsOwner, claim.AssetId, claim.SceneId);
    }

    public static byte[] SerializeCollectablePickup(NetworkCollectablePickupData pickup) => new RecordWriter(PickupBytes)
        .Flag(pickup.IsOwner).U16(pickup.NetworkId).U16(pickup.AssetId).U16(pickup.SceneId).ToArray();

    public static NetworkCollectablePickupData DeserializeCollectablePickup(ReadOnlySpan<byte> bytes)
    {
        var read = new RecordReader(bytes);
        return new(IsOwner: read.Flag(), NetworkId: read.U16(), AssetId: read.U16(), SceneId: read.U16());
    }

    public static byte[] SerializeCollectableSpawn(NetworkCollectableSpawnMessageData spawn) =>
        new RecordWriter(CollectableIdsBytes + spawn.TransformBytes.Length)
            .U16(spawn.NetworkId).U16(spawn.AssetId).U16(spawn.SceneId).Bytes(spawn.TransformBytes).ToArray();

    public static NetworkCollectableSpawnMessageData DeserializeCollectableSpawn(ReadOnlySpan<byte> bytes)
    {
        var read = new RecordReader(bytes);
        // From a 46-byte record, 40 bytes are left for the transform; their count is not checked
        // here.
        return new(NetworkId: read.U16(), AssetId: read.U16(), SceneId: read.U16(), TransformBytes: read.Rest());
    }

    public static byte[] SerializeCollectableDeSpawn(NetworkCollectableDeSpawnMessageData despawn) =>
        new RecordWriter(CollectableIdsBytes).U16(despawn.NetworkId).U16(despawn.AssetId).U16(despawn.SceneId).ToArray();

    public static NetworkCollectableDeSpawnMessageData DeserializeCollectableDeSpawn(ReadOnlySpan<byte> bytes)
    {
        var read = new RecordReader(bytes);
        return new(NetworkId: read.U16(), AssetId: read.U16(), SceneId: read.U16());
    }

    /// <summary>
    /// The size is given as 52, which counts on TransformBytes holding 40.
    /// </summary>
    public static byte[] SerializeCollectableDefinition(CollectableParam definition) => new RecordWriter(DefinitionBytes)
        .U16(definition.AssetId).U16(definition.SceneId).F32(definition.WaitTime).F32(definition.LifeTime)
        .Bytes(definition.TransformBytes).ToArray();

    /// <summary>
    /// The record grows with its data: 12 bytes of Data make 25 in all.
    /// </summary>
    public static byte[] SerializeTransform(NetworkTransformMessageData state) =>
        new RecordWriter(TransformHeaderBytes + state.Data.Length)
            .U16(state.NetworkId).U16(state.ComponentId).I64(state.Timespan).U8(state.DirtyBits).Bytes(state.Data).ToArray();

    public static NetworkTransformMessageData DeserializeTransform(ReadOnlySpan<byte> bytes)
    {
        var read = new RecordReader(bytes);
        return new(NetworkId: read.U16(), ComponentId: read.U16(), Timespan: read.I64(), DirtyBits: read.U8(), Data: read.Rest());
    }

    public static byte[] SerializeAnimator(NetworkAnimatorMessageData state) =>
        new RecordWriter(AnimatorHeaderBytes + state.Data.Length)
            .U16(state.NetworkId).U16(state.ComponentId).I64(state.Timespan).U64(state.DirtyBits).Bytes(state.Data).ToArray();

    public static NetworkAnimatorMessageData DeserializeAnimator(ReadOnlySpan<byte> bytes)
    {
        var read = new RecordReader(bytes);
        // The mask is read as 64 bits here against 8 in a transform record, so the two readers
        // cannot stand in for each other.
        return new(
            NetworkId: read.U16(), ComponentId: read.U16(), Timespan: read.I64(), DirtyBits: read.U64(), Data: read.Rest());
    }

    public static byte[] SerializeCheckOtherObjects(ushort sceneId) => new RecordWriter(sizeof(ushort)).U16(sceneId).ToArray();

    /// <summary>
    /// The count fills the first 8 bytes and the server time the next 8.
    /// </summary>
    public static NetworkTickMessageData DeserializeTick(ReadOnlySpan<byte> bytes)
    {
        var read = new RecordReader(bytes);
        return new(TickCount: read.I64(), ServerTime: read.I64());
    }
}
