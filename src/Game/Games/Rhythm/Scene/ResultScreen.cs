/*
 * Builds the closing screen of a song and chooses its mood. The constructor makes the empty
 * places, the won stars on them and the coin button, and gives them to a MusicScorePanel, Rules,
 * which sits on the panel. Effects hang on activation: a won star pops, sounds and throws confetti
 * when it is set active, and Verdict picks heading and sound when the screen is. The score
 * therefore has to be final before the screen is shown.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Games.Rhythm.Scene;

/// <summary>The stars and the coins of a song, with the ways on from there.</summary>
public sealed class ResultScreen : Dimmer
{
    public ResultScreen(Action playAgain, Action goHome) : base("Result")
    {
        // Verdict reads MusicScoreManager.Instance when enabled, and RhythmScene attaches that
        // manager after building this screen.
        Active = false;
        Image[] places = [.. Enumerable.Range(0, 3).Select(i => new Pictogram(Icons.EmptyStar, i == 1 ? 150 : 120))];
        var coin = new Pictogram(Icons.Coin, 72) { Offset = new(-70, 3) };
        // No transition leads from Idle to Coin_Collected, so it has to be played by name.
        coin.Attach(new Animator
        {
            States =
            [
                new("Idle"),
                new("Coin_Collected", 0.15f, t => coin.LocalScale = new Vector3(1 + 0.25f * Ease.Arch.At(t)))
                {
                    Entered = _ => Audio.Play(Sounds.Coin, volume: 0.3f),
                },
            ],
        });
        var coins = new Button("Prize")
        {
            Active = false,
            Interactable = false,
            Size = new(260, 96),
            Offset = new(0, -20),
            Components = [new PopsIn()],
            Children = [new Plate(Palette.Violet) { Anchor = Anchor.Fill, Radius = Plate.Round }, coin, Gold],
            Clicked = () => Rewards.Sparkle(coin),
        };
        // Made before the panel, which carries it as a component. Select passes the position to
        // Star, which needs it for the pitch.
        Rules = new MusicScorePanel { stars = [.. places.Select(Star)], coinText = Gold, coinImage = coin, coinPanel = coins };
        var panel = Add(new Panel
        {
            Title = Phrases.WellDone,
            Size = new(560, 480),
            Components = [Rules],
            Children =
            [
                new StoryRow { Offset = new(0, 110), Gap = 8, Children = places },
                coins,
                new Row
                {
                    Anchor = Anchor.Bottom,
                    Margin = 36,
                    Gap = 56,
                    Children =
                    [
                        new RoundButton(Icons.Home, Palette.Coral, 108) { Name = "Home", Keys = [Key.Escape], Clicked = goHome },
                        new RoundButton(Icons.Again, Palette.Mint, 108) { Name = "Again", Clicked = playAgain },
                    ],
                },
            ],
        });
        Attach(new Verdict { panel = panel });
    }

    public MusicScorePanel Rules { get; }

    /// <summary>
    /// RhythmScene passes it to the score manager too, so two components hold this label.
    /// </summary>
    public Label Gold { get; } = new Headline("0", 46) { Offset = new(40, 4) };

    /// <summary>
    /// Stays inactive until won. The pitch rises from left to right: 1, 1.125 and 1.25.
    /// </summary>
    private static Node Star(Image place, int index) => place.Add(new Image(Icons.Star, "Won star")
    {
        Active = false,
        Anchor = Anchor.Fill,
        Components = [new PopsIn(), new AudioSource { Clip = Sounds.Star, PlaysOnEnable = true, Pitch = 1 + index / 8f }],
        Children = [Confetti()],
    });

    private static Particles Confetti()
    {
        var confetti = Bursts.Confetti();
        confetti.PlaysOnEnable = true;
        return confetti.OnScreen();
    }

    /// <summary>Applause for a song that won stars; for one that won none a kind word and a softer sound.</summary>
    private sealed class Verdict : Component
    {
        public required Panel panel;

        protected override void OnEnable()
        {
            var score = MusicScoreManager.Instance;
            // One star is enough to count as won.
            var won = MusicScoreManager.StarsFor(score.hitNotes, score.totalNotes) > 0;
            panel.Heading!.Phrase = Phrases.Verdict(won);
            Audio.Play(won ? Sounds.Applause : Sounds.Pop);
        }
    }
}
