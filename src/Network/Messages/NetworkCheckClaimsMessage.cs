namespace Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

/// <summary>Asks for every claim that is held.</summary>
public sealed class NetworkCheckClaimsMessage() : NetworkMessageBase(Op.CheckClaims, []);
