/*
 * Shows a prize by being switched on: the constructor builds the whole pop-up and leaves it
 * inactive, with sounds that play on enable. The trophy and fanfare belong to the pop-up itself,
 * while the coin plate is a widget of its own, exposed as Coins so that it can be switched
 * separately, and Amount is the label inside it.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Online.Scene;

/// <summary>A trophy with a fanfare and confetti, and then the coins that came with it.</summary>
public sealed class AwardPopUp : Widget
{
    public AwardPopUp() : base("Award")
    {
        (Anchor, Margin, Size, Active) = (Anchor.Top, 110, new Vector2(260, 250), false);
        Add(new Image(Icons.Glow) { Size = new(420), Offset = new(0, 30), Tint = Palette.Sun.Lighter(0.5f) });
        Add(new Pictogram("🏆", 170) { Anchor = Anchor.Top, Components = [new Bobbing()] });
        Coins = Add(new Plate(name: "Prize")
        {
            Anchor = Anchor.Bottom,
            Size = new(220, 76),
            Radius = Plate.Round,
            Components = [new PopsIn(), new AudioSource { Clip = Sounds.Purchase, PlaysOnEnable = true }],
            Children = [new Pictogram(Icons.Coin, 60) { Anchor = Anchor.Left, Offset = new(12, 3) }, Amount],
        });
        Attach(new AudioSource { Clip = Sounds.Fanfare, PlaysOnEnable = true });
        // OutBack overshoots full size before it settles at 1, and the closing curve swells a
        // little before it shrinks to 0. Confetti belongs to entering the open state, so closing
        // throws none.
        Attach(new Animator
        {
            States =
            [
                new("PopUp_Open", 0.4f, t => LocalScale = new(Ease.OutBack.At(t))) { Entered = _ => Rewards.Confetti() },
                new("PopUp_Close", 0.4f, t => LocalScale = new(1 - Ease.InBack.At(t))),
            ],
        });
    }

    public Widget Coins { get; }

    /// <summary>
    /// Set by an initialiser, which runs before the constructor's body, so the label already exists
    /// when the plate takes it as a child.
    /// </summary>
    public Label Amount { get; } = new Caption("", 40) { Offset = new(28, 3) };
}
