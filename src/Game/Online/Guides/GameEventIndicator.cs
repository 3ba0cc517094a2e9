namespace ZelboPark.Game.Online.Guides;

/// <summary>A badge that fills through the game and through the break, and pulses before either ends.</summary>
public sealed class GameEventIndicator : Component
{
    private const float WarningSeconds = 6;

    public float loopDuration = 60;
    public float gameDuration = 30;
    public required Image fillImage;
    public required Image eventStatusImage;
    public required Image eventFrameImage;

    /// <summary>For the break, and for the game.</summary>
    public required IReadOnlyList<Sprite> statusSprites;

    /// <inheritdoc cref="statusSprites"/>
    public required IReadOnlyList<Sprite> frameSprites;

    public float scalePulseSpeed = 1;
    public float scalePulseAmount = 0.1f;
    public float fadePulseSpeed = 1;
    public float fadePulseAmount = 0.5f;

    /// <summary>Seconds since the match began; null until the server's clock is known.</summary>
    public float? elapsed;

    private Vector3 originalScale;
    private Image[] childImages = [];
    private float lastFrame;

    protected override void OnStart() => (originalScale, childImages) = (Node.LocalScale, [.. Node.AllBelow<Image>()]);

    protected override void OnUpdate()
    {
        // Time goes on while the badge is hidden.
        if (elapsed is not null)
            elapsed += Time.Now - lastFrame;
        else if (OnlineVisit.Network is { HasClock: true } network)
            elapsed = (network.MatchTimeInMilliseconds - network.MatchStartTimeInMilliseconds) / 1000f;
        lastFrame = Time.Now;
        if (elapsed is { } seconds)
            Show(seconds % loopDuration);
    }

    private void Show(float phase)
    {
        var isGame = phase <= gameDuration;
        var (spent, length) = isGame ? (phase, gameDuration) : (phase - gameDuration, loopDuration - gameDuration);
        var isEnding = length - spent <= WarningSeconds;
        (eventStatusImage.Sprite, eventFrameImage.Sprite) = (statusSprites[isGame ? 1 : 0], frameSprites[isGame ? 1 : 0]);
        fillImage.Fill = spent / length;

        var swell = isGame && isEnding ? scalePulseAmount * Maths.PingPong(Time.Now * scalePulseSpeed, 1) : 0;
        var fade = !isGame && isEnding ? fadePulseAmount * Maths.PingPong(Time.Now * fadePulseSpeed, 1) : 0;
        Node.LocalScale = originalScale * (1 + swell);
        foreach (var image in childImages)
            image.Tint = image.Tint.WithAlpha(1 - fade);
    }
}
