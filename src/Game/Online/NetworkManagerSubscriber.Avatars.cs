/*
 * Keeps the list of live avatars and karts, and routes incoming custom messages to them. Spawn
 * events add to the list and despawn events take from it; raw messages are opened, dispatched on
 * their type name, and applied to the friend's avatar whose id they carry. Outfits and kart states
 * also go to the karts' bookkeeping, because a driver's avatar may be gone when they arrive. An
 * own spawn publishes the player's record under the new network id, and an own kart first takes
 * over the avatar's look.
 */
using System.Text.Json;
using NetworkDataClasses;
using Quillmoor.NakamaNetworkManager.Components;
using Skidwell;
using ZelboPark.Game.Hub.Shop;
using ZelboPark.Game.Online.Avatars;
using ZelboPark.Game.Online.Messages;
using ZelboPark.Game.Online.Scores;

namespace ZelboPark.Game.Online;

// Avatars and karts that come and go, and the messages that are meant for them.
public sealed partial class NetworkManagerSubscriber
{
    public static readonly Vector3 KartStart = new(50, 1, -50);

    /// <summary>Where a driver's name floats.</summary>
    public static readonly Vector3 LabelOverKart = new(0, 1.85f, 0);

    /// <summary>The live avatar with this network id, or null.</summary>
    public ReactionManager? AvatarOf(int networkId) =>
        reactionManagerList.Find(avatar => avatar.IsAlive() && avatar.Replica.NetworkId == networkId);

    public void UpdatePlayerNames()
    {
        foreach (var avatar in reactionManagerList.Where(avatar => avatar.IsAlive()))
            Label(avatar);
    }

    public void HandleGetCustomMessage(string text) => Log.Info($"<color=yellow>Custom message received: </color>{text}");

    public void HandleGetRawMessage(byte[] bytes)
    {
        Log.Info("<color=yellow>Custom message received: </color>");
        // Destroyed avatars are dropped before dispatch, because Sender reads each entry's Replica
        // without asking whether it is alive.
        reactionManagerList.RemoveAll(avatar => !avatar.IsAlive());
        // Both the envelope and its body may throw here; a missing body is parsed as empty text
        // and so ends as a JsonException too. Only that exception is swallowed.
        try
        {
            Dispatch(NetworkPayload.Open(bytes));
        }
        catch (JsonException error)
        {
            Log.Warning($"A custom message was dropped. {error.Message}");
        }
    }

    private void Dispatch(NetworkPayload payload)
    {
        // The type is the bare class name that NetworkPayload.Wrap takes from typeof(T).Name, so
        // renaming a message class changes what goes over the wire.
        switch (payload.Type)
        {
            case nameof(EmojiData):
                var emoji = payload.Body<EmojiData>();
                Log.Info($"Received EmojiData: {emoji.emoji}");
                Sender(emoji.playerID)?.TriggerEmoji((int)emoji.emoji);
                break;
            case nameof(EmoteData):
                var emote = payload.Body<EmoteData>();
                Log.Info($"Received EmoteData: {emote.emoteFraction}");
                Sender(emote.playerID)?.TriggerEmote(emote.emoteFraction, isOwner: false);
                break;
            case nameof(ClothData):
                var clothes = payload.Body<ClothData>();
                // Noted even when no avatar matches, since a driver's outfit is needed later, when
                // SeatDrivers finds the kart.
                NoteOutfit(clothes);
                Sender(clothes.playerID)?.Node.Get<PlayerDresser>()?.DressUpPlayer(clothes.clothIndexes ?? "");
                break;
            case nameof(JoinData):
                Greet(Sender(payload.Body<JoinData>().playerID));
                break;
            case nameof(CarState):
                var car = payload.Body<CarState>();
                // A negative state is on foot and shows the avatar; 0 or more is a kart's asset id
                // and hides it. With no matching avatar nothing is shown or hidden, but NoteDriver
                // still runs.
                Sender(car.playerId)?.Node.Active = car.state < 0;
                NoteDriver(car);
                break;
            default:
                Log.Error("Unknown data type received");
                break;
        }
    }

    // Nobody else may hide or undress the child's own avatar by naming it.
    private ReactionManager? Sender(string? playerId) =>
        reactionManagerList.Find(avatar => !avatar.Replica.IsOwner && avatar.Replica.PlayerId() == playerId);

