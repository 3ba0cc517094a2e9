namespace Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

/// <summary>Uploads collectable definitions.</summary>
public sealed class NetworkAddCollectableMessage(byte[] definitions) : NetworkMessageBase(Op.AddCollectables, definitions);
