using Quillmoor.NakamaNetworkManager.Data;

namespace Quillmoor.NakamaNetworkManager.ServerSelector;

/// <summary>A component beside the multiplayer component that chooses its server.</summary>
public interface IServerSelector
{
    /// <returns>Null when there is no server to be had; the default one is then tried.</returns>
    Task<ServerSetting?> GetServerSetting();
}