    // A driver answers too, so that the newcomer sees who sits in the kart.
    private void Greet(ReactionManager? newcomer)
    {
        if (newcomer is null)
            return;

        // On foot the outfit is announced to everyone; in a kart it goes to the newcomer alone,
        // under the id of the avatar that was left.
        if (networkSceneManager.playerObject.IsAlive())
            networkSceneManager.playerObject.Node.Get<NetworkCharacterInput>()?.TriggerClothData();
        else if (networkSceneManager.playerCar.IsAlive())
            networkSceneManager.SendDriverTo(newcomer.Replica.PlayerId());
        else
            return;

        // Sent after the outfit, so that the receiver already has it when this state seats the
        // driver. On foot, SendCarStateTargeted sends nothing.
        networkSceneManager.SendCarStateTargeted(newcomer.Replica.PlayerId());
    }

    private void HandleNetworkObjectSpawned(NetworkObject spawned)
    {
        Log.Info(spawned.Node.Name);
        if (spawned.IsOwner)
            Run(SyncSceneObjects());
        // Stands before the ReactionManager check, so an own kart is entered whether or not it has
        // one.
        if (spawned.IsOwner && spawned.Node.IsKart())
            GetInto(spawned);
        if (spawned.Node.Get<ReactionManager>() is not { } avatar)
            return;

        reactionManagerList.Add(avatar);
        if (spawned.IsOwner)
        {
            (selfMetaData.playerNetworkId, selfMetaData.userId) = (spawned.NetworkId, Network?.ClientId);
            Log.Info($"<color=purple>NetworkId on spawn: </color>{spawned.NetworkId}");
            // Sent only once the new network id is in the record, since the others find the avatar
            // to label by that id.
            SendMetaData();
            avatar.SetName(selfMetaData.name);
            return;
        }

        Label(avatar);
        // The new object may be the kart for which a noted driver is still waiting.
        SeatDrivers();
        if (selfMetaData.IsInTeam)
        {
            Log.Info("Meta data sent.");
            SendMetaData();
        }
    }

    private void GetInto(NetworkObject kart)
    {
        // Outfit and name label are taken from the avatar's node, so both must be moved before it
        // is despawned.
        if (networkSceneManager.playerObject is { IsDestroyed: false } avatar)
        {
            kart.Node.Get<PlayerDresser>()?.DressUpPlayer(avatar.Node.Require<PlayerDresser>().currentClothes);
            var reactions = avatar.Node.Require<ReactionManager>();
            reactions.lookAtConstraint.Node.SetParent(kart.Node);
            reactions.lookAtConstraint.Node.LocalPosition = LabelOverKart;
            Network?.DeSpawnNetworkObject(avatar);
        }

        kart.Node.Position = KartStart;
        Scenes.All<KartCamera>().FirstOrDefault()?.Initialize(kart.Node.Get<OnlineKart>());
        NetworkUiFinder.ShowControls(isDriving: true);
        // From here on Greet, SendDriverTo and GetOut find the kart through playerCar.
        networkSceneManager.playerCar = kart;
    }

    private void HandleNetworkObjectDespawn(ushort networkId)
    {
        Log.Info($"<color=purple>NetworkId on despawn: </color>{networkId}");
        reactionManagerList.RemoveAll(avatar => !avatar.IsAlive() || avatar.Replica.NetworkId == networkId);
        driven.Remove(networkId);
        if (RecordOf(networkId) is { } record)
            RemovePlayerFromAllScores(record.name);
        // The own id changes with each own avatar or kart that has reactions, so a despawn of an
        // id already replaced leaves the local scores alone.
        if (networkId == selfMetaData.playerNetworkId)
            DeclaimScores();
    }

    private PlayerMetaData? RecordOf(ushort networkId) =>
        playerMetas.Values.FirstOrDefault(meta => meta.playerNetworkId == networkId);

    /// <summary>
    /// Without a record the name stays as it is; HandleSingleMeta sets it when the record arrives.
    /// </summary>
    private void Label(ReactionManager avatar)
    {
        if (RecordOf(avatar.Replica.NetworkId) is { } record)
            avatar.SetName(record.name);
    }
}
