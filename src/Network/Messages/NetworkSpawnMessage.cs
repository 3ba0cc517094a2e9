/*
 * Makes a spawn message from three ids, which it encodes, or from a received payload, which it
 * decodes.
 */
namespace Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

/// <summary>Asks for an object, or announces one.</summary>
public sealed class NetworkSpawnMessage : NetworkMessageBase
{
    /// <summary>
    /// The order is asset, network, scene; all are ushort, so a mix-up still compiles.
    /// </summary>
    public NetworkSpawnMessage(ushort assetId, ushort networkId, ushort sceneId) : base(Op.Spawn, [])
    {
        MessageData = new NetworkSpawnMessageData(IsOwner: false, assetId, networkId, sceneId);
        Data = NetworkMessageSerializer.SerializeSpawn(MessageData);
    }

    public NetworkSpawnMessage(byte[] payload) : base(Op.Spawn, payload) =>
        MessageData = NetworkMessageSerializer.DeserializeSpawn(payload);

    public NetworkSpawnMessageData MessageData { get; }
}
