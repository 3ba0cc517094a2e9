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
    private readonly Label score = new() { FontSize = 36, Size = new(440, 60), Wraps = false };
    private readonly Label best = new() { FontSize = 28, Size = new(440, 60), Wraps = false };
    private readonly RoundButton again = new(Icons.Again, Palette.Mint, 116) { Name = "RunAgain", Keys = [Key.Space, Key.Enter] };
    private readonly RoundButton leave = new(Icons.Home, Palette.Coral, 116) { Name = "Leave", Keys = [Key.Escape] };

    public ResultScreen() : base("Result")
    {
        Active = false;
        var cheering = new Preview(new Zelbo().Doing(Poses.Cheer)) { Size = new(240, 300), Offset = new(-270, -60) };
        var arrow = new Pictogram(Icons.Right, 56) { Tint = Palette.Ink };
        var column = new Column
        {
            Offset = new(130, -14),
            Gap = 8,
            Children =
            [
                new Row
                {
                    Children = [Tally(stars, StarTotal), arrow, Tally(coins, CoinTotal)],
                },
                new Row { Gap = 0, Children = [new Pictogram("🏆", 52), score] },
                new Row { Gap = 0, Children = [new Pictogram("👑", 52), best] },
                new Row { Gap = 56, Children = [leave, again] },
            ],
        };
        Add(new Dimmer
        {
            Children = [new Panel { Title = Phrases.WellDone, Size = new(860, 460), Children = [cheering, column] }],
        });
    }

    public Label StarTotal { get; } = new() { FontSize = 24 };

    public Label CoinTotal { get; } = new() { FontSize = 24 };

    public GameOverState CreateState(TrackManager track, GameState game)
    {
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
        Attach(new Celebration());
        var state = new GameOverState { trackManager = track, canvas = this, gameOverTheme = RunnerMusic.Result };
        (again.Clicked, leave.Clicked) = (state.RunAgain, state.GoToLoadout);
        return state;
    }

    private static Column Tally(CounterPill pill, Label total) => new() { Gap = 0, Children = [pill, total] };

    private sealed class Celebration : Component
    {
        protected override void OnStart()
        {
            Rewards.Confetti();
            Node.Attach(new AudioSource { Group = MusicPlayer.instance.mixer.Effects }).PlayOneShot(Sounds.Purchase);
        }
    }
}
