namespace ZelboPark.Game.Art.Effects;

/// <summary>The usual ways for a particle to come and go.</summary>
public static class Lives
{
    public static readonly Curve PopAndShrink = new((0, 0.2f), (0.12f, 1.1f), (0.2f, 1), (0.7f, 0.9f), (1, 0));

    public static readonly Curve Twinkle = new((0, 0), (0.25f, 1), (0.5f, 0.55f), (0.7f, 0.9f), (1, 0));

    public static readonly Curve Grow = new((0, 0.3f), (0.3f, 0.75f), (1, 1.3f));

    public static readonly Gradient FadeOut = new((0.45f, Color.White), (1, Color.White.WithAlpha(0)));
}
