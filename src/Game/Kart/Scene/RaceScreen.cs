/*
 * Builds all that lies over the track in a race and hands out the parts that the race's manager
 * drives. The constructor makes the driving controls first, since the item tag, the HUD and the
 * pause all hang on them. The start light runs by itself once it is made active: its animator's
 * events switch the lamps, and the last one sets the karts off and raises Green. Finish texts and
 * light start out inactive.
 */
using Skidwell;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Kart.Race;

namespace ZelboPark.Game.Kart.Scene;

/// <summary>What a race shows over the track: buttons, boost, placings, the start light, the finish and the pause.</summary>
public sealed class RaceScreen : Canvas
{
    /// <summary>
    /// Eight rivals and the child. It must match the number of karts on the grid, and AddBoard
    /// needs a face for each place.
    /// </summary>
    private const int Places = 9;
    private const float LightSeconds = 4.75f;
    /// <summary>
    /// Seconds into the count at which the last lamp lights; the others come one second apart
    /// before it, at 0.7, 1.7 and 2.7.
    /// </summary>
    private const float GreenAt = 3.7f;

    private static readonly Phrase FinishText = new("Bitiş!", "Finish!", "النهاية!");
    private static readonly Phrase NoItem = new("Hediye yok", "No Item", "لا هدية");

    public RaceScreen() : base("Race")
    {
        var driving = Add(new DrivingScreen(hasPedals: false));
        Color[] levels = [Palette.Sky, Palette.Orange, Palette.Violet];
        // One bar for each boost level, in the order of the colours; the HUD gets their fillings
        // as masks in that same order.
        ProgressBar[] meter = [.. levels.Select(color => new ProgressBar(color) { Size = new(110, 38) })];
        var itemName = ItemTag(driving.Item);
        driving.Add(new Row { Anchor = Anchor.Top, Margin = 72, Gap = 4, Children = [.. meter] });
        Hud = Attach(new UIControl
        {
            boostMasks = [.. meter.Select(bar => bar.Filling)],
            boostReserveMeter = Add(new ProgressBar(Palette.Coral, "🔥") { Anchor = Anchor.Top, Margin = 20 }),
            itemText = itemName,
            ammoText = driving.Item.Add(new Headline("", 30) { Name = "Ammo", Anchor = Anchor.At(0.16f, 0.86f) }),
            noItemText = NoItem.Text,
            ItemChanged = item =>
            {
                // Nothing held follows the child's language again, should it change.
                if (item is null)
                    itemName.Phrase = NoItem;
                // An item's name doubles as its picture, so a name has to be something that
                // Picture can turn into a sprite. With nothing held, the present stands there,
                // faded.
                driving.Item.Icon.Sprite = ((Picture)(item?.itemName ?? "🎁")).Sprite;
                driving.Item.Opacity = item is null ? 0.45f : 1;
            },
        });
        AddBoard();
        Light = Add(StartLight());
        Finish = Add(FinishTexts());
        AddPause(driving);
    }

    public UIControl Hud { get; }

    /// <summary>Told when the light turns green.</summary>
    public event Action? Green;

    public Node Light { get; }

    public Node Finish { get; }

    /// <summary>
    /// Holds nulls until the constructor has run AddBoard. Indices 0 to 7 are the rivals by grid
    /// slot, and 8 is the child.
    /// </summary>
    public Widget[] Bars { get; } = new Widget[Places];

    /// <summary>
    /// Steps 52 down for each place, from -20 to -436, which leaves 4 between bars of 48. It is
    /// filled before the constructor's body runs, so AddBoard can rely on it.
    /// </summary>
    public Vector2[] Slots { get; } = [.. Enumerable.Range(0, Places).Select(place => new Vector2(58, -20 - 52 * place))];

    /// <summary>A pill over the item button that names what it holds, readable over any track.</summary>
    private static Label ItemTag(Widget item)
    {
        var tag = item.Add(new Plate { Name = "Item tag", Radius = Plate.Round, Offset = new(0, 100), Size = new(172, 50) });
        // The tag must not swallow a press meant for the item button it hangs on.
        tag.BlocksClicks = false;
        return tag.Add(new Caption(NoItem, 26) { Name = "Item name", Anchor = Anchor.Fill, Margin = new(14, 4), Wraps = false });
    }

