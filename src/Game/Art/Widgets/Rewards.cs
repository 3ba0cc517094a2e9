using ZelboPark.Game.Art.Effects;

namespace ZelboPark.Game.Art.Widgets;

/// <summary>
/// Sparkles, confetti and prizes that fly to their counter. They show over everything, and clear themselves away.
/// </summary>
public static class Rewards
{
    /// <summary>The sorting order of the canvas that prizes fly in, over every screen but a pause menu.</summary>
    public const int Order = 900;

    private static Canvas? overlay;

    private static Canvas Overlay =>
        overlay.IsAlive() ? overlay : overlay = Scenes.Active.Add(new Canvas("Rewards") { SortingOrder = Order });

    public static void Sparkle(Widget around) => Sparkle(around.ScreenRect.Center);

    public static void Sparkle(Vector2 pixel, int count = 12)
    {
        var sparkle = Bursts.Sparkle();
        sparkle.Burst = count;
        Release(pixel, sparkle.OnScreen(unitsPerMetre: 100));
    }

    /// <summary>Throws confetti up from a pixel; from below the middle of the screen unless one is given.</summary>
    public static void Confetti(Vector2? pixel = null, int count = 140)
    {
        var confetti = Bursts.Confetti();
        (confetti.Burst, confetti.Spread) = (count, (0, 75));
        Release(pixel ?? Screen.Size * new Vector2(0.5f, 0.35f), confetti.OnScreen(unitsPerMetre: 130));
    }

    /// <summary>
    /// Streams coins from a pixel into a counter, one for each coin paid. They are only for show: pay the child first. When
    /// <paramref name="countsUp"/>, each coin raises the counter by one as it lands, so the counter must still show the old amount;
    /// otherwise the coins only bump it.
    /// </summary>
    public static CoinFlight Fly(Vector2 fromPixel, CounterPill counter, int coins, bool countsUp = true)
    {
        Sparkle(fromPixel);
        var flight = Overlay.Add(new CoinFlight(counter.Icon, countsUp ? counter.Label : null) { Active = false, ClearsAway = true });
        flight.Start.MoveToPixel(fromPixel);
        flight.Coins.coinCount = coins;
        flight.Active = true;
        return flight;
    }

    private static void Release(Vector2 pixel, Particles effect)
    {
        if (Overlay.PixelToLocal(pixel) is not { } point)
            return;

        (effect.PlaysOnEnable, effect.Loop, effect.DestroysWhenDone) = (true, false, true);
        Overlay.Add(effect).Position = Overlay.ToWorld(point.AtDepth(0));
    }
}
