using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Hoops;

namespace ZelboPark.Game.Hub.Hud.Scene;

/// <summary>
/// A layer on which coins fly from <see cref="Start"/> into an icon. Set the count of <see cref="Coins"/>, then switch the layer
/// on or call <see cref="CoinManager.SpawnCoins"/>.
/// </summary>
public sealed class CoinFlight : Widget
{
    private const float ShortestRest = 0.06f;

    private float lastChime = float.MinValue;

    /// <param name="icon">Where the coins go; it gets its bump here.</param>
    /// <param name="count">A number that each arriving coin raises, unless something else shows the amount.</param>
    public CoinFlight(Widget icon, Label? count = null) : base("Coin flight")
    {
        Anchor = Anchor.Fill;
        Start = Add(new Widget("Start"));
        var counter = count is null ? null : icon.Attach(new CoinCounter { text = count });
        Coins = Attach(new CoinManager
        {
            coin = Coin,
            canvas = this,
            curvePoints = [Start, Add(new Node("End")), Add(new Node("Bend"))],
            coinIcon = icon,

            // The icon's bump counts each coin in.
            coinTextExist = false,
        });
        icon.Attach(new Animator
        {
            States =
            [
                new("Idle"),
                new("Coin_Collected", 0.18f, t => icon.LocalScale = new Vector3(1 + 0.25f * Ease.Arch.At(t)))
                {
                    Entered = _ =>
                    {
                        Chime();
                        counter?.Count();
                    },
                },
            ],
        });
    }

    public CoinManager Coins { get; }

    /// <summary>The middle of the layer unless it is moved.</summary>
    public Widget Start { get; }

    private static Image Coin() => new Pictogram(Icons.Coin, 54)
    {
        Name = "Coin",
        Components = [new CollectableCurve()],
        Children = [Glints()],
    };

    private static Particles Glints()
    {
        var glints = Bursts.Sparkle();
        (glints.Burst, glints.Rate, glints.Loop, glints.PlaysOnEnable) = (0, 8, true, true);
        (glints.Speed, glints.Lifetime) = ((0.4f, 1), (0.2f, 0.4f));
        return glints.OnScreen();
    }

    private void Chime()
    {
        if (Time.RealNow < lastChime + ShortestRest)
            return;

        lastChime = Time.RealNow;
        Audio.Play(Sounds.Coin, volume: 0.45f);
    }
}
