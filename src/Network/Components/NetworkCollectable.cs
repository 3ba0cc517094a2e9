namespace Quillmoor.NakamaNetworkManager.Components;

/// <summary>Marks the root of a pick-up template. The server spawns, awards and removes it; nobody owns it.</summary>
public class NetworkCollectable : NetworkBehaviour
{
    public required ushort AssetId;
    public ushort NetworkId;

    public void OnSpawn(ushort networkId)
    {
        NetworkId = networkId;
        Guard.Run(this, static spawned => spawned.OnNetworkSpawn());
    }
}
