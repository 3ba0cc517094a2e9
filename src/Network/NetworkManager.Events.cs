using Quillmoor.NakamaNetworkManager.Components;
using Quillmoor.NakamaNetworkManager.Data;

namespace Quillmoor.NakamaNetworkManager;

// What the game hears, always on the main thread. A handler that throws is logged, and the other handlers still run.
public sealed partial class NetworkManager
{
    /// <summary>Signed in, socket open, tick loop running.</summary>
    public event Action? OnNetworkReady;

    /// <summary>A request of this client made a new match. Raised before the match is joined.</summary>
    public event Action? OnMatchCreated;

    /// <summary>With the custom match id.</summary>
    public event Action<string>? OnEnterMatch;

    public event Action<MatchInfo>? OnGetMatchInfo;

    /// <summary>With the server's own match id.</summary>
    public event Action<string>? OnLeaveMatch;

    public event Action<NetworkObject>? OnNetworkObjectSpawned;

    /// <summary>With the network id, while the object still exists.</summary>
    public event Action<ushort>? OnNetworkObjectDeSpawned;

    public event Action<byte[]>? OnGetCustomMessageRaw;

    /// <summary>The same message as UTF-8 text, after <see cref="OnGetCustomMessageRaw"/>.</summary>
    public event Action<string>? OnGetCustomMessage;

    /// <summary>With the claim id, and whether this client holds it. A refused claim raises nothing.</summary>
    public event Action<ushort, bool>? OnClaimed;

    /// <summary>With the claim id, and whether this client held it.</summary>
    public event Action<ushort, bool>? OnDeClaimed;

    public event Action<NetworkCollectable>? OnNetworkCollectableSpawned;

    public event Action<ushort>? OnNetworkCollectableDeSpawned;

    /// <summary>With the collectable, and whether this client got it.</summary>
    public event Action<NetworkCollectable, bool>? OnNetworkCollectablePickup;

    /// <summary>Another player changed its metadata: its user id and the bytes.</summary>
    public event Action<string, byte[]>? OnUpdateUserMetaData;

    /// <summary>Requested metadata has arrived: the user id and the bytes, which are empty for a player that has none.</summary>
    public event Action<string, byte[]>? OnGetUserMetaData;

    public event Action? OnSockedClosed;

    public event Action<Exception>? OnSocketError;

    private static void Raise<T>(Action<T>? handlers, T value) => Guard.Raise(handlers, handler => handler(value));

    private static void Raise<T1, T2>(Action<T1, T2>? handlers, T1 first, T2 second) =>
        Guard.Raise(handlers, handler => handler(first, second));

    private void ForwardControllerEvents()
    {
        NetworkObjectController.OnNetworkObjectSpawned += spawned => Raise(OnNetworkObjectSpawned, spawned);
        NetworkObjectController.OnNetworkObjectDeSpawned += id => Raise(OnNetworkObjectDeSpawned, id);
        _networkClaimController.OnClaimed += (id, isOwner) => Raise(OnClaimed, id, isOwner);
        _networkClaimController.OnDeClaimed += (id, isOwner) => Raise(OnDeClaimed, id, isOwner);
        _networkCollectableController.OnCollectableSpawn += spawned => Raise(OnNetworkCollectableSpawned, spawned);
        _networkCollectableController.OnCollectableDeSpawn += id => Raise(OnNetworkCollectableDeSpawned, id);
        _networkCollectableController.OnCollectablePickup += (picked, isMine) =>
            Raise(OnNetworkCollectablePickup, picked, isMine);
    }
}
