using Quillmoor.NakamaNetworkManager.Data;
using Quillmoor.NakamaNetworkManager.ServerSelector;

namespace ZelboPark.Network.Tests.Rig;

/// <summary>Takes the one server that it is given: the rig's own.</summary>
public sealed class FixedServerSelector(ServerSetting server) : Component, IServerSelector
{
    public Task<ServerSetting?> GetServerSetting() => Task.FromResult<ServerSetting?>(server);
}
