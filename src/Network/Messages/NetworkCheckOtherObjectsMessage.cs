namespace Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

/// <summary>Asks for the live objects of a scene.</summary>
public sealed class NetworkCheckOtherObjectsMessage(ushort sceneId)
    : NetworkMessageBase(Op.CheckSpawns, NetworkMessageSerializer.SerializeCheckOtherObjects(sceneId))
{
    public NetworkCheckOtherObjectsData MessageData { get; } = new(sceneId);
}
