using Quillmoor.NakamaNetworkManager.Data;

namespace Quillmoor.NakamaNetworkManager.ServerSelector;

/// <summary>Takes the one server that it is given, such as the one named on the command line.</summary>
public sealed class FixedServerSelector(ServerSetting server) : Component, IServerSelector
{
    public Task<ServerSetting?> GetServerSetting() => Task.FromResult<ServerSetting?>(server);
}
