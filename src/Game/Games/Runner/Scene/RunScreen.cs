/*
 * Lays the HUD over a run and hands its widgets to the rules that drive them. The constructor
 * builds a tree in which Playing holds all that a pause hides, with the pause button, the pause
 * menu and the countdown sound beside it. CreateState then makes a GameState, which gets the
 * labels, hearts and power-up column by reference and writes to them from then on. It also ties
 * the buttons to that state and adds the swipe coach, so it has to run before any button can work.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Games.Runner.Scene;

/// <summary>What lies over a run: counters, hearts, power-ups, the countdown and the pause menu.</summary>
public sealed class RunScreen : Canvas
{
    private readonly CounterPill coins = new(Icons.Star, "Stars");
    private readonly CounterPill score = new("🏆", "Score") { Jumps = false, Width = 200 };
    private readonly CounterPill distance = new("👟", "Distance") { Jumps = false, Width = 200 };
    private readonly Headline multiplier = new(new("x 1", "x 1", "x 1"), 36) { Size = new(100, 64), Wraps = false };
    /// <summary>
    /// Starts at scale zero, so it stays unseen until the game state scales it up.
    /// </summary>
    private readonly Headline countdown = new(new("5", "5", "5"), 190) { Offset = new(0, 130), LocalScale = Vector3.Zero };
    private readonly Row hearts = new("Hearts") { Gap = 4, Offset = new(0, 2) };
    private readonly Column powerups = new("Powerups") { Anchor = Anchor.TopLeft, Margin = new(36, 0, 0, 104), Gap = 22 };
    // Under the counters, as the screen before a run has its settings in the corner.
    private readonly PauseButton pause = new() { Name = "Pause", Margin = new(0, 0, 20, 124) };
    private readonly PauseMenu menu = new("PauseMenu", new PauseMenu.PillLayout(Width: 440, Padding: 64, Gap: 24));

    public RunScreen() : base("Run")
    {
        Active = false;
        // One heart per possible life. The row goes to the state as lifeRectTransform, so the
        // number of its children has to match k_MaxLives.
        for (var i = 0; i < GameState.k_MaxLives; i++)
            hearts.Add(new Heart());
        Playing = new Widget("Playing")
        {
            Anchor = Anchor.Fill,
            Children =
            [
                new Row
                {
                    Anchor = Anchor.TopLeft,
                    Margin = 20,
                    Children = [coins, new Plate { Size = new(176, 64), Radius = Plate.Round, Children = [hearts] }],
                },
                new Row
                {
                    Anchor = Anchor.TopRight,
                    Margin = 20,
                    Gap = 12,
                    Children = [multiplier, score, distance],
                },
                powerups,
                countdown,
            ],
        };
        // Sits beside Playing and not inside it, so hiding Playing does not switch off the
        // countdown's sound.
        var beeps = new Node("Countdown")
        {
            Components =
            [
                new AudioSource { Clip = RunnerSounds.Countdown },
                new AssignOutputChannel { mixerGroup = RunnerMixer.k_MasterSFXVolumeFloatName },
                new CountdownSound(),
            ],
        };
        Children = [Playing, pause, menu, beeps];
    }

    /// <summary>All that a pause hides.</summary>
    public Widget Playing { get; }

    /// <summary>
    /// Call it once per screen: each call replaces the three click handlers with ones for the new
    /// state, and adds one more SwipeCoach to Playing.
    /// </summary>
    public GameState CreateState(TrackManager track, ResultScreen result)
    {
        var state = new GameState
        {
            canvas = this,
            trackManager = track,
            wholeUI = Playing,
            pauseMenu = menu,
            pauseButton = pause,
            gameTheme = RunnerMusic.Game,
            coinText = coins.Label,
            scoreText = score.Label,
            distanceText = distance.Label,
            multiplierText = multiplier,
            countdownText = countdown,
            endGameGem = result.StarTotal,
            endGameCoin = result.CoinTotal,
            lifeRectTransform = hearts,
            powerupZone = powerups,
            PowerupIconPrefab = CreateIcon,
        };
        (pause.Clicked, menu.ResumeButton.Clicked, menu.LeaveButton.Clicked) = (() => state.Pause(), state.Resume, state.QuitToLoadout);
        Playing.Add(new SwipeCoach(track));
        return state;
    }

    /// <summary>
    /// Passed to the state as a factory, so each call yields a fresh bar. The bar serves as the
    /// slider and also supplies the icon.
    /// </summary>
    private static PowerupIcon CreateIcon()
    {
        var bar = new ProgressBar(Palette.Violet, Icons.Star, "Powerup") { Width = 200, Value = 1, Components = [new PopsIn()] };
        return bar.Attach(new PowerupIcon { icon = bar.Icon, slider = bar });
    }

    /// <summary>A heart that the rules have turned black shows as a faint shadow.</summary>
    private sealed class Heart() : Pictogram(Icons.Heart, 46)
    {
        /// <summary>
        /// Compares with pure black, so any other tint, however dark, leaves the heart at full
        /// opacity.
        /// </summary>
        protected override void OnLayout() => Opacity = Tint == Color.Black ? 0.12f : 1;
    }
}
