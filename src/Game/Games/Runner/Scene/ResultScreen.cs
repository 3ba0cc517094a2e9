/*
 * Shows how a run ended and offers another run or the way back. The constructor builds the widgets
 * on a hidden canvas. CreateState then attaches GameOverCoinTranslate, which gets the counters and
 * score labels, and Celebration, and returns the GameOverState that the two buttons call. Call it
 * once, before the screen is first shown; each later showing runs Celebration again through
 * OnEnable.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Games.Runner.Scene;

/// <summary>The result: the run's stars turn into park coins.</summary>
public sealed class ResultScreen : Canvas
{
    private readonly CounterPill stars = new(Icons.Star, "StarsLeft");
    private readonly CounterPill coins = new(Icons.Coin, "CoinsWon");
    private readonly Label score = new Headline("0", 44) { Name = "Score" };
    private readonly Label best = new Headline("0", 44) { Name = "Best" };
    private readonly RoundButton again = new(Icons.Again, Palette.Mint, 116) { Name = "RunAgain", Keys = [Key.Space, Key.Enter] };
    private readonly Panel panel;
    private readonly RoundButton leave = new(Icons.Home, Palette.Coral, 116) { Name = "Leave", Keys = [Key.Escape] };

    public ResultScreen() : base("Result")
    {
        // Hidden from the start, so that Celebration, attached later, waits for the result to be
        // shown before it reads the game's coins and the music player.
        Active = false;
        var cheering = new Preview(new Zelbo().Doing(Poses.Cheer)) { Size = new(240, 300), Offset = new(-270, -60) };
        var arrow = new Pictogram(Icons.Right, 56) { Tint = Palette.Ink };
        var column = new Column
        {
            Offset = new(130, -14),
            Gap = 8,
            Children =
            [
                new StoryRow { Children = [stars, arrow, coins] },
                new Row { Gap = 20, Children = [Standing("🏆", score), Standing("👑", best)] },
                new Row { Gap = 56, Children = [leave, again] },
            ],
        };
        // StarTotal and CoinTotal are declared further down but already exist here, since
        // initialisers run before the constructor's body.
        panel = new Panel { Title = Phrases.WellDone, Size = new(860, 460), Children = [cheering, column, StarTotal, CoinTotal] };
        Add(new Dimmer { Children = [panel] });
    }

    /// <summary>The run's stars and their worth in coins, as words; the pills show them as pictures.</summary>
    public Label StarTotal { get; } = new() { Active = false };

    public Label CoinTotal { get; } = new() { Active = false };

    public GameOverState CreateState(TrackManager track, GameState game)
    {
        // Rocks the coin counter's icon by 12 degrees each way. Its player is attached disabled
        // and given to GameOverCoinTranslate as coinAnimation.
        var jiggle = new AnimationClip("Jiggle", 0.2f, t => coins.Icon.LocalEuler = new(0, 0, 12 * Poses.Sine(t)));
        Attach(new GameOverCoinTranslate
        {
            gamestate = game,
            endGameGemText = stars.Label,
            endGameZelboCoinText = coins.Label,
            endGameScoreText = score,
            highestScoreText = best,
            coinAnimation = Attach(new ClipPlayer(jiggle) { Enabled = false }),
        });
        // Both fields are set before Attach runs, so OnEnable can rely on them whenever it comes.
        Attach(new Celebration { panel = panel, game = game });
        var state = new GameOverState { trackManager = track, canvas = this, gameOverTheme = RunnerMusic.Result };
        (again.Clicked, leave.Clicked) = (state.RunAgain, state.GoToLoadout);
        return state;
    }

    /// <summary>A score under its picture, on a plate of its own.</summary>
    private static Plate Standing(Picture picture, Label number) => new(Palette.Violet)
    {
        Size = new(224, 84),
        Radius = Plate.Round,
        Children = [new Row { Gap = 8, Children = [new Pictogram(picture, 56), number] }],
    };

    /// <summary>Cheers every result that won stars; a run that won none gets a kind word and a softer sound.</summary>
    private sealed class Celebration : Component
    {
        public required Panel panel;
        public required GameState game;
        /// <summary>
        /// Made at the first showing and reused after that, so repeated results do not pile up
        /// audio sources.
        /// </summary>
        private AudioSource? voice;

        protected override void OnEnable()
        {
            // One coin is enough to count as won. At zero the heading takes the other verdict,
            // there is no confetti, and Pop plays in place of Purchase.
            var won = game.ShownCoins > 0;
            // Set at each showing, because the phrase from the last result would otherwise remain.
            // The panel is built with a Title, which the ! relies on for its Heading.
            panel.Heading!.Phrase = Phrases.Verdict(won);
            if (won)
                Rewards.Confetti();
            // MusicPlayer.instance must exist by the first showing, as the voice plays through its
            // mixer's effects group.
            voice ??= Node.Attach(new AudioSource { Group = MusicPlayer.instance.mixer.Effects });
            voice.PlayOneShot(won ? Sounds.Purchase : Sounds.Pop);
        }
    }
}
