/*
 * Lays out the screen shown before a run and ties it to the game's logic. The constructor only
 * builds and arranges the widgets. CreateState then hands them to a new LoadoutState, builds the
 * settings through AddSettings and binds the three buttons, which have no click handlers until
 * then. Call it once for a screen, since each call adds another settings popup and another
 * question.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Games.Runner.Scene;

/// <summary>The screen before a run: the moves in pictures, the run button and the settings.</summary>
public sealed class LoadoutScreen : Canvas
{
    private readonly PillButton run = new(RunnerTexts.Run, "👟")
    {
        Name = "Run",
        Anchor = Anchor.Bottom,
        Margin = 30,
        Size = new(320, 104),
    };
    private readonly BackButton back = new();
    private readonly RoundButton gear = new("⚙️", Palette.Sun) { Name = "Settings", Anchor = Anchor.TopRight, Margin = 20 };
    /// <summary>
    /// Sits inside the run button, not on the screen itself, and is kept in a field because
    /// CreateState passes it to the state as tutorialPrompt.
    /// </summary>
    private readonly Widget prompt = new("Prompt")
    {
        Anchor = Anchor.Right,
        Offset = new(-30, -8),
        Children = [new PointingHand()],
    };

    public LoadoutScreen() : base("Loadout")
    {
        run.Keys = [Key.Space, Key.Enter];
        run.Add(prompt);
        Children =
        [
            new Headline(RunnerTexts.Title, 76) { Anchor = Anchor.Top, Margin = 16 },
            Move(new(-440, 70), "🎁", Palette.Violet, new(90, 0), Icons.Left, Icons.Right),
            Move(new(440, 70), "🦘", Palette.Mint, new(0, 70), Icons.Up),
            Move(new(440, -130), "🐧", Palette.Sky, new(0, -50), Icons.Down),
            new Plate { Size = new(290, 130), Offset = new(-440, -130), Children = [ExchangeRate()] },
            run,
            back,
            gear,
        ];
    }

    public LoadoutState CreateState(RunnerMixer mixer, Model sky, Model ground)
    {
        // The state comes first, because the buttons' handlers are its own methods and the
        // settings popup keeps a reference to it.
        var state = new LoadoutState
        {
            inventoryCanvas = this,
            runButton = run,
            tutorialPrompt = prompt,
            skyMeshFilter = sky,
            UIGroundFilter = ground,
            menuTheme = RunnerMusic.Menu,
        };
        (run.Clicked, back.Clicked, gear.Clicked) = (state.StartGame, state.BackToMainMenu, AddSettings(state, mixer).Open);
        return state;
    }

    /// <summary>
    /// The number comes from the component that ResultScreen attaches for the exchange, so this
    /// sign follows when the rate there changes.
    /// </summary>
    private static StoryRow ExchangeRate() => new()
    {
        Gap = 6,
        Children =
        [
            new Pictogram(Icons.Star, 72),
            new Label { Number = GameOverCoinTranslate.RunCoinsPerCoin, FontSize = 40 },
            new Pictogram(Icons.Right, 48) { Tint = Palette.Ink },
            new Pictogram(Icons.Coin, 72),
        ],
    };

    /// <summary>
    /// One move as a picture beside a plate of arrows. The hand starts half a swipe before the
    /// point (24, -8), which centres its path there: a swipe of (90, 0) starts at x = 24 - 45 = -21
    /// and ends at 69.
    /// </summary>
    private static Plate Move(Vector2 offset, string picture, Color color, Vector2 swipe, params Sprite[] arrows) => new()
    {
        Size = new(290, 170),
        Offset = offset,
        Children =
        [
            new Pictogram(picture, 92) { Offset = new(-82, 4) },
            new Plate(color)
            {
                Size = new(150, 134),
                Offset = new(52, 3),
                Children =
                [
                    new Row
                    {
                        // The arrows shrink as their number grows, to fit the plate's 150: one is
                        // 124 / 1.3, about 95 wide, and two are 124 / 2.3, about 54 each, or 112
                        // with the gap.
                        Gap = 4,
                        Offset = new(0, 4),
                        Children = [.. arrows.Select(arrow => new Pictogram(arrow, 124f / (arrows.Length + 0.3f)))],
                    },
                    new PointingHand { Swipe = swipe, Offset = new Vector2(24, -8) - swipe / 2, LocalScale = new(0.7f) },
                ],
            },
        ],
    };

    /// <summary>
    /// Builds the settings and the question about starting over, adds both to the screen and
    /// returns the popup, so that the caller can bind the gear to its Open.
    /// </summary>
    private SettingPopup AddSettings(LoadoutState state, RunnerMixer mixer)
    {
        var question = new Dialog("🗑️", RunnerTexts.StartOverQuestion);
        // The confirmation lives on the question's own node, and the popup below gets it as
        // confirmationPopup. The dialog's two answers go straight to it.
        var confirmation = question.Attach(new DataDeleteConfirmation());
        (question.Yes, question.No) = (confirmation.Confirm, confirmation.Deny);
        var popup = new SettingPopup
        {
            mixer = mixer,
            masterSlider = new ToySlider(Palette.Mint, "🔊") { Width = 440 },
            musicSlider = new ToySlider(Palette.Violet, "🎵") { Width = 440 },
            masterSFXSlider = new ToySlider(Palette.Sky, "🔔") { Width = 440 },
            loadoutState = state,
            confirmationPopup = confirmation,
        };
        // Bound only now, since the handlers are methods of the popup, which did not exist while
        // its sliders were being made.
        popup.masterSlider.Changed = popup.MasterVolumeChangeValue;
        popup.musicSlider.Changed = popup.MusicVolumeChangeValue;
        popup.masterSFXSlider.Changed = popup.MasterSFXVolumeChangeValue;
        // Wide enough for the Arabic words on one line.
        var reset = new PillButton(RunnerTexts.StartOver, "🗑️", Palette.Coral) { Width = 320, Clicked = popup.DeleteData };
        var panel = new Panel
        {
            Title = RunnerTexts.Settings,
            Children =
            [
                new Column
                {
                    Padding = 60,
                    Gap = 24,
                    Children = [popup.masterSlider, popup.musicSlider, popup.masterSFXSlider, reset],
                },
            ],
        };
        // Starts hidden. The popup is a component of the dimmer, so the panel, the back button and
        // the logic share one node.
        Add(new Dimmer("SettingsPopup") { Active = false, Components = [popup], Children = [panel, new BackButton(popup.Close)] });
        Add(question);
        return popup;
    }
}