    private Plate StartLight()
    {
        Color[] colors = [Palette.Coral, Palette.Orange, Palette.Sun, Palette.Mint];
        // Grey until its turn; a lamp that has been lit keeps its colour.
        Pictogram[] lamps = [.. colors.Select(_ => new Pictogram(Icons.Disc, 84) { Tint = Palette.Stone })];
        var light = new Plate
        {
            Active = false,
            Offset = new(0, 170),
            Size = new(440, 124),
            Children = [new Row { Children = [.. lamps] }]
        };
        var trigger = light.Attach(new TrafficLightTrigger());
        (float, Action)[] events =
            [.. Enumerable.Range(0, 4).Select(i => ((GreenAt - 3 + i) / LightSeconds, (Action)(() => Switch(i))))];
        // Events are placed by their share of the state's length, hence the division: the green
        // one falls at 3.7 / 4.75, about 0.78.
        light.Attach(new Animator { States = [new("Count", LightSeconds) { Events = events }] });
        return light;

        void Switch(int lamp)
        {
            lamps[lamp].Tint = colors[lamp];
            lamps[lamp].Bump();
            Audio.Play(lamp < 3 ? Sounds.Count : Sounds.Go);
            if (lamp != 3)
                return;
            // Needs the race's manager to be in place by now. The karts are made active first, and
            // only then do the trigger and the listeners of Green hear of the start.
            RaceManager_sc.instance.ActivateCars();
            trigger.TriggerRaceStart();
            Green?.Invoke();
        }
    }

    /// <summary>
    /// Makes one large text and six cheers, three for each height. They wait inactive at x = 2000,
    /// and their height goes to RaceUIFinish as spawnHeight instead of into the offset.
    /// </summary>
    private static Widget FinishTexts()
    {
        var layer = new Widget("Finish") { Anchor = Anchor.Fill, Active = false };
        var blur = layer.Add(new Image(name: "Blur") { Anchor = Anchor.Fill, Active = false, Tint = Palette.Violet.WithAlpha(0.3f) });
        layer.Attach(new RaceTextSpawner
        {
            raceBlur = blur,
            bigTextObject = Text(FinishText, 140, 60),
            textObjects_top = Cheers(210),
            textObjects_bot = Cheers(-90)
        });
        return layer;

        Node[] Cheers(float height) => [.. Enumerable.Range(0, 3).Select(_ => Text(Phrases.WellDone, 56, height))];

        Node Text(Phrase phrase, float size, float height) => layer.Add(new Headline(phrase, size)
        {
            Active = false,
            Offset = new(2000, 0),
            Components = [new RaceUIFinish { speed = 480, amplitude = 14, frequency = 5, angle = 6, spawnHeight = height }],
        });
    }

    private void AddBoard()
    {
        string[] faces = ["🐰", "🐝", "🐢", "🐠", "🦄", "🐭", "🦋", "🐞", "⭐"];
        for (var i = 0; i < Places; i++)
        {
            // The number belongs to the place and stays put, left of the bars; it shares only the
            // slot's height. The bars are handed to the manager together with the slots.
            Add(new Headline($"{i + 1}", 30) { Anchor = Anchor.TopLeft, Size = new(40, 48), Offset = Slots[i] with { X = 14 } });
            Bars[i] = Add(new Plate(i == Places - 1 ? Palette.Coral : Palette.Cream)
            {
                Anchor = Anchor.TopLeft,
                Size = new(i == Places - 1 ? 96 : 60, 48),
                Offset = Slots[i],
                Children = [new Pictogram(faces[i], 34)],
            });
        }
    }

    /// <summary>
    /// The menu comes first because the pause component needs it, and its buttons are wired
    /// afterwards because they need the component.
    /// </summary>
    private void AddPause(Node driving)
    {
        var screen = new PauseMenu();
        var pause = Attach(new KartUIPauseExit { pauseScreen = screen, controlButtonParent = driving });
        (screen.LeaveButton.Clicked, screen.ResumeButton.Clicked) = (pause.Exit, pause.ResumeGame);
        Add(new PauseButton(pause.PauseGame) { Anchor = Anchor.TopRight });
        Add(screen);
    }
}
