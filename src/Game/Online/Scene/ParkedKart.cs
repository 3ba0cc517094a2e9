using ZelboPark.Game.Art;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Online.Places;

namespace ZelboPark.Game.Online.Scene;

/// <summary>A kart that waits for a driver. It is not solid, so that it stops no kart that comes by.</summary>
public static class ParkedKart
{
    public static void Add(OnlineSite site, Spot spot)
    {
        List<Node> kinds = [.. Enumerable.Range(0, OnlineKarts.Kinds).Select(OnlineKarts.Look)];
        kinds.ForEach(kind => kind.Active = false);
        site.Land.Add(spot, new Place(new CarInteractable { carAssetId = OnlineIds.FirstKart, carVariants = kinds }, "🏎️")
        {
            Reach = 3.2f,
            IconHeight = 1.5f,
            Children = [.. kinds, new BlobShadow(1.5f) { FindsGround = false, ViewDistance = 30 }],
        });
    }
}
