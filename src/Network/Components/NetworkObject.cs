using Quillmoor.NakamaNetworkManager.Generic;

namespace Quillmoor.NakamaNetworkManager.Components;

/// <summary>Marks the root of a template that every client builds when the server announces it.</summary>
public class NetworkObject : Component
{
    public required ushort AssetId;

    /// <summary>The parts that get the hooks, in this order. Transform and animator parts belong here too.</summary>
    public NetworkBehaviour[] _networkBehaviours = [];

    /// <summary>By component id, which must be the same in the owner's template and in the others'.</summary>
    public SerializableDictionary<ushort, NetworkTransform> NetworkTransforms = [];

    /// <inheritdoc cref="NetworkTransforms"/>
    public SerializableDictionary<ushort, NetworkAnimator> NetworkAnimators = [];

    /// <summary>Given by the server; 0 until spawned.</summary>
    public ushort NetworkId;

    public bool IsOwner;

    private NetworkManager? _manager;

    public void OnSpawn(bool isOwner, ushort networkId)
    {
        if (!IsInMatch())
            return;

        IsOwner = isOwner;
        NetworkId = networkId;
        foreach (var part in _networkBehaviours)
        {
            part.IsOwner = isOwner;
            Guard.Run(part, static spawned => spawned.OnNetworkSpawn());
        }

        foreach (var (componentId, part) in NetworkTransforms)
            part.Init(networkId, componentId);
        foreach (var (componentId, part) in NetworkAnimators)
            part.Init(networkId, componentId);
    }

    public void OnDeSpawn()
    {
        if (IsInMatch())
            TellParts(static part => part.OnNetworkDeSpawn());
    }

    public void OnNetworkFixedUpdate() => TellParts(static part => part.OnNetworkFixedUpdate());

    internal void BelongTo(NetworkManager manager)
    {
        _manager = manager;
        foreach (var part in Node.AllBelow<NetworkBehaviour>(includeInactive: true))
            part.Manager = manager;
    }

    internal void SendFullState()
    {
        if (!IsOwner)
            return;

        foreach (var (_, part) in NetworkTransforms)
            part.ForceSend();
        foreach (var (_, part) in NetworkAnimators)
            part.ForceSend();
    }

    private void TellParts(Action<NetworkBehaviour> hook)
    {
        foreach (var part in _networkBehaviours)
        {
            if (!part.IsDestroyed)
                Guard.Run(part, hook);
        }
    }

    private bool IsInMatch()
    {
        if (_manager is { IsInMatch: true })
            return true;

        Log.Error(NetworkManager.SpawnNeedsMatch);
        return false;
    }
}
