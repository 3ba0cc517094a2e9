/*
 * Mirrors the server's objects in the scene: spawn messages build a copy from a template and enter
 * it in a table by network id, and despawn messages take it out again. Between the two, state
 * records arrive in batches and go to the part that their object and component ids name, while
 * outgoing state leaves through the transform and animator send methods. Both directions borrow
 * their messages from the manager's pools. The tick and the full-state request walk the same
 * table, so an object must be entered there to take part.
 */
using Quillmoor.NakamaNetworkManager.Components;
using Quillmoor.NakamaNetworkManager.Data;
using Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

namespace Quillmoor.NakamaNetworkManager.Controllers;

/// <summary>Builds and destroys replicated objects as the server says, and carries their state to and from their parts.</summary>
public sealed class NetworkObjectController(
    NetworkManager manager, Template<NetworkObject>[] ownerTemplates, Template<NetworkObject>[] nonOwnerTemplates)
{
    private const string DuplicateWarning = "NetworkObject with the same NetworkId already exists.";

    /// <summary>
    /// Two templates with one asset id in the same array make ToDictionary throw during
    /// construction; the same id in both arrays forms an owner and non-owner pair.
    /// </summary>
    private readonly Dictionary<ushort, Template<NetworkObject>> _networkObjectPrefabs = ByAssetId(ownerTemplates);
    private readonly Dictionary<ushort, Template<NetworkObject>> _networkObjectPrefabsNonOwners = ByAssetId(nonOwnerTemplates);
    private readonly LiveTable<NetworkObject> _networkObjects = new();

    public event Action<NetworkObject>? OnNetworkObjectSpawned;

    /// <summary>Raised while the object still exists.</summary>
    public event Action<ushort>? OnNetworkObjectDeSpawned;

    private NetworkMessagePoolController Pools => manager.NetworkMessagePoolController;

    public bool HasTemplate(ushort assetId) => _networkObjectPrefabs.ContainsKey(assetId);

    public void SendSpawnMessage(ushort assetId, ushort sceneId)
    {
        // Only the owner table counts here, so an id known just for non-owners is refused.
        if (!HasTemplate(assetId))
            throw new ArgumentException($"AssetId {assetId} not found in network object prefabs.");
        // The network id is still unknown and goes out as 0; the object takes its id from the
        // spawn record received.
        manager.Enqueue(new NetworkSpawnMessage(assetId, networkId: 0, sceneId));
    }

    public void SendDeSpawnMessage(ushort networkId, ushort sceneId) =>
        manager.Enqueue(new NetworkDeSpawnMessage(networkId, sceneId));

    public void SendTransformMessage(ushort networkId, ushort componentId, long time, byte dirtyBits, byte[] data)
    {
        var message = Pools.GetTransformMessage();
        message.Set(networkId, componentId, time, dirtyBits, data);
        manager.Enqueue(message);
    }

    public void SendAnimator(ushort networkId, ushort componentId, long time, ulong dirtyBits, byte[] data)
    {
        var message = Pools.GetAnimatorMessage();
        message.Set(networkId, componentId, time, dirtyBits, data);
        manager.Enqueue(message);
    }

    public void OnReceivedSpawn(byte[] payload)
    {
        var record = new NetworkSpawnMessage(payload).MessageData;
        // Records for another scene, or with an asset id that has no template, are dropped without
        // a log.
        if (record.SceneId != manager.SceneId || TemplateFor(record) is not { } template)
            return;

        // A single spawn and the scene's total can cross on the way.
        if (_networkObjects.Contains(record.NetworkId))
        {
            Log.Warning(DuplicateWarning);
            return;
        }

        var copy = template();
        // The manager is set before OnSpawn runs, and OnSpawn gets the id before AddNetworkObject
        // files the copy under its NetworkId. Subscribers hear last, when the object can be looked
        // up.
        copy.BelongTo(manager);
        Scenes.Active.Add(copy.Node.Root);
        copy.OnSpawn(record.IsOwner, record.NetworkId);
        AddNetworkObject(copy);
        OnNetworkObjectSpawned?.Invoke(copy);
    }

    public void OnReceivedSpawnTotal(byte[] payload) =>
        Batches.ForEachFixed(payload, NetworkMessageSerializer.SpawnBytes, OnReceivedSpawn);

    public void OnReceivedDeSpawn(byte[] payload)
    {
        var record = new NetworkDeSpawnMessage(payload).MessageData;
        if (record.SceneId != manager.SceneId || !_networkObjects.TryGet(record.NetworkId, out var networkObject))
            return;

        networkObject.OnDeSpawn();
        // Taken out before the event, so a subscriber that calls GetNetworkObject with this id
        // gets an exception, though the object itself still exists.
        RemoveNetworkObject(networkObject);
        OnNetworkObjectDeSpawned?.Invoke(record.NetworkId);
        networkObject.Node.Destroy();
    }

    /// <summary>
    /// A length byte comes before each record: with 25 in the first byte, the record fills bytes 1
    /// to 25 and the next length is at 26. The byte also caps a record at 255 bytes.
    /// </summary>
    public void OnReceivedTransform(byte[] payload) => Batches.ForEachPrefixed(payload, ReceiveTransform);

    public void OnReceivedAnimator(byte[] payload) => Batches.ForEachPrefixed(payload, ReceiveAnimator);

    /// <summary>Somebody has entered the scene and needs the whole state of this client's objects.</summary>
    public void OnReceivedCheckObjects(byte[] payload) => _networkObjects.ForEach(static live => live.SendFullState());

    public void NetworkFixedUpdate() => _networkObjects.ForEach(static live => live.OnNetworkFixedUpdate());

    public void AddNetworkObject(NetworkObject networkObject)
    {
        if (!_networkObjects.TryAdd(networkObject.NetworkId, networkObject))
            Log.Warning(DuplicateWarning);
    }

    public void RemoveNetworkObject(NetworkObject networkObject)
    {
        if (!_networkObjects.Remove(networkObject.NetworkId))
            Log.Warning("NetworkObject not found in the dictionary.");
    }

    /// <exception cref="KeyNotFoundException">No live object has this id.</exception>
    public NetworkObject GetNetworkObject(ushort networkId) =>
        _networkObjects.TryGet(networkId, out var live) ? live : throw new KeyNotFoundException($"{networkId} is not live.");

    public NetworkObject[] GetNetworkObjects() => _networkObjects.ToArray();

    public void ClearNullObjects() => _networkObjects.DropDestroyed();

    /// <summary>Forgets every object and destroys none.</summary>
    public void ClearNetworkObjects() => _networkObjects.Clear();

    // A template only tells its asset id by being built; that copy never enters a scene.
    private static Dictionary<ushort, Template<NetworkObject>> ByAssetId(Template<NetworkObject>[] templates) =>
        templates.ToDictionary(template => template().AssetId);

    /// <summary>
    /// A non-owner record takes the non-owner template if there is one, else the one in
    /// _networkObjectPrefabs; an owner record goes straight to the latter. Null means that neither
    /// table has the asset id.
    /// </summary>
    private Template<NetworkObject>? TemplateFor(NetworkSpawnMessageData record) =>
        !record.IsOwner && _networkObjectPrefabsNonOwners.TryGetValue(record.AssetId, out var forOthers)
            ? forOthers
            : _networkObjectPrefabs.GetValueOrDefault(record.AssetId);

    // The record is read at once, so that the message is back in its pool before any part is told.
    private static TRecord Take<TRecord>(NetworkRecordMessage<TRecord> message, byte[] bytes)
        where TRecord : class
    {
        // The record must be taken before Release, since the next Get may hand out and reset this
        // same message.
        message.Set(bytes);
        var record = message.MessageData!;
        message.Pool!.Release(message);
        return record;
    }

    private void ReceiveTransform(byte[] bytes)
    {
        var record = Take(Pools.GetTransformMessage(), bytes);
        // State can arrive for an object or part that is not here, such as before its spawn or
        // after its despawn; it is dropped silently.
        if (_networkObjects.TryGet(record.NetworkId, out var live) && live.NetworkTransforms.ContainsKey(record.ComponentId))
            live.NetworkTransforms[record.ComponentId].Set(record);
    }

    private void ReceiveAnimator(byte[] bytes)
    {
        var record = Take(Pools.GetAnimatorMessage(), bytes);
        if (_networkObjects.TryGet(record.NetworkId, out var live) && live.NetworkAnimators.ContainsKey(record.ComponentId))
            live.NetworkAnimators[record.ComponentId].Set(record);
    }
}
