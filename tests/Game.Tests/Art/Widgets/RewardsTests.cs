/*
 * Tests the coins that fly to a counter and add to it. Rewards.Fly starts a flight towards an
 * existing CounterPill, while the last test builds a CoinFlight itself to look at its batches.
 * Time is played forward until the flights should have ended, and then the count and the clearing
 * away are checked.
 */
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Tests.Art.Widgets;

public sealed class RewardsTests : IDisposable
{
    private static readonly Vector2 From = new(640, 300);

    private readonly TestWorld world = new();
    private readonly CounterPill counter = new(Icons.Coin) { Anchor = Anchor.TopLeft, Value = 10 };

    public RewardsTests() => world.Add(new Canvas { Children = [counter] });

    public void Dispose() => world.Dispose();

    [Fact]
    public void StreamsThatOverlapEachCountTheirOwnCoinsAndClearAway()
    {
        var first = Rewards.Fly(From, counter, 7);
        world.Step();
        var coin = first.AllBelow<Image>().First(image => image.Name.StartsWith("Coin"));
        Assert.InRange(Vector2.Distance(From, coin.ScreenRect.Center), 0, 40);

        // The second stream starts while the first is still in the air, so both add to one
        // counter: 10 + 7 + 30 = 47.
        world.Play(0.3f);
        var second = Rewards.Fly(From, counter, 30);
        world.Play(6);

        Assert.Equal(47, counter.Value);
        Assert.False(first.IsAlive() || second.IsAlive());
        // Bumps from both streams must not leave extra animators on the icon.
        Assert.Single(counter.Icon.Components.OfType<Animator>());
    }

    [Fact]
    public void CoinsThatDoNotCountOnlyBumpTheCounter()
    {
        var flight = Rewards.Fly(From, counter, 5, countsUp: false);
        world.Play(4);
        Assert.Equal(10, counter.Value);
        Assert.False(flight.IsAlive());
    }

    /// <summary>
    /// Up to 25 coins fly singly, and more are grouped: 26 go in threes, so eight full batches
    /// leave one of 2, and the total must still be exact.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(25, 1, 1)]
    [InlineData(26, 3, 3)]
    [InlineData(300, 15, 5)]
    public void EveryCoinCountsAlsoWhenUnseen(int coins, int batch, int seenAtFirst)
    {
        var wallet = new CounterPill(Icons.Coin) { Anchor = Anchor.TopLeft };
        var flight = new CoinFlight(wallet.Icon, wallet.Label);
        // The number is set before the flight joins the world, because the batch size is read
        // straight after that.
        flight.Coins.coinCount = coins;
        world.Add(new Canvas { Children = [wallet, flight] });
        Assert.Equal(batch, flight.Coins.currentCoinBatchSize);
        Assert.Equal(seenAtFirst, flight.AllBelow<Image>().Count(coin => coin.Visible));

        world.Play(7);
        Assert.Equal($"{coins}", wallet.Label.Text);
        Assert.Empty(flight.AllBelow<Particles>());
    }
}
