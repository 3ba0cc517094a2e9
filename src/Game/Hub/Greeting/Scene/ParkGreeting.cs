/*
 * Attaches the stamp manager and the greeter to the park's screens and hands them delegates and
 * cues, through which a trigger or a due stamp builds the matching screen on demand.
 */
using ZelboPark.Game.Hub.Guidance.Scene;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Hub.Greeting.Scene;

/// <summary>Wires Zelbo's greeting and the stamp card into the park. Their screens are built only when they are shown.</summary>
public static class ParkGreeting
{
    private const int PetFoodPrice = 20;

    public static void Build(ParkSite park, MapScreen map)
    {
        var screens = park.Screens;
        var canvas = screens.Add(new Canvas("Greeting") { SortingOrder = HubScreens.PanelOrder + 1 });
        // Entries left at zero ask for nothing. A child with 0 hearts and 15 coins is therefore
        // never offered Jumper, Race or PetFood.
        var (hearts, coins) = (new int[Activities.Count], new int[Activities.Count]);
        (hearts[Activities.Jumper], hearts[Activities.Race], coins[Activities.PetFood]) = (1, 1, PetFoodPrice);

        screens.Attach(new StampManager { buildCard = rules => canvas.Add(new StampCard(rules)) });
        // The "In" cue reads the static instance when it fires, because the greeter does not exist
        // yet while its own initialiser runs.
        screens.Attach(new LandingZelbo
        {
            zelboAnim = Cues.On(canvas, ("In", () => canvas.Add(new SuggestionPanel(LandingZelbo.instance)))),
            tutorialAnim = Cues.On(canvas, ("TutorialIn", () => screens.Add(new ResourceTutorial(park.Bars, map.Button)))),
            activityImg = new Image(),
            activitySprites = [.. Destinations.All.Take(Activities.Count).Select(destination => destination.Pictogram)],
            lifeReqs = hearts,
            moneyReqs = coins,
            minimapIcons = map.Guide.buttons,
            minimapShine = map.Shine,
            scroll = map.View,
        });
    }
}
