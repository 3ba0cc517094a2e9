namespace Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

/// <summary>Asks for every live collectable.</summary>
public sealed class NetworkCheckCollectablesMessage() : NetworkMessageBase(Op.CheckCollectables, []);
