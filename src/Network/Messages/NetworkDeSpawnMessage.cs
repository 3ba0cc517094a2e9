/*
 * Makes a removal message from two ids, which it encodes, or from a received payload, which it
 * decodes.
 */
namespace Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

/// <summary>Asks for an object's removal, or announces it.</summary>
public sealed class NetworkDeSpawnMessage : NetworkMessageBase
{
    /// <summary>
    /// Both parameters are ushort, so the compiler does not notice if they are swapped.
    /// </summary>
    public NetworkDeSpawnMessage(ushort networkId, ushort sceneId) : base(Op.Despawn, [])
    {
        MessageData = new NetworkDeSpawnMessageData(networkId, sceneId);
        Data = NetworkMessageSerializer.SerializeDeSpawn(MessageData);
    }

    public NetworkDeSpawnMessage(byte[] payload) : base(Op.Despawn, payload) =>
        MessageData = NetworkMessageSerializer.DeserializeDeSpawn(payload);

    public NetworkDeSpawnMessageData MessageData { get; }
}
