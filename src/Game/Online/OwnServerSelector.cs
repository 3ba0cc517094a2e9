using Quillmoor.NakamaNetworkManager.Data;
using Quillmoor.NakamaNetworkManager.ServerSelector;
using ZelboPark.Game.Cloud.Services;

namespace ZelboPark.Game.Online;

/// <summary>
/// Plays on the game server that the game was started with, which is the server of its cloud services unless it was told another.
/// </summary>
public sealed class OwnServerSelector : Component, IServerSelector
{
    public async Task<ServerSetting?> GetServerSetting() => await CloudServices.Default.GameServerAddress is { } address
        ? new ServerSetting { Scheme = address.Scheme, ServerIP = address.Host, ServerPort = address.Port }
        : null;
}
