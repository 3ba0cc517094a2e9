/*
 * Lays out the jumper's spot in the park and the panel that invites the player in. Build furnishes
 * the plot first, then makes the station, a PlatformInteractable, and around it the canvas with
 * the dimmer and the invitation. The order matters: the invitation's buttons call methods of the
 * station, so the station exists first, and it learns its canvas index once the canvas has been
 * added to the park's screens. Last, the station is placed on the plot and handed to the
 * scheduler.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Greeting;
using ZelboPark.Game.Hub.Guidance.Scene;

namespace ZelboPark.Game.Games.Platform.Scene;

/// <summary>The jumper's station in the park: a rocket on its pad, with a piece of each world around it.</summary>
public static class JumperPlot
{
    /// <summary>
    /// Static fields are set from top to bottom and Activity reads this one, so it has to stay
    /// above Activity.
    /// </summary>
    public static readonly Plot Plot = Plots.ByRing("Jumper", bearing: 82, width: 14, depth: 12);

    public static readonly ParkActivity Activity = new("Jumper", Build)
    {
        Plots = [Plot],
        Destinations = [Destinations.To(Plot, "🌵")],
        Suggested = Activities.Jumper,
    };

    private static readonly Phrase Title = new("Roket koşusu", "Rocket run", "سباق الصاروخ");
    private const float PadHeight = 0.3f;

    private static readonly string[] Worlds = ["🌵", "⛄", "🪐"];

    public static void Build(ParkSite park)
    {
        var plot = JumperPlot.Plot;
        park.Pave(plot, b => b.Disc(Vector3.Zero, 5.4f, Paint.Stripes(12, Landscape.Desert.Top, Palette.Cream)));
        park.Place(plot, LaunchPad, new(0, 0, -2));
        park.Place(plot, Landmarks.Rocket, new(0, PadHeight, -2), scale: 1.4f);
        park.Block(plot, Solid.Post(new(0, 0, -2), 1.6f, 5));
        Prop[] sights = [Landmarks.Cactus, Landmarks.Crystals(Palette.Pink), Landmarks.Crystals(Palette.Mint), Landmarks.Snowman];
        foreach (var (i, sight) in sights.Index())
        {
            // The four sights stand at x -4.35, -1.45, 1.45 and 4.35. The outer two come forward
            // to z 0.5, and the inner two go behind the rocket, to z -4.
            var at = new Vector3(2.9f * (i - 1.5f), 0, i is 0 or 3 ? 0.5f : -4);
            park.Place(plot, sight, at, scale: 1.4f);
            park.Block(plot, Solid.Post(at, 0.6f, 2));
        }

        var veil = new Dimmer();
        // Playing "Opacity_Down" on the dimmer closes it.
        veil.Attach(JumperScreens.Leaving("Opacity_Down", () => veil.Close()));
        var station = new PlatformInteractable { blackBlur = veil };
        var canvas = new Canvas("Jumper") { SortingOrder = HubScreens.PanelOrder, Children = [veil, Invitation(station)] };
        station.canvasIndex = park.Screens.AddPanel(canvas);
        park.Add(plot, new Place(station, "🚀", Place.NoHeart) { LocalPosition = new(0, 0, 1.5f), Reach = 4, IconHeight = 1.8f });
        park.Scheduler.platformInteractable = station;
    }

    /// <summary>A round pad with a ring of coloured lamps, for the rocket to stand on.</summary>
    private static void LaunchPad(MeshBuilder b)
    {
        const float Radius = 2.2f;
        // The outline runs up the side to 0.24, slopes in to a radius of 2.1 at 0.3, then closes
        // the top at the middle.
        b.Lathe(Vector3.Zero, [(Radius, 0), (Radius, PadHeight - 0.06f), (Radius - 0.1f, PadHeight), (0, PadHeight)], Palette.Cream);
        b.Ring(new(0, PadHeight + 0.005f, 0), Radius - 0.55f, Radius - 0.35f, Palette.Coral);
        for (var i = 0; i < 10; i++)
            b.Dome(Vector3.FromYaw(36 * i + 18) * (Radius - 0.18f) + Vector3.Up * PadHeight, new(0.2f), Palette.Accent(i));
    }

    private static Widget Invitation(PlatformInteractable station)
    {
        var worlds = new StoryRow { Gap = 30, Children = [.. Worlds.Select(world => new Pictogram(world, 130))] };
        var play = new PillButton(Phrases.Play, Icons.Play) { Width = 320, Clicked = station.EnterPlatform };
        var panel = new Art.Widgets.Panel
        {
            Title = Title,
            Children = [new Column { Padding = 64, Gap = 30, Children = [worlds, play] }],
        };
        var invitation = new Widget("Invitation") { Anchor = Anchor.Fill, Children = [panel, new BackButton(station.ClosePanel)] };
        // Input stops from the first step of "Leaving", while the panel still fades for 0.2
        // seconds, so a second press does nothing.
        invitation.Attach(new Animator
        {
            States =
            [
                new("Shown", 0, _ => (invitation.Opacity, invitation.Interactable) = (1, true)),
                new("Leaving", 0.2f, t => (invitation.Opacity, invitation.Interactable) = (1 - t, false)) { On = "Exit" },
            ],
        });
        return invitation;
    }
}
