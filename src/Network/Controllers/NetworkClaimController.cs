/*
 * Turns claim and release requests into messages for the manager, and incoming payloads into
 * events. No table of holders is kept, so an answer goes straight to the subscribers, whatever its
 * id. The batch form skips a short header and feeds each record through the same handler as a
 * single answer.
 */
using Quillmoor.NakamaNetworkManager.Components;
using Quillmoor.NakamaNetworkManager.Data;
using Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

namespace Quillmoor.NakamaNetworkManager.Controllers;

/// <summary>Asks for claims and reports the server's answers. Who holds what is the game's to remember.</summary>
public sealed class NetworkClaimController(NetworkManager manager)
{
    private const int TotalHeaderBytes = 2;

    /// <summary>The claim id, and whether this client holds it.</summary>
    public event Action<ushort, bool>? OnClaimed;

    /// <summary>The claim id, and whether this client held it.</summary>
    public event Action<ushort, bool>? OnDeClaimed;

    /// <summary>
    /// Two claimables with one asset id make ToDictionary throw, so the ids must be unique.
    /// </summary>
    public static Dictionary<ushort, NetworkClaimable> GetNetworkObjectPrefabs(IEnumerable<NetworkClaimable> claimables) =>
        claimables.ToDictionary(claimable => claimable.AssetId);

    public void SendClaimMessage(ushort claimId, ushort sceneId) => manager.Enqueue(new NetworkClaimMessage(claimId, sceneId));

    public void SendDeClaimMessage(ushort claimId, ushort sceneId) =>
        manager.Enqueue(new NetworkDeClaimMessage(claimId, sceneId));

    public void OnReceivedClaim(byte[] payload)
    {
        var record = new NetworkClaimMessage(payload).MessageData;
        OnClaimed?.Invoke(record.AssetId, record.IsOwner);
    }

    public void OnReceivedDeClaim(byte[] payload)
    {
        var record = new NetworkDeClaimMessage(payload).MessageData;
        OnDeClaimed?.Invoke(record.AssetId, record.IsOwner);
    }

    public void OnReceivedClaimTotal(byte[] payload)
    {
        if (payload.Length >= TotalHeaderBytes)
        {
            // With 12 bytes, the records start at 2 and 7; a payload of just the header yields
            // none.
            Batches.ForEachFixed(payload, NetworkMessageSerializer.ClaimBytes, OnReceivedClaim, TotalHeaderBytes);
            return;
        }

        if (payload.Length == 1)
            Log.Info(Convert.ToHexString(payload));
        Log.Warning($"Lenght {payload.Length}");
    }
}
