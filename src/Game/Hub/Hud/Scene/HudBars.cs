/*
 * Builds the strip of coins, hearts and level, and wires its widgets to the components that drive
 * them. The constructor makes the coin pill, the heart plate and the level badge, then hands the
 * coin label, hearts, mask, heart animators, burst and sound to a BarManager, which it exposes
 * without attaching it. The level badge carries its own PlayerLevel, which calls back into
 * Celebrate when the level rises. MakingRoom moves the whole row every frame to suit the back
 * button.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Levels;

namespace ZelboPark.Game.Hub.Hud.Scene;

/// <summary>
/// Coins, hearts and level along the top-left of the screen, beside the way back when one is shown. Clicks go through them.
/// </summary>
public sealed class HudBars : Row
{
    private const int HeartCount = 5;
    private const float HeartSize = 46;

    // The share of its picture's height that a heart takes up.
    private const float HeartBody = 0.84f;
    private const float Slide = 12;
    private const float Edge = 20;

    public HudBars() : base("HUD bars")
    {
        (Anchor, Margin, Gap) = (Anchor.TopLeft, Edge, 14);
        Coins = Add(new CounterPill(Icons.Coin, "Coins") { BlocksClicks = false });

        // Turned into an array at once, because the hearts and the mask must share the same five
        // movers. A lazy query would make new ones on each pass, and the mask would then move
        // objects that sit in no heart.
        var movers = Enumerable.Range(0, HeartCount).Select(_ => new MovingMask()).ToArray();
        var hearts = new Row { Gap = 0, Offset = new(0, 1), Children = [.. movers.Select(Heart)] };
        var gain = Bursts.Hearts().OnScreen();
        Hearts = Add(new Plate(name: "Hearts")
        {
            Size = new(HeartCount * HeartSize + 30, 64),
            Radius = Plate.Round,
            BlocksClicks = false,
            Children = [hearts, new Widget { Offset = new(0, -110), Children = [gain] }],
        });
        Level = Add(LevelBadge());
        Attach(new MakingRoom(this));

        // Entry i of the movers and of both limit arrays belongs to heart i. The vertical limit is
        // half the picture plus half the heart's body: 23 + 19.32, so each range runs from -42.32
        // to 0.
        var mask = Attach(new HealthMask
        {
            movers = movers,
            verticalLimits = [.. movers.Select(_ => new Vector2(-HeartSize * (1 + HeartBody) / 2, 0))],
            horizontalLimits = [.. movers.Select(_ => new Vector2(-Slide, Slide))],
        });
        // Gives each of the five hearts a starting progress of 0 before the manager receives the
        // mask.
        for (var i = 0; i < HeartCount; i++)
            mask.SetProgress(i, 0);

        Manager = new BarManager
        {
            moneyText = Coins.Label,
            heartParent = hearts,
            hpMask = mask,
            heartAnims = [.. hearts.Children.Select(heart => heart.Require<Animator>())],
            happinessGain = gain,
            source = Attach(new AudioSource { Clip = Sounds.Sparkle }),
        };
    }

    /// <summary>Attach it to a node that is never switched off.</summary>
    public BarManager Manager { get; }

    public CounterPill Coins { get; }


    public Widget Hearts { get; }

    public Widget Level { get; }

    private static Widget Heart(MovingMask mover)
    {
        // The quarter turn back cancels the quarter turn of the widget around the window, so the
        // full heart stands upright over the empty one while its clipping window lies on its side.
        var full = new Pictogram(Icons.Heart, HeartSize) { LocalEuler = new(0, 0, -90) };
        var window = new Widget { Size = new(HeartSize, HeartSize * 2), Clips = true, Components = [mover], Children = [full] };
        var heart = new Pictogram(Icons.EmptyHeart, HeartSize)
        {
            Children = [new Widget { LocalEuler = new(0, 0, 90), Children = [window] }],
        };
        // The constructor requires an Animator on every heart, so this must be attached before the
        // heart is returned.
        heart.Attach(new Animator
        {
            States =
            [
                new("Still"),
                new("Earned", 0.4f, t => heart.LocalScale = new Vector3(1 + 0.45f * Ease.Arch.At(t))) { On = "Earn" },
                new("Lost", 0.4f, t => heart.LocalScale = new Vector3(1 - 0.4f * Ease.Arch.At(t))) { On = "Lose" },
            ],
        });
        return heart;
    }

    private static ProgressBar LevelBadge()
    {
        var bar = new ProgressBar(Palette.Violet, Icons.Star, "Level") { Size = new(140, 44), Margin = new(20, 0, 0, 0) };
        (bar.BlocksClicks, bar.Icon.Size, bar.Icon.Offset) = (false, new Vector2(76), new Vector2(-24, 3));
        var number = bar.Icon.Add(new Caption("1", 24) { Size = new(40, 36), Offset = new(0, -2), Wraps = false });
        // PlayerLevel writes the level into this caption and reads it back to notice a rise, so
        // the caption must hold nothing but the number.
        bar.Attach(new PlayerLevel { fill = bar.Filling, levelText = number, LevelledUp = Celebrate });
        return bar;

        void Celebrate()
        {
            bar.Icon.Bump(1.6f);
            Rewards.Sparkle(bar.Icon);
            Audio.Play(Sounds.Star);
        }
    }

    private sealed class MakingRoom(HudBars bars) : Component
    {
        /// <summary>
        /// Checked every frame because the back button can come and go: the left margin is 20
        /// without it, and its reach plus the gap of 14 with it.
        /// </summary>
        protected override void OnUpdate() =>
            bars.Margin = new(BackButton.AnyShown ? BackButton.Reach + bars.Gap : Edge, Edge);
    }
}
