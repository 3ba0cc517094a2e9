using ZelboPark.Game.Games.Colouring.Scene;
using ZelboPark.Game.Games.Platform.Scene;
using ZelboPark.Game.Games.Restaurant.Scene;
using ZelboPark.Game.Games.Rhythm.Scene;
using ZelboPark.Game.Games.Runner.Scene;
using ZelboPark.Game.Hub.Garbage.Scene;
using ZelboPark.Game.Hub.Garden.Scene;
using ZelboPark.Game.Hub.Hoops.Scene;
using ZelboPark.Game.Hub.House.Scene;
using ZelboPark.Game.Hub.Pets.Scene;
using ZelboPark.Game.Hub.Piano.Scene;
using ZelboPark.Game.Hub.Playground.Scene;
using ZelboPark.Game.Hub.Shop.Scene;
using ZelboPark.Game.Hub.Stickers.Scene;
using ZelboPark.Game.Kart.Scene;
using ZelboPark.Game.Online.Scene;

namespace ZelboPark.Game.Hub.Scene;

/// <summary>Everything that stands on a plot in the park or has a place on its map. A new activity adds one line here.</summary>
public static class ParkActivities
{
    /// <summary>
    /// In the order in which they are built: by the plaza, on the avenue, then round the ring from the north. Paths and flowers
    /// follow the order of the plots, and panels without a number of their own are numbered in it.
    /// </summary>
    public static IReadOnlyList<ParkActivity> All => field ??=
    [
        ShopPlot.Activity, StickerPlot.Activity, PianoPlot.Activity, GalleryPlot.Activity, BigWheel.Activity,
        AirshipStop.Activity, RacePlot.Activity, RunnerPlot.Activity, JumperPlot.Activity, CourtPlot.Activity,
        PlaygroundPlot.Activity, StagePlot.Activity, ParkGate.Activity, RestaurantPlots.Activity, GarbagePlot.Activity,
        GreenhousePlot.Activity, HousePlots.Activity, PetSpots.Activity,
    ];
}
