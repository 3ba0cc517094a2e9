/*
 * Checks what the game asks for and turns it into messages to the server. Spawns, claims and
 * pickups go through their controllers, while metadata and custom messages are queued directly
 * with Enqueue for the tick loop to send. Calls that need a match test for it first, and without
 * one they log an error and send nothing. The overloads that take an object read its ids and add
 * the manager's SceneId.
 */
using System.Text;
using Quillmoor.NakamaNetworkManager.Components;
using Quillmoor.NakamaNetworkManager.Data;
using Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

namespace Quillmoor.NakamaNetworkManager;

// What the game asks of a match. A request changes nothing here until the server's answer arrives as an event.
public sealed partial class NetworkManager
{
    internal const string SpawnNeedsMatch = "Enter a match before spawning objects.";

    private const string CustomMessageNeedsMatch = "Enter a match before sending custom messages.";

    public void SpawnNetworkObject(ushort assetId, ushort sceneId)
    {
        // The template is looked up only inside a match, so a refused call logs a single error.
        if (RequireMatch(SpawnNeedsMatch) && RequireTemplate(assetId))
            NetworkObjectController.SendSpawnMessage(assetId, sceneId);
    }

    public void SpawnNetworkObject(NetworkObject template) => SpawnNetworkObject(template.AssetId, SceneId);

    public void DeSpawnNetworkObject(ushort networkId, ushort sceneId)
    {
        if (RequireMatch(SpawnNeedsMatch))
            NetworkObjectController.SendDeSpawnMessage(networkId, sceneId);
    }

    public void DeSpawnNetworkObject(NetworkObject networkObject)
    {
        // The object carries its AssetId, so the template can be checked here, which the overload
        // by network id cannot do.
        if (RequireMatch(SpawnNeedsMatch) && RequireTemplate(networkObject.AssetId))
            NetworkObjectController.SendDeSpawnMessage(networkObject.NetworkId, SceneId);
    }

    /// <summary>Forgets every replicated object and destroys none.</summary>
    public void ClearObjects() => NetworkObjectController.ClearNetworkObjects();

    public void ClaimNetworkObject(ushort claimId, ushort sceneId)
    {
        if (RequireMatch("Enter a match before claim objects."))
            _networkClaimController.SendClaimMessage(claimId, sceneId);
    }

    /// <summary>
    /// The AssetId of the claimable serves as its claim id.
    /// </summary>
    public void Claim(NetworkClaimable claimable) => ClaimNetworkObject(claimable.AssetId, SceneId);

    public void DeClaimNetworkObject(ushort claimId, ushort sceneId)
    {
        if (RequireMatch("Enter a match before declaim objects."))
            _networkClaimController.SendDeClaimMessage(claimId, sceneId);
    }

    public void DeClaim(NetworkClaimable claimable) => DeClaimNetworkObject(claimable.AssetId, SceneId);

    /// <exception cref="ArgumentException">The collectable is not live.</exception>
    public void PickupCollectable(ushort networkId, ushort sceneId)
    {
        if (RequireMatch("Enter a match before pickup objects."))
            _networkCollectableController.SendPickupMessage(networkId, sceneId);
    }

    public void PickupCollectable(NetworkCollectable collectable) => PickupCollectable(collectable.NetworkId, SceneId);

    /// <summary>
    /// Makes no match check: without a match the message stays queued until a tick runs inside one.
    /// </summary>
    public void UpdateUserMeta(byte[] metaData) => Enqueue(new NetworkUserMetaMessage(ClientId, metaData));

    /// <summary>
    /// The answer comes through ProcessGetUserMeta, which raises OnGetUserMetaData only for a user
    /// listed in the match record.
    /// </summary>
    public void GetUserMetadata(string userId) => Enqueue(new NetworkGetUserMetaMessage(userId));

    /// <summary>Reaches every other client of the match.</summary>
    public void SendCustomMessage(byte[] data)
    {
        if (RequireMatch(CustomMessageNeedsMatch))
            Enqueue(new NetworkMessageBase(Op.Custom, data));
    }

    public void SendCustomMessage(string text) => SendCustomMessage(Encoding.UTF8.GetBytes(text));

    /// <summary>Reaches the owner of the target object, as a plain custom message.</summary>
    public void SendTargetedCustomMessage(ushort targetNetworkId, byte[] data)
    {
        if (!RequireMatch(CustomMessageNeedsMatch))
            return;

        // The target id takes two bytes ahead of the data, so 3 bytes of data make a payload of 5.
        var payload = new RecordWriter(sizeof(ushort) + data.Length).U16(targetNetworkId).Bytes(data).ToArray();
        Enqueue(new NetworkMessageBase(Op.TargetedCustom, payload));
    }

    private void ProcessCustomMessage(byte[] payload)
    {
        // Both events are raised whatever the message holds. Bytes that are not valid UTF-8 become
        // replacement characters in the text, so binary data has to be read from the raw event.
        Raise(OnGetCustomMessageRaw, payload);
        Raise(OnGetCustomMessage, Encoding.UTF8.GetString(payload));
    }

    private bool RequireMatch(string error) => IsInMatch || Fail(error);

    /// <summary>
    /// Stops an asset id without a registered template before any message is made for it.
    /// </summary>
    private bool RequireTemplate(ushort assetId) =>
        NetworkObjectController.HasTemplate(assetId)
        || Fail($"Network Object with AssetId: {assetId} is not found in the prefab list. Add the object to the list first.");
}
