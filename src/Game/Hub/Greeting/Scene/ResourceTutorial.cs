/*
 * Shows four tips in turn, each with a hand on its target, a phrase, and a picture of a cause
 * leading to an effect. OnFrame counts the current tip down and calls Next when the time is up;
 * the button in the bubble calls the same method, so both routes share the step and the remaining
 * time. After the last tip the canvas destroys itself.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Hud.Scene;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Hub.Greeting.Scene;

/// <summary>
/// Zelbo points at coins, hearts, level and map in turn. It goes on by itself, and the child may walk meanwhile.
/// </summary>
public sealed class ResourceTutorial : Canvas
{
    private const float SecondsPerStep = 5;

    private readonly (Widget Target, Phrase Words, string Cause, Picture Effect)[] steps;
    private readonly Widget mapButton;
    private readonly PointingHand hand = new();
    private readonly Caption words = new("", 26) { Anchor = Anchor.Fill, Margin = new(280, 14, 56, 10) };
    private readonly Image cause = new Pictogram(default, 60) { Anchor = Anchor.Left, Offset = new(92, 2) };
    private readonly Image effect = new Pictogram(default, 64) { Anchor = Anchor.Left, Offset = new(200, 2) };
    private readonly Image arrow = new Pictogram(Icons.Right, 36) { Anchor = Anchor.Left, Offset = new(158, 2), Tint = Palette.Violet };
    private readonly Plate bubble;
    /// <summary>
    /// Starts before the first tip. As the remaining time starts at zero, the first visible frame
    /// takes it below zero, and Next moves on to tip 0.
    /// </summary>
    private int step = -1;
    private float secondsLeft;

    public ResourceTutorial(HudBars bars, Widget mapButton) : base("Tutorial")
    {
        (SortingOrder, this.mapButton) = (HubScreens.BarsOrder + 1, mapButton);
        // The order here is the order of showing. The first target also stands for all the bars
        // when OnFrame checks whether they are visible.
        steps =
        [
            (bars.Coins.Icon, GreetingTexts.Coins, "🏀", Icons.Coin),
            (bars.Hearts, GreetingTexts.Hearts, "🎨", Icons.Heart),
            (bars.Level, GreetingTexts.Level, "🎠", Icons.Star),
            (mapButton, GreetingTexts.Map, "🗺️", "🎡"),
        ];
        bubble = Add(new Plate(name: "Speech")
        {
            Anchor = Anchor.Top,
            Margin = 176,
            Size = new(680, 124),
            Radius = Plate.Round,
            BlocksClicks = false,
            Children =
            [
                new Pictogram(ZelboBadge.Sprite, 164) { Anchor = Anchor.At(0, 0.5f), Components = [new Bobbing()] },
                cause,
                arrow,
                effect,
                words,
                new RoundButton(Icons.Play, Palette.Mint) { Name = "Next tip", Anchor = Anchor.At(1, 0.5f), Clicked = Next },
            ],
        });
        Add(hand);
    }

    protected override void OnFrame()
    {
        // What leads to what is read in the language's own direction.
        var isRightToLeft = Languages.Current == Languages.Arabic;
        (cause.Offset, effect.Offset) = isRightToLeft ? (new(200, 2), new(92, 2)) : (new Vector2(92, 2), new Vector2(200, 2));
        arrow.Sprite = isRightToLeft ? Icons.Left : Icons.Right;

        // It waits while a panel or the map hides what it points at.
        Opacity = mapButton.IsActive && steps[0].Target.IsActive ? 1 : 0;
        // Opacity is 0 or 1 here, so it doubles as a switch: while the tutorial is hidden nothing
        // is subtracted, and a tip keeps the seconds it had left.
        secondsLeft -= Opacity * Time.Delta;
        if (secondsLeft < 0)
            Next();
    }

    private void Next()
    {
        // Sets the full time instead of adding to it: a tap with 3 seconds left gives the next tip
        // 5 seconds, not 8.
        secondsLeft = SecondsPerStep;
        // Counts up before the test, so the fifth call makes the step 4, equal to the length, and
        // returns before the array is read out of range.
        if (++step >= steps.Length)
        {
            Destroy();
            return;
        }

        (hand.Target, words.Phrase) = (steps[step].Target, steps[step].Words);
        (cause.Sprite, effect.Sprite) = (Pictograms.Get(steps[step].Cause), steps[step].Effect.Sprite);
        bubble.PopIn();
        Rewards.Sparkle(steps[step].Target);
        Audio.Play(Sounds.Bubble);
    }
}
