/*
 * Keeps a table of live collectables that follows the server's messages: a spawn builds a copy
 * from the template for its asset id, a despawn destroys it, and a pickup answer only raises an
 * event. Single messages and batches take the same path, since the batch methods cut the payload
 * and call the single handler per record. Templates are collected once in the constructor, and
 * without them spawns are refused with a warning. The network id is the key of the table, and a
 * second spawn under a live id is skipped.
 */
using Quillmoor.NakamaNetworkManager.Components;
using Quillmoor.NakamaNetworkManager.Data;
using Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

namespace Quillmoor.NakamaNetworkManager.Controllers;

/// <summary>Shows and removes the collectables that the server runs, and asks for pickups.</summary>
public sealed class NetworkCollectableController
{
    /// <summary>
    /// 6 bytes of ids and 40 of transform, so 46 per record in a spawn batch.
    /// </summary>
    private const int SpawnBytes = NetworkMessageSerializer.CollectableIdsBytes + NetworkMessageSerializer.TransformBlockBytes;
    private const string DuplicateWarning =
        "Collectable with same network id already exists. Skipping. Could be a problem. Report it to developer :)";

    private readonly NetworkManager _manager;
    private readonly Dictionary<ushort, Template<NetworkCollectable>> _networkCollectablePrefabs = [];
    private readonly LiveTable<NetworkCollectable> _networkCollectables = new();

    public NetworkCollectableController(NetworkManager manager, CollectableSettings? settings)
    {
        _manager = manager;
        if (settings is null)
            Log.Warning("CollectableSettings is null. No collectables will be spawned.");

        foreach (var template in settings?.GetCollectablePrefabs() ?? [])
        {
            // A template reveals its asset id only on a built copy, so one is made here for each.
            // On a duplicate id the first template stays.
            var assetId = template().AssetId;
            if (!_networkCollectablePrefabs.TryAdd(assetId, template))
                Log.Warning($"Same asset id {assetId} found in collectable prefabs. Skipping.");
        }
    }

    public event Action<NetworkCollectable>? OnCollectableSpawn;

    public event Action<ushort>? OnCollectableDeSpawn;

    /// <summary>The collectable, which stays until its despawn arrives, and whether this client got it.</summary>
    public event Action<NetworkCollectable, bool>? OnCollectablePickup;

    /// <exception cref="ArgumentException">No live collectable has this id.</exception>
    public void SendPickupMessage(ushort networkId, ushort sceneId)
    {
        // A destroyed collectable counts as absent, so a request for it throws before anything is
        // queued.
        if (!_networkCollectables.Contains(networkId))
            throw new ArgumentException($"NetworkId {networkId} not found in network collectables.");
        _manager.Enqueue(new NetworkCollectablePickupMessage(networkId, sceneId));
    }

    public void OnReceivedSpawn(byte[] payload)
    {
        if (!HasTemplates())
            return;

        var record = new NetworkCollectableSpawnMessage(payload).MessageData;
        // Spawns for another scene are dropped silently; an unreadable pose has already been
        // logged by ReadPose.
        if (record.SceneId != _manager.SceneId || ReadPose(record.TransformBytes) is not { } pose)
            return;

        // An asset id without a template falls through both branches, and nothing appears.
        if (_networkCollectables.Contains(record.NetworkId))
            Log.Warning(DuplicateWarning);
        else if (_networkCollectablePrefabs.TryGetValue(record.AssetId, out var template))
            Spawn(template, record.NetworkId, pose);
    }

    public void OnReceivedSpawnTotal(byte[] payload)
    {
        // 92 bytes give two spawns; 93 are refused whole.
        if (HasTemplates())
            Batches.ForEachFixed(payload, SpawnBytes, OnReceivedSpawn);
    }

    public void OnReceivedDeSpawn(byte[] payload)
    {
        var networkId = new NetworkCollectableDeSpawnMessage(payload).MessageData.NetworkId;
        // A repeated despawn ends here, because the first one took the id out of the table.
        if (!_networkCollectables.TryGet(networkId, out var collectable))
            return;

        // A failing hook is logged by Guard, so the removal goes on regardless. The entry leaves
        // the table before the event and the node is destroyed after it, so a subscriber that
        // calls SendPickupMessage for this id already gets the exception.
        Guard.Run(collectable, static leaving => leaving.OnNetworkDeSpawn());
        RemoveCollectable(collectable);
        OnCollectableDeSpawn?.Invoke(networkId);
        collectable.Node.Destroy();
    }

    public void OnReceivedDeSpawnTotal(byte[] payload) =>
        Batches.ForEachFixed(payload, NetworkMessageSerializer.CollectableIdsBytes, OnReceivedDeSpawn);

    public void OnReceivePickupMessage(byte[] payload)
    {
        var record = new NetworkCollectablePickupMessage(payload).MessageData;
        if (record.SceneId == _manager.SceneId && _networkCollectables.TryGet(record.NetworkId, out var collectable))
            OnCollectablePickup?.Invoke(collectable, record.IsOwner);
    }

    public void NetworkFixedUpdate() => _networkCollectables.ForEach(static live => live.OnNetworkFixedUpdate());

    public void ClearCollectables()
    {
        _networkCollectables.ForEach(static live => live.Node.Destroy());
        _networkCollectables.Clear();
    }

    public void AddCollectable(NetworkCollectable collectable)
    {
        if (!_networkCollectables.TryAdd(collectable.NetworkId, collectable))
            Log.Warning(DuplicateWarning);
    }

    public void RemoveCollectable(NetworkCollectable collectable) => _networkCollectables.Remove(collectable.NetworkId);

    private static Pose? ReadPose(byte[] transformBytes)
    {
        try
        {
            return Pose.Read(Pose.AllBits, transformBytes, default);
        }
        catch (InvalidDataException error)
        {
            Log.Error($"Error getting transform from spawn message: {error.Message}");
            Log.Error("Error getting transform from spawn message.");
            return null;
        }
    }

    private bool HasTemplates()
    {
        if (_networkCollectablePrefabs.Count == 0)
            Log.Warning("No collectable prefabs found. Cannot spawn collectable.");
        return _networkCollectablePrefabs.Count > 0;
    }

    private void Spawn(Template<NetworkCollectable> template, ushort networkId, Pose pose)
    {
        var copy = template.Spawn(pose.Position, pose.Rotation);
        copy.Node.LocalScale = pose.Scale;
        // OnSpawn gets the id first, since AddCollectable files the copy under its NetworkId.
        // Subscribers hear last and meet a placed, registered copy.
        copy.OnSpawn(networkId);
        AddCollectable(copy);
        OnCollectableSpawn?.Invoke(copy);
    }
}
