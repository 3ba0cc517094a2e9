namespace ZelboPark.Engine;

/// <summary>How a movement gathers and loses speed.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,

    /// <summary>There and back again: it ends where it began.</summary>
    Arch,
}

public static class Easings
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way that is covered at a time from 0 to 1.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t <= 0 || t >= 1)
            return t <= 0 || ease == Ease.Arch ? 0 : 1;

        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
            Ease.InOutQuad => BothEnds(Ease.InQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
            Ease.InOutCubic => BothEnds(Ease.InCubic, t),
            Ease.InOutSine => (1 - Maths.Cos(180 * t)) / 2,
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => 1 - Ease.InBack.At(1 - t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * Maths.Cos(1200 * t),
            Ease.OutBounce => Bounce(t * 2.75f),
            Ease.Arch => Maths.Sin(180 * t),
            _ => t,
        };
    }

    private static float BothEnds(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    // A fall and three hops, each half as long as the one before.
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => 1 + (x - 1) * (x - 2),
        < 2.5f => 1 + (x - 2) * (x - 2.5f),
        _ => 1 + (x - 2.5f) * (x - 2.75f),
    };
}
