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
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Shop.Scene;
using ZelboPark.Game.Hub.Stickers.Scene;
using ZelboPark.Game.Kart.Scene;
using ZelboPark.Game.Online.Scene;
using ZelboPark.Journeys.Games;
using ZelboPark.Journeys.Hub;

namespace ZelboPark.Journeys;

/// <summary>How the journeys that play the whole game play an activity of the park.</summary>
/// <param name="PlayOnce">Its journey's way through it, from wherever the child stands in the park and back; none for a sight.</param>
public sealed record ParkVisit(ParkActivity Activity, Action<Player>? PlayOnce = null)
{
    /// <summary>When a child who has only just been made plays it in the afternoon, if at all: they go in this order.</summary>
    public int? ByANewChild { get; init; }

    /// <summary>In which sitting of the mashing a toddler is set down on each of its plots; none when it is mashed elsewhere.</summary>
    public int? MashedIn { get; init; }
}

/// <summary>Every activity of <see cref="ParkActivities.All"/> once, in the order in which the afternoon plays them.</summary>
public static class ParkVisits
{
    public static readonly IReadOnlyList<ParkVisit> All =
    [
        new(ShopPlot.Activity, ShopJourney.PlayOnce) { ByANewChild = 0, MashedIn = 0 },
        new(HousePlots.Activity, HouseJourney.PlayOnce) { MashedIn = 1 },
        new(StickerPlot.Activity, StickersJourney.PlayOnce) { ByANewChild = 6, MashedIn = 0 },
        new(PlaygroundPlot.Activity, PlaygroundJourney.PlayOnce) { ByANewChild = 1, MashedIn = 0 },
        new(CourtPlot.Activity, BasketballJourney.PlayOnce) { MashedIn = 0 },
        new(PianoPlot.Activity, PianoJourney.PlayOnce) { MashedIn = 0 },
        new(PetSpots.Activity, PetJourney.PlayOnce) { ByANewChild = 2 },
        new(GarbagePlot.Activity, GarbageJourney.PlayOnce) { ByANewChild = 4, MashedIn = 0 },
        new(GreenhousePlot.Activity, GreenhouseJourney.PlayOnce) { ByANewChild = 5, MashedIn = 0 },
        new(GalleryPlot.Activity, ColouringJourney.PlayOnce) { ByANewChild = 3, MashedIn = 1 },
        new(StagePlot.Activity, RhythmJourney.PlayOnce) { MashedIn = 1 },
        new(RestaurantPlots.Activity, RestaurantJourney.PlayOnce) { MashedIn = 1 },
        new(RunnerPlot.Activity, RunnerJourney.PlayOnce) { MashedIn = 2 },
        new(JumperPlot.Activity, JumperJourney.PlayOnce) { MashedIn = 2 },
        new(RacePlot.Activity, KartJourney.PlayOnce) { MashedIn = 2 },
        new(BigWheel.Activity) { MashedIn = 1 },

        // The online journeys and the mashing's own sitting on the island play the airship; the gate leads to the start.
        new(AirshipStop.Activity),
        new(ParkGate.Activity),
    ];

    public static IEnumerable<Action<Player>> PlayedBy(bool aNewChild) =>
        aNewChild
            ? from visit in All where visit is { PlayOnce: not null, ByANewChild: not null } orderby visit.ByANewChild select visit.PlayOnce
            : from visit in All where visit.PlayOnce is not null select visit.PlayOnce;

    /// <summary>The plots of each sitting of the mashing.</summary>
    public static IEnumerable<Plot[]> MashingRounds =>
        from visit in All
        where visit.MashedIn is not null
        group visit by visit.MashedIn into round
        orderby round.Key
        select round.SelectMany(visit => visit.Activity.Plots).ToArray();
}
