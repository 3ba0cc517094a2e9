/*
 * Sets up the greenhouse in the park: Activity carries the plot and Build, BuildOutside draws and
 * blocks the building, and Build makes the game with its interior, camera and music, which start
 * inactive. The hall's contents come from GreenhouseHall.Furnish, which waits for the interior's
 * first use. One PlantEntry both stands at the door outside and is registered with the minigame,
 * which ties the two together.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Sound.Scene;
using ZelboPark.Game.Hub.Walking.Scene;
using static ZelboPark.Game.Art.Sound.Instruments;
using ZelboPark.Game.Hub.Greeting;
using ZelboPark.Game.Hub.Guidance.Scene;

namespace ZelboPark.Game.Hub.Garden.Scene;

/// <summary>The greenhouse on its plot, and the game inside it, which lies out of the park's sight.</summary>
public static class GreenhousePlot
{
    public static readonly Plot Plot = Plots.ByRing("Greenhouse", bearing: 270, width: 18, depth: 20);

    /// <summary>
    /// Must stay below Plot, as static fields are set in the order they are written and this one
    /// reads Plot.
    /// </summary>
    public static readonly ParkActivity Activity = new("Greenhouse", Build)
    {
        Plots = [Plot],
        Destinations = [Destinations.To(Plot, "🌱")],
        Suggested = Activities.Greenhouse,
    };

    private const float FieldOfView = 48;

    private const string Verse = """
        F#5 - A5 - | B5 - A5 F#5 | G5 - E5 - | A5 - - .
        F#5 - A5 D6 | B5 - G5 B5 | A5 G5 E5 C#5 | D5 - - .
        """;

    private const string Bridge = """
        B4 D5 F#5 - | A5 - F#5 - | G5 - B5 G5 | F#5 - D5 -
        E5 G5 B5 - | A5 - F#5 D5 | E5 - G#5 B5 | A5 - G5 E5
        """;

    private const string VerseChords = "D | Bm | Em | A | D | G | A7 | D";

    /// <summary>
    /// 900 away from the park's origin, well past the 300 that the greenhouse camera can see.
    /// </summary>
    private static readonly Vector3 Hall = new(900, 0, 0);

    /// <summary>
    /// Verse, bridge and verse again, 8 bars each, make 24. The chords follow the same plan, so a
    /// longer verse or bridge needs its chords and the Bars ranges changed with it.
    /// </summary>
    internal static readonly Score Tune = new("Little Seed", tempo: 92)
    {
        Chords = $"{VerseChords} | Bm | D | G | D | Em | D | E7 | A7 | {VerseChords}",
        Staves =
        [
            new Melody(Bell, Verse) { Bars = ..8 },
            new Melody(Flute, Bridge) { Bars = 8..16 },
            new Melody(Marimba, Verse) { Bars = 16.. },
            new Backing(Pluck, Backing.Arpeggio),
            new Backing(Pad, Backing.Held) { Bars = 8.. },
            new Bass(Bass.Roots),
        ],
    };

    public static void Build(ParkSite park)
    {
        var entry = new PlantEntry();
        BuildOutside(park, entry);
        // Set here and not in Furnish, so the scheduler has the growing times before the hall is
        // first used. Their order is that of Seed.All.
        park.Scheduler.seedReset_time = [.. Seed.All.Select(seed => seed.Seconds)];

        var inside = park.Scene.Add(new Node("In the greenhouse") { Active = false, LocalPosition = Hall });
        // Looking down 27 degrees from 6.4 up and 10.2 in front of the hall's middle, the centre
        // of the view meets the floor near z = 2.4, between the two rows of beds.
        var camera = park.Scene.Add(new Camera("Greenhouse camera")
        {
            Active = false,
            LocalEuler = new(27, 0, 0),
            FieldOfView = FieldOfView,
            Far = 300,
        });
        var music = park.Scene.Add(ParkSound.Music(Tune.Clip));
        music.Active = false;
        var game = park.Scene.Add(new Node("Greenhouse")).Attach(new Greenhouse
        {
            cam = camera,
            player = inside,
            musicSource = music,
            controls = park.Controls,
            camOrigin = Hall + new Vector3(0, 6.4f, -10.2f),
            camAnim = camera.Attach(new Animator
            {
                States =
                [
                    new("Still"),
                    new("Zoom", 4, t => camera.FieldOfView = FieldOfView - 16 * Maths.Sin(180 * t)) { On = "Zoom" },
                ],
            }),
        });
        inside.Attach(new OnFirstUse(() => GreenhouseHall.Furnish(park, game)));
        inside.Attach(new GameAvatar(park, camera) { Start = new Spot(Hall + Vector3.Back * 3.2f) });
        park.Minigames.Register(MinigameIds.Greenhouse, game, entry);
    }

    private static void BuildOutside(ParkSite park, PlantEntry entry)
    {
        var (plot, front) = (GreenhousePlot.Plot, GlassHouse.Size.Z / 2);
        park.Place(plot, GlassHouse.Frame);
        park.Place(plot, GlassHouse.Glass, material: Material.Glass);
        park.Block(plot, Solid.Box(Vector3.Zero, GlassHouse.Size + Vector3.Up * 2));
        // The path runs from 5.1 to 10.1, that is from the front wall at 5 to the edge of a plot
        // 20 deep.
        park.Pave(plot, b => b.Floor(new(0, 0, 7.6f), 3, 5, Palette.Path));
        park.Place(plot, Trees.Palm, new(0, 0, -1), scale: 0.75f);
        foreach (var side in new[] { -1, 1 })
        {
            park.Place(plot, Plants.RoseBush, new(side * 3.2f, 0.5f, 3.2f));
            park.Place(plot, Trees.Apple, new(side * 3, 0.5f, -2), scale: 0.55f);
            park.Place(plot, Plants.FlowerBed(1.3f, Palette.Coral, Palette.White), new(side * 3.8f, 0, 7.4f));
        }

        park.Add(plot, new Place(entry, "🌱") { LocalPosition = new(0, 0, front + 0.8f), Reach = 5 });
    }
}
