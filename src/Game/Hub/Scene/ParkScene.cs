using ZelboPark.Game.Hub.Cameras;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Hub.Crowd.Scene;
using ZelboPark.Game.Hub.Gadgets;
using ZelboPark.Game.Profile;
using ZelboPark.Game.Hub.Sound.Scene;

namespace ZelboPark.Game.Hub.Scene;

/// <summary>Builds the park: the land, then each activity on its plot, then the plants wherever room is left.</summary>
public static class ParkScene
{
    public const string Name = Scene_Controller.HubScene;

    /// <summary>What the park asks of the window; a game with a scene of its own may have asked for another.</summary>
    private const int FramesPerSecond = 60;

    /// <summary>The ledger of the park's land as last built. The land is the same on every visit.</summary>
    public static ParkLand? Land { get; private set; }

    public static void Build(Engine.Scene scene) => Land = Lay(scene).Land;

    private static ParkSite Lay(Engine.Scene scene)
    {
        scene.Atmosphere = new Atmosphere { FogStart = 45, FogEnd = 420, ShadowSpan = 230 };
        scene.Add(DataManager.CreateStore(), Scene_Controller.Create());
        scene.Add(new Node("Frame rate") { Components = [new FpsInitiator { targetFrameRate = FramesPerSecond }] });
        var park = new ParkSite(scene);
        park.AddAvatar(Plots.Start.Position);
        park.AddHud();
        park.Minigames.mainMusic = scene.Add(ParkSound.MusicAndBirds()).Child("Music");

        ParkGround.Build(park);
        ParkBoundary.Build(park);
        ParkLake.Build(park);
        Plaza.Build(park);
        park.Avatar.Camera.Attach(
            new LandmarkGaze { Follow = park.Avatar.Follow, Camera = park.Avatar.Camera, Tops = { BigWheel.Top } });
        park.Avatar.Attach(new PlaceGlance { Player = park.Avatar.Player, Walker = park.Avatar.Walker, Orbit = park.Avatar.Orbit });
        Lookout.Build(park);
        ParkCorners.Build(park);
        ParkRides.Build(park);
        ParkBreeze.Build(park);
        WelcomeBoard.Build(park);
        ParkMascot.Build(park);
        ParkCrowd.Build(park);
        foreach (var activity in ParkActivities.All)
        {
            park.Land.Builder = activity;
            activity.Build(park);
        }

        park.Land.Builder = null;

        ParkGreenery.Build(park);
        scene.Add(SceneryShelf.Get("Park", park.Scenery.Bake, isHome: true).ToNode(), Skyline.Ring(radius: 125));
        return park;
    }
}
