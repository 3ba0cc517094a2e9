using System.Globalization;
using NetworkDataClasses;
using ZelboPark.Game.Hub.Shop;
using ZelboPark.Game.Online.Avatars;
using ZelboPark.Game.Online.Messages;

namespace Quillmoor.NakamaNetworkTestProject;

// What the child's avatar tells the other players.
public sealed partial class NetworkSceneManager
{
    public void SendData<T>(T body) => Network?.SendCustomMessage(NetworkPayload.Wrap(body));

    public void SendTargetedData<T>(ushort targetId, T body) =>
        Network?.SendTargetedCustomMessage(targetId, NetworkPayload.Wrap(body));

    public void OnSendEmoji() => OnSendEmojiIndex((int)Emoji.happy);

    public void OnSendEmojiIndex(int index) => Announce(id => new EmojiData(id, (Emoji)index))?.TriggerEmoji(index);

    public void OnSendEmote(float blend) => Announce(id => new EmoteData(id, blend))?.TriggerEmote(blend, isOwner: true);

    public void SendClothData(string outfit) => Announce(id => new ClothData(id, outfit));

    public void SendJoinData() => Announce(id => new JoinData(id));

    public void SendCarState() => SendData(new CarState(playerObject?.PlayerId(), carState));

    /// <summary>Tells one joining player that the child is driving.</summary>
    public void SendCarStateTargeted(string targetId)
    {
        if (carState != OnFoot && ushort.TryParse(targetId, CultureInfo.InvariantCulture, out var target))
            SendTargetedData(target, new CarState(playerObject?.PlayerId(), carState));
    }

    /// <summary>Tells one joining player how the child's driver is dressed, under the id of the avatar that it left.</summary>
    public void SendDriverTo(string targetId)
    {
        if (playerObject is not null && playerCar?.Node.Get<PlayerDresser>() is { } driver &&
            ushort.TryParse(targetId, CultureInfo.InvariantCulture, out var target))
            SendTargetedData(target, new ClothData(playerObject.PlayerId(), driver.currentClothes));
    }

    /// <summary>Sends a body about the own avatar, and gives that avatar's reactions; null when there is none.</summary>
    private ReactionManager? Announce<T>(Func<string, T> bodyFor)
    {
        if (!playerObject.IsAlive())
        {
            Log.Warning("Player scene object is not assigned.");
            return null;
        }

        SendData(bodyFor(playerObject.PlayerId()));
        return playerObject.Node.Get<ReactionManager>();
    }
}
