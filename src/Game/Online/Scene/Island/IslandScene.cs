/*
 * Puts the island together on one OnlineSite, whose Land gathers the scenery, solids and reserved
 * spots that the builders add. The order matters at the end: greenery fills only what the others
 * have left free, and baking turns the gathered scenery into a node. On arrival an entry menu is
 * added too, and it is handed the lister of hiding places.
 */
using Quillmoor.NakamaNetworkManager;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Online.Presents;

namespace ZelboPark.Game.Online.Scene.Island;

/// <summary>Builds the island on which the children meet.</summary>
public static class IslandScene
{
    public const string Name = OnlineScenes.Map;

    private const int RandomPresents = 8;

    public static void Build(Engine.Scene scene)
    {
        scene.Atmosphere = new Atmosphere { FogStart = 55, FogEnd = 460, ShadowSpan = 180 };
        var site = new OnlineSite(scene, playlist: IslandTunes.Pieces);
        (site.Camera.LocalPosition, site.Camera.LocalEuler) = (new Vector3(0, 6, -14), new Vector3(7, 0, 0));

        IslandGround.Build(site.Land);
        IslandSights.Build(site.Land);
        IslandYards.Build(site);
        Railway.Build(site.Land);
        IslandGuide.Build(site);
        AirshipStop.Add(site.Land, IslandMap.Airfield, Scene_Controller.HubScene, site.Shared);
        IslandGreenery.Build(site.Land);
        // Scenery placed after this call would be missing from the baked node.
        scene.Add(SceneryShelf.Get("Island", site.Land.Scenery.Bake).ToNode(), Skyline.Ring(radius: 190));

        if (site.IsArrival)
            site.Land.Screens.Add(new EntryMenu(site, AddHidingPlaces(scene)));
    }

    /// <summary>
    /// Makes one child node for each hiding place, 16 in all, beside a lister that is to fill 8 of
    /// them. OnlineVisit.Network must be set by now, or this throws.
    /// </summary>
    private static NetworkCollectableLister AddHidingPlaces(Engine.Scene scene) =>
        scene.Add(new Node("Hiding places")
        {
            Children = [.. IslandMap.HidingPlaces.Select(at => new Node { LocalPosition = at })],
        })
            .Attach(new NetworkCollectableLister
            {
                collectable = Present.Template,
                collectableSettings = OnlineVisit.Network!.Node.Require<CollectableSettings>(),
                collectableSceneID = scene.Index,
                randomCount = RandomPresents,
                lifeTime = Round.PlaySeconds,
            });
}
