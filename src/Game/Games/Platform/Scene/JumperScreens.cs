/*
 * Builds the canvas over the running game in two stages. The constructor makes what shows during
 * the flight: the flashing rim, the fly button, the counters and the pause button. Connect then
 * makes the pause and end screens and the PlatformUI that drives them, and has to run before a
 * button is pressed, because the handlers reach PlatformUI through a field that is empty until
 * then. From there on, a Follower copies the game's state into the widgets at every update.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Games.Platform.Pieces;

namespace ZelboPark.Game.Games.Platform.Scene;

/// <summary>What lies over the jumper: the counters and the button, the pause screen and the end screen.</summary>
internal sealed class JumperScreens : Canvas
{
    /// <summary>
    /// The markers' offsets run from -270 to 270. The track is drawn 600 wide, so it reaches 30
    /// past either end.
    /// </summary>
    private const float HalfTrack = 270;
    private const float BadgeX = 270;

    private static readonly Phrase StartAgain = new("Baştan başla", "Start again", "ابدأ من جديد");

    private readonly CounterPill distance = new("👟", "Distance") { Jumps = false };
    private readonly CounterPill collected = new(Icons.Coin, "Collected");
    private readonly Widget game = new("Game") { Anchor = Anchor.Fill };
    private readonly Widget hand = new PointingHand();
    /// <summary>
    /// Empty until Connect. Handlers made earlier read this field when they are pressed, not when
    /// they are made.
    /// </summary>
    private PlatformUI ui = null!;
    private ProgressBar race = null!;
    private Widget bestMarker = null!, currentMarker = null!, bars = null!;
    private CounterPill badge = null!;

    public JumperScreens() : base("Jumper screens")
    {
        var flash = Add(new Image(name: "Rim") { Anchor = Anchor.Fill, Tint = Color.Clear });
        // A flash played by name ends in "Clear", which hides the image again.
        Rim = flash.Attach(new Animator
        {
            States =
            [
                new("Clear", 0, _ => flash.Visible = false),
                Flash("RimAnimation_damage", flash, Palette.Coral, null),
                Flash("RimAnimation_speedUp", flash, Palette.Sun, Sounds.Zoom),
                Flash("RimAnimation_end", flash, Palette.White, null),
            ],
        });

        var surface = new Widget("Sky") { Anchor = Anchor.Fill };
        var button = new RoundButton("🚀", Palette.Mint, size: 124)
        {
            Name = "Fly",
            Anchor = Anchor.BottomRight,
            Margin = 28,
            Keys = [Key.Space, Key.Up, Key.W],
            Sound = null,
        };
        button.Add(hand);
        Finger = new Finger(surface, button);
        Add(game).Add(surface);
        game.Add(button);
        game.Add(new Row { Anchor = Anchor.TopLeft, Margin = 20, Children = [collected, distance, .. Hearts] });
        // A lambda and not the method itself, since ui is still null here.
        game.Add(new PauseButton(() => ui.PauseGame()));
        Add(JetSound);
        Add(Finish);
    }

    public Finger Finger { get; }

    /// <summary>
    /// Besides the flashes it carries named switches for others to read: "Start" for the hand, and
    /// the biomes' names for the tint of the sky.
    /// </summary>
    public Animator Rim { get; }

    /// <summary>
    /// Set before the constructor's body runs, which puts them in the row of counters. JumperScene
    /// passes them on in reverse, so the last heart is the first energy unit.
    /// </summary>
    public Image[] Hearts { get; } = [.. Enumerable.Range(0, 3).Select(_ => new Pictogram(Icons.Heart, 58))];

    public Node JetSound { get; } = new("Jet sound");

    public Node Finish { get; } = JumperAvatar.Shot(Bursts.Confetti().OnScreen());

    /// <summary>
    /// Call it once, after construction: a second call would add another end screen, another
    /// PlatformUI and another Follower.
    /// </summary>
    public void Connect(Animator curtain, Node endView, Node courses, Node halo)
    {
        var wallet = new CounterPill(Icons.Coin, "Wallet") { Anchor = Anchor.TopLeft, Margin = new(BackButton.Reach + 14, 20) };
        var (best, bestText) = Marker("👑", HalfTrack, height: 110);
        var (current, currentText) = Marker("🚀", -HalfTrack, height: -6);
        // It spans -300 to 160, flush with the left end of the track and clear of the badge at
        // 270.
        var bar = new ToySlider(Color.White, Icons.Coin) { Max = PlatformUI.CoinsPerBar, Width = 460, Offset = new(-70, -140) };
        (bar.Active, bar.Interactable) = (false, false);
        badge = new CounterPill("🎁", "Prize") { Offset = new(BadgeX, -140), Active = false, Components = [new PopsIn()] };
        var home = new BackButton { Name = "Home" };
        home.Interactable = false;
        var flight = new CoinFlight(wallet.Icon, wallet.Label);
        var spawner = new Widget("Prize coins") { Anchor = Anchor.Fill, Active = false, Children = [flight] };
        // The race is drawn as a bar that fills behind the rocket, so that how far it got shows without reading.
        var track = new ProgressBar(Palette.Mint) { Size = new(2 * HalfTrack + 60, 40), Offset = new(0, 46) };
        (race, bestMarker, currentMarker) = (track, best, current);
        var panel = new Art.Widgets.Panel
        {
            Size = new(780, 440),
            Offset = new(170, 0),
            Title = Phrases.WellDone,
            Children = [bars = new("Bars") { Anchor = Anchor.Fill, Children = [track, best, current, bar] }, badge],
        };
        var end = Add(new Widget("End") { Anchor = Anchor.Fill, Active = false, Children = [panel, wallet, home, spawner] });
        // PauseScreen runs while ui is still null, which works because its handlers look ui up
        // when clicked.
        ui = Attach(new PlatformUI
        {
            MainTs = curtain,
            gameUI = game,
            homeButton = home,
            pauseScreen = Add(PauseScreen()),
            distTravelledText = distance.Label,
            EndCamera = endView,
            wireframeHole = halo,
            endUI = end,
            setC = courses,
            endRunSource = Add(Noise(Sounds.Zoom)),
            jetpackSource = JetSound,
            bestScoreText = bestText,
            currentScoreText = currentText,
            coinAmountText = wallet.Label,
            bestScoreTransform = best,
            currentScoreTransform = current,
            scoreManSpeed = 240,
            coinSpawner = spawner,
            coinEarnObject = Add(Noise(Sounds.Success)),
            slider = bar,
            prizeMoneyImage = badge,
            prizeMoneyText = badge.Label,
            prizeDisableObjects = [],
            fillBar = bar.Filling!,
            prizeColors = [Palette.Sky, Palette.Mint, Palette.Sun, Palette.Coral],
        });
        // Here the method is bound at once, so this line has to follow the assignment of ui.
        home.Clicked = ui.HomePass;
        // Attached last, because its update reads ui and the markers without checking them.
        Attach(new Follower(this));
    }

    // In Arabic the bars run from the right. The rules move the rocket by its offset, so the bars are turned over as a whole
    // and their numbers turned back; the prize badge, which pops in to the scale it was built with, moves to the other end.
    private void ReadInLanguage()
    {
        // The values are set outright, not multiplied, so running this at every update does no
        // harm and a change of language shows at once. With a side of -1, a marker at 270 appears
        // at -270, and its number, turned twice, reads normally.
        var side = Languages.Current == Languages.Arabic ? -1 : 1;
        bars.LocalScale = new Vector3(side, 1, 1);
        foreach (var number in new[] { ui.bestScoreText, ui.currentScoreText })
            number.LocalScale = bars.LocalScale;
        badge.Offset = badge.Offset with { X = side * BadgeX };
    }

    /// <summary>
    /// Starts inactive and plays its clip when the node is made active.
    /// </summary>
    private static Node Noise(Clip clip) =>
        new(clip.Name) { Active = false, Components = [new AudioSource { Clip = clip, PlaysOnEnable = true }] };

    /// <summary>
    /// The colour starts at an opacity of 0.3, is at 0.15 halfway and reaches 0 as the state ends.
    /// </summary>
    private static AnimatorState Flash(string name, Image flash, Color color, Clip? sound) =>
        new(name, 0.45f, t => (flash.Visible, flash.Tint) = (true, color.WithAlpha(0.3f * (1 - t))))
        {
            Then = "Clear",
            Entered = sound is null ? null : _ => Audio.Play(sound),
        };

    private static (Widget Marker, Label Text) Marker(string pictogram, float x, float height)
    {
        // The sign of the height puts the number on the marker's far side from the track: 52
        // further out for 110, and -52 for -6.
        var text = new Label("0") { FontSize = 32, Size = new(130, 44), Offset = new(0, MathF.Sign(height) * 52) };
        return (new Widget("Marker") { Offset = new(x, height), Children = [new Pictogram(pictogram, 76), text] }, text);
    }

    /// <summary>An animator whose only other state, played by name or trigger, takes its widget away.</summary>
    public static Animator Leaving(string name, Action leave) => new()
    {
        IsUnscaled = true,
        States = [new("Shown"), new(name) { On = name, Then = "Shown", Entered = _ => leave() }],
    };

    /// <summary>
    /// The animators made by Leaving run on unscaled time, so they still play when the game's speed
    /// has been taken down for the pause.
    /// </summary>
    private Widget PauseScreen()
    {
        var layout = new PauseMenu.PillLayout(Width: 400, Padding: 0, Gap: 20, PanelSize: new(520, 440), Drop: 10);
        var again = new PillButton(StartAgain, Icons.Again, Palette.Sky) { Name = "Again", Width = layout.Width };
        var restart = again.Attach(new PlatformRestart());
        var veil = new PauseMenu("Dimmer", layout, again);
        (veil.ResumeButton.Clicked, veil.LeaveButton.Clicked) = (() => ui.ResumeGame(), () => ui.HomePass());

        // A new run needs the game's speed back first.
        again.Clicked = () =>
        {
            ui.ResumeGame();
            restart.RestartLevel();
        };
        veil.Attach(Leaving("Opacity_Down", () => veil.Close()));
        foreach (var button in new[] { veil.ResumeButton, veil.LeaveButton })
            button.Attach(Leaving("Exit", () => button.Active = false));
        return new Widget("Pause screen") { Anchor = Anchor.Fill, Active = false, Children = [veil] };
    }

    /// <summary>Shows the coins so far, and the hand until the run has begun.</summary>
    private sealed class Follower(JumperScreens screens) : Component
    {
        /// <summary>
        /// PlayerInput_Platform.instance has to be set before the first update, as it is read
        /// without a check.
        /// </summary>
        protected override void OnUpdate()
        {
            screens.collected.Value = PlayerInput_Platform.instance.coinAmount;
            screens.hand.Active = !screens.Rim.GetBool("Start");
            if (screens.ui.endUI.IsActive)
            {
                screens.ReadInLanguage();
                // Turns the rocket's offset into a share of the track: -270 gives 0, 0 gives 0.5
                // and 270 gives 1. Mirroring for Arabic leaves offsets alone, so the sum holds
                // there too.
                screens.race.Value = (screens.currentMarker.Offset.X + HalfTrack) / (2 * HalfTrack);

                // On a first run there is no best distance yet, and a crown at the start would say that there was.
                screens.bestMarker.Active = screens.ui.bestScoreText.Text != "";
            }
        }
    }
}
