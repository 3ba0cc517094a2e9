using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Art.Widgets;

/// <summary>
/// Sparkles, confetti and prizes that fly to their counter. They show over everything, and clear themselves away.
/// </summary>
public static class Rewards
{
    /// <summary>The sorting order of the canvas that prizes fly in, over every screen but a pause menu.</summary>
    public const int Order = 900;

    private const int MostFlying = 12;
    private const float FlightSeconds = 0.8f;
    private const float FlightInterval = 0.06f;

    // Its own source, so that decoration never changes what the rules draw.
    private static readonly Rng Scatter = new(7);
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
    /// Sends prizes from a pixel to a widget, such as a counter's icon. They are only for show: pay the child first.
    /// </summary>
    /// <returns>The flight of the last one.</returns>
    public static Tween Fly(Picture picture, Vector2 fromPixel, Widget to, int count = 6)
    {
        Sparkle(fromPixel);
        var last = Math.Clamp(count, 1, MostFlying) - 1;
        for (var i = 0; i < last; i++)
            Send(picture, fromPixel, to, i);
        return Send(picture, fromPixel, to, last).Then(() => Sparkle(to));
    }

    private static Tween Send(Picture picture, Vector2 from, Widget to, int turn)
    {
        var prize = Overlay.Add(new Pictogram(picture, 56) { LocalScale = Vector3.Zero });
        var detour = from + Heading(Scatter.Range(0f, 360f)) * Scatter.Range(120f, 240f) * Canvas.ScreenScale;
        var goal = from;
        return prize.Animate(0, 1, FlightSeconds, Move, Ease.Linear).Delayed(turn * FlightInterval).Unscaled().Then(Arrive);

        void Move(float t)
        {
            goal = to.IsShown ? to.ScreenRect.Center : goal;
            prize.MoveToPixel(Maths.Lerp(Maths.Lerp(from, detour, Ease.OutCubic.At(t)), goal, Ease.InCubic.At(t)));
            prize.LocalScale = new Vector3(Ease.OutBack.At(t * 4));
        }

        void Arrive()
        {
            prize.Destroy();
            to.Bump();
            Audio.Play(Sounds.Coin, volume: 0.5f, pitch: 1 + turn * 0.03f);
        }
    }

    private static void Release(Vector2 pixel, Particles effect)
    {
        if (Overlay.PixelToLocal(pixel) is not { } point)
            return;

        (effect.PlaysOnEnable, effect.Loop, effect.DestroysWhenDone) = (true, false, true);
        Overlay.Add(effect).Position = Overlay.ToWorld(point.AtDepth(0));
    }

    private static Vector2 Heading(float degrees) => new(Maths.Sin(degrees), Maths.Cos(degrees));
}
