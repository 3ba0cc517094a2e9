using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Art.Widgets;

/// <summary>
/// A layer on which coins fly from <see cref="Start"/> into an icon. Set the count of <see cref="Coins"/>, then switch the layer
/// on or call <see cref="CoinManager.SpawnCoins"/>. <see cref="Rewards.Fly"/> makes one that clears itself away.
/// </summary>
public sealed class CoinFlight : Widget
{
    private const float ShortestRest = 0.06f;

    // What stays on the layer between runs: the start, the end and the bend.
    private const int CurvePoints = 3;

    // Shared by every flight, so that two streams landing together do not chime twice as often.
    private static float lastChime = float.MinValue;

    /// <param name="icon">Where the coins go; it gets its bump here.</param>
    /// <param name="count">A number that each arriving coin raises, unless something else shows the amount.</param>
    public CoinFlight(Widget icon, Label? count = null) : base("Coin flight")
    {
        Anchor = Anchor.Fill;
        Start = Add(new Widget("Start"));
        Coins = Attach(new CoinManager
        {
            coin = Coin,
            canvas = this,
            curvePoints = [Start, Add(new Node("End")), Add(new Node("Bend"))],
            coinIcon = icon,
            countText = count,
            coinTextExist = count is not null,
        });
        // An icon that has had coins before keeps its animator.
        if (icon.Get<Animator>() is null)
            icon.Attach(new Animator
            {
                States =
                [
                    new("Idle"),
                    new("Coin_Collected", 0.18f, t => icon.LocalScale = new Vector3(1 + 0.25f * Ease.Arch.At(t))) { Entered = Chime },
                ],
            });
    }

    public CoinManager Coins { get; }

    /// <summary>The middle of the layer unless it is moved.</summary>
    public Widget Start { get; }

    /// <summary>Removes the layer once every coin has landed.</summary>
    public bool ClearsAway { get; init; }

    protected override void OnFrame()
    {
        if (ClearsAway && Coins.coinsSpawned >= Coins.coinCount && Children.Count == CurvePoints)
            Destroy();
    }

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

    private static void Chime(Animator animator)
    {
        // A clock that starts again, as in a new scene under test, chimes at once.
        if (Time.RealNow >= lastChime && Time.RealNow < lastChime + ShortestRest)
            return;

        lastChime = Time.RealNow;
        Audio.Play(Sounds.Coin, volume: 0.45f);
    }
}
