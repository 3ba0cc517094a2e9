/*
 * Shows the end of a round and waits for the child to go home. The constructor lays out the panel
 * once and leaves it hidden, and Show fills in the numbers, keeps the caller's action and opens
 * it. The home button closes the panel before it calls that action. The labels are fields so that
 * Show can write to them again after each round.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Hub.Garbage.Scene;

/// <summary>The end of a round: the pieces that found their bin and those that did not, and the coins they made.</summary>
internal sealed class SortingResult : Dimmer
{
    private readonly Headline hits = new("0", 54) { Name = "Hits" };
    private readonly Headline misses = new("0", 54) { Name = "Misses" };
    private readonly Headline coins = new("0", 60) { Name = "Earned" };
    private readonly Pictogram zelbo = new("🥳", 120);
    private readonly RoundButton home = new(Icons.Home, Palette.Mint, 116) { Name = "Home", Keys = [Key.Enter, Key.Escape] };
    /// <summary>
    /// Set by Show and cleared after the tap, so a further tap without a new Show calls nothing.
    /// </summary>
    private Action? done;

    public SortingResult() : base("Result")
    {
        Active = false;
        home.Clicked = () =>
        {
            Close();
            done?.Invoke();
            done = null;
        };
        Add(new Panel
        {
            Size = new(600, 460),
            Children =
            [
                new Column
                {
                    Gap = 18,
                    Children =
                    [
                        zelbo,
                        new Row { Gap = 48, Children = [Tally("✅", hits), Tally("❌", misses)] },
                        new Plate(Palette.Violet)
                        {
                            Radius = Plate.Round,
                            Size = new(260, 96),
                            Children = [new Row { Gap = 12, Children = [new Pictogram(Icons.Coin, 72), coins] }],
                        },
                        home,
                    ],
                },
            ],
        });
    }

    /// <summary>Hands the way on to <paramref name="then"/>, which the child's tap calls once.</summary>
    public void Show(int right, int wrong, int earned, Action then)
    {
        (hits.Number, misses.Number, coins.Number, done) = (right, wrong, earned, then);
        // The coins decide the face and the sound, not the hits: a round that earned 0 gets the
        // calm face and a pop.
        zelbo.Sprite = Pictograms.Get(earned > 0 ? "🥳" : "🙂");
        Open();
        Audio.Play(earned > 0 ? Sounds.Applause : Sounds.Pop);
    }

    private static Row Tally(string sign, Label count) => new() { Gap = 6, Children = [new Pictogram(sign, 56), count] };
}
