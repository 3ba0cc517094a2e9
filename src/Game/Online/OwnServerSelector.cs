using Quillmoor.NakamaNetworkManager.Data;
using Quillmoor.NakamaNetworkManager.ServerSelector;
using ZelboPark.Game.Cloud.Services;

namespace ZelboPark.Game.Online;

/// <summary>Plays on the server that the game was started with, which also runs its cloud services.</summary>
public sealed class OwnServerSelector : Component, IServerSelector
{
    public async Task<ServerSetting?> GetServerSetting() => await CloudServices.Default.ServerAddress is { } address
        ? new ServerSetting { Scheme = address.Scheme, ServerIP = address.Host, ServerPort = address.Port }
        : null;
}
