/*
 * Puts the music stage into the park. Plot fixes the site, Activity ties it to its destination and
 * to Build, and Build places the models, the paving, the solid block and the spot where a visitor
 * can start the game. What stands on the stage is offset from Deck, so moving Deck moves it too,
 * but the paving, quavers, flower beds and start spot have positions of their own.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Hub.Gadgets;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Guidance.Scene;

namespace ZelboPark.Game.Games.Rhythm.Scene;

/// <summary>The music stage in the park.</summary>
public static class StagePlot
{
    /// <summary>
    /// Must stay above Activity, which reads it while the static fields are being set.
    /// </summary>
    public static readonly Plot Plot = Plots.ByRing("Stage", bearing: 158, width: 18, depth: 14, setBack: 8);

    public static readonly ParkActivity Activity = new("Stage", Build)
    {
        Plots = [Plot],
        Destinations = [Destinations.To(Plot, "🎤", "MusicIconClicked")],
    };

    // Rainbows a second.
    private const float LampCycles = 0.25f;

    private static readonly Vector3 Deck = new(0, 0, -2.5f);

    public static void Build(ParkSite park)
    {
        var plot = StagePlot.Plot;
        park.Place(plot, StageModels.Stage, Deck);
        park.Place(plot, StageModels.Microphone, Deck + new Vector3(0, StageModels.FloorHeight, 1.8f));
        // Runs from z 0, where the deck ends, to 7, the front edge of the plot.
        park.Pave(plot, b => b.Floor(new(0, 0, 3.5f), 10, 7, Paint.Checks(7, 5, Palette.Cream, Palette.Violet.Lighter(0.45f))));
        foreach (var side in (int[])[-1, 1])
        {
            var speaker = Deck + new Vector3(5.4f * side, StageModels.FloorHeight, 1);
            park.Place(plot, StageModels.Speaker, speaker);
            park.Place(plot, StageModels.LampStand, speaker + Vector3.Up * StageModels.SpeakerHeight);
            var lamp = park.Add(plot, new Model(StageModels.LampGlass.Value, "Stage lamp")
            {
                LocalPosition = speaker + Vector3.Up * (StageModels.SpeakerHeight + StageModels.LampHeight),
                ViewDistance = 45,
            });
            // The hues start half a cycle apart. At a quarter of a rainbow a second, that is two
            // seconds.
            lamp.Attach(new LEDTransition { model = lamp, transitionSpeed = LampCycles, hue = side > 0 ? 0.5f : 0 });
            park.Place(plot, StageModels.Quaver(Palette.Accent(side + 1)), new(3 * side, 2.2f, -4), scale: 1.3f);
            park.Place(plot, Plants.FlowerBed(1.1f, Palette.Pink, Palette.White), new(6.8f * side, 0, 4.5f));
        }

        park.Block(plot, Solid.Box(Deck, StageModels.DeckSize.WithY(5)));
        // One unit before the deck's front edge, outside the solid block.
        park.Add(plot, new Place(new MusicInteractable(), "🎤") { LocalPosition = new(0, 0, 1), Reach = 5, IconHeight = 2.4f });
    }
}
