using System.Globalization;
using NetworkDataClasses;
using ZelboPark.Game.Hub.Shop;
using ZelboPark.Game.Online.Avatars;

namespace ZelboPark.Game.Online;

// Whose kart is whose. A kart does not say who drives it, so its driver's kart state names it: the first friend's kart of
// that kind without a driver is dressed and labelled as the driver's avatar was.
public sealed partial class NetworkManagerSubscriber
{
    /// <summary>By player id; kept after the avatar has gone, since a kart's driver no longer has one.</summary>
    private readonly Dictionary<string, string> outfits = [];

    /// <summary>The kart's asset id by player id, for drivers whose kart has not come yet.</summary>
    private readonly Dictionary<string, int> drivers = [];

    /// <summary>The network ids of the friends' karts that have a driver.</summary>
    private readonly HashSet<ushort> driven = [];

    /// <summary>Before another scene: its karts are new ones.</summary>
    public void ForgetDrivers()
    {
        drivers.Clear();
        driven.Clear();
    }

    private void NoteOutfit(ClothData clothes)
    {
        if (clothes is { playerID: { } id, clothIndexes: { } outfit })
            outfits[id] = outfit;
    }

    private void NoteDriver(CarState car)
    {
        if (car.playerId is not { } id)
            return;

        if (car.state < 0)
            drivers.Remove(id);
        else
            drivers[id] = car.state;
        SeatDrivers();
    }

    private void SeatDrivers()
    {
        foreach (var (id, kind) in drivers.ToList())
        {
            if (reactionManagerList.FindLast(kart => IsFreeKart(kart, kind)) is not { } kart)
                continue;

            drivers.Remove(id);
            driven.Add(kart.Replica.NetworkId);
            if (outfits.TryGetValue(id, out var outfit))
                kart.Node.Get<PlayerDresser>()?.DressUpPlayer(outfit);
            if (ushort.TryParse(id, CultureInfo.InvariantCulture, out var avatarId) && RecordOf(avatarId) is { } record)
                kart.SetName(record.name);
        }
    }

    private bool IsFreeKart(ReactionManager kart, int kind) =>
        kart.IsAlive() && kart.Replica is { IsOwner: false } replica && replica.AssetId == kind &&
        !driven.Contains(replica.NetworkId);
}
