/*
 * Decodes the payload once, at construction, and keeps the record beside the raw bytes in Data.
 */
namespace Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

/// <summary>Announces a collectable.</summary>
public sealed class NetworkCollectableSpawnMessage(byte[] payload) : NetworkMessageBase(Op.CollectableSpawn, payload)
{
    public NetworkCollectableSpawnMessageData MessageData { get; } =
        NetworkMessageSerializer.DeserializeCollectableSpawn(payload);
}
