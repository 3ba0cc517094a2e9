/*
 * Decodes the payload during construction, so if the deserializer throws, the caller gets no
 * message at all.
 */
namespace Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

/// <summary>Announces that a collectable has gone.</summary>
public sealed class NetworkCollectableDeSpawnMessage(byte[] payload) : NetworkMessageBase(Op.CollectableDespawn, payload)
{
    public NetworkCollectableDeSpawnMessageData MessageData { get; } =
        NetworkMessageSerializer.DeserializeCollectableDeSpawn(payload);
}
