using ZelboPark.Game.Hub.Cameras;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Games.Colouring.Scene;
using ZelboPark.Game.Games.Platform.Scene;
using ZelboPark.Game.Games.Restaurant.Scene;
using ZelboPark.Game.Games.Rhythm.Scene;
using ZelboPark.Game.Games.Runner.Scene;
using ZelboPark.Game.Hub.Crowd.Scene;
using ZelboPark.Game.Hub.Gadgets;
using ZelboPark.Game.Hub.Garbage.Scene;
using ZelboPark.Game.Hub.Garden.Scene;
using ZelboPark.Game.Hub.Hoops.Scene;
using ZelboPark.Game.Hub.House.Scene;
using ZelboPark.Game.Hub.Pets.Scene;
using ZelboPark.Game.Hub.Piano.Scene;
using ZelboPark.Game.Hub.Playground.Scene;
using ZelboPark.Game.Hub.Shop.Scene;
using ZelboPark.Game.Hub.Sound.Scene;
using ZelboPark.Game.Hub.Stickers.Scene;
using ZelboPark.Game.Kart.Scene;
using ZelboPark.Game.Online.Scene;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Scene;

/// <summary>Builds the park: the land, then each activity on its plot, then the plants wherever room is left.</summary>
public static class ParkScene
{
    public const string Name = Scene_Controller.HubScene;

    /// <summary>What the park asks of the window; a game with a scene of its own may have asked for another.</summary>
    private const int FramesPerSecond = 60;

    public static void Build(Engine.Scene scene)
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
        BigWheel.Build(park);
        park.Avatar.Camera.Attach(
            new LandmarkGaze { Follow = park.Avatar.Follow, Camera = park.Avatar.Camera, Tops = { BigWheel.Top } });
        park.Avatar.Attach(new PlaceGlance { Player = park.Avatar.Player, Walker = park.Avatar.Walker, Orbit = park.Avatar.Orbit });
        Lookout.Build(park);
        ParkCorners.Build(park);
        ParkRides.Build(park);
        ParkBreeze.Build(park);
        WelcomeBoard.Build(park);
        HousePlots.Build(park);
        RunnerPlot.Build(park);
        JumperPlot.Build(park);
        ParkMascot.Build(park);
        RacePlot.Build(park);
        StagePlot.Build(park);
        GalleryPlot.Build(park);
        RestaurantPlots.Build(park);
        AirshipStop.Build(park);
        ParkCrowd.Build(park);
        ShopPlot.Build(park);
        PianoPlot.Build(park);
        PlaygroundPlot.Build(park);
        GreenhousePlot.Build(park);
        PetSpots.Build(park);
        CourtPlot.Build(park);
        GarbagePlot.Build(park);
        StickerPlot.Build(park);

        ParkGreenery.Build(park);
        scene.Add(SceneryShelf.Get("Park", park.Scenery.Bake).ToNode(), Skyline.Ring(radius: 125));
    }
}
