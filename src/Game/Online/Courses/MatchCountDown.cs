using System.Globalization;

namespace ZelboPark.Game.Online.Courses;

/// <summary>Counts down the play window at the start of each loop of the match. It reads the server's clock only once.</summary>
public sealed class MatchCountDown : Component
{
    public const string CanvasTag = "NetworkCanvas";

    private const float LastSeconds = 15;

    public Label? timerText;
    public int loopDuration = 180;
    public int countdownDuration = 60;

    /// <summary>Whole Unix seconds; the match clock is then advanced here, a second at a time.</summary>
    public long matchStartUnixSeconds;

    /// <inheritdoc cref="matchStartUnixSeconds"/>
    public long currentServerTimeUnixSeconds;

    /// <summary>Seconds since the match began.</summary>
    public float elapsedTime;

    private Routine? countdownCoroutine;

    public void StartCountdown()
    {
        countdownCoroutine?.Stop();
        countdownCoroutine = Run(CountDown());
    }

    public void ResetCountdown()
    {
        countdownCoroutine?.Stop();
        Draw();
    }

    protected override void OnStart()
    {
        MoveToCanvas();
        Run(StartWithClock());
    }

    // The canvas outlives the scene, and would collect a timer from every course.
    protected override void OnDestroy() => timerText?.Destroy();

    private IEnumerable<Wait> StartWithClock()
    {
        yield return Wait.Until(() => OnlineVisit.Network is { HasClock: true });
        var network = OnlineVisit.Network!;
        matchStartUnixSeconds = network.MatchStartTimeInMilliseconds / 1000;
        currentServerTimeUnixSeconds = network.MatchTimeInMilliseconds / 1000;
        elapsedTime = currentServerTimeUnixSeconds - matchStartUnixSeconds;
        StartCountdown();
    }

    private void MoveToCanvas()
    {
        if (timerText is null || Scenes.FindTagged(CanvasTag) is not { } canvas)
        {
            Log.Warning("Network Canvas or Timer Text not found.");
            return;
        }

        canvas.Add(timerText);
        (timerText.Anchor, timerText.Pivot, timerText.Offset) = (Anchor.TopRight, Vector2.One, new Vector2(-8, -46));
    }

    // Seconds are counted from one moment, since each wait runs over by part of a frame.
    private IEnumerable<Wait> CountDown()
    {
        for (var due = Time.Now + 1; ; due++)
        {
            Draw();
            yield return Wait.Seconds(due - Time.Now);
            elapsedTime = ++currentServerTimeUnixSeconds - matchStartUnixSeconds;
        }
    }

    private void Draw()
    {
        var left = (int)MathF.Max(countdownDuration - elapsedTime % loopDuration, 0);
        timerText?.Text = string.Create(CultureInfo.InvariantCulture, $"{left / 60:00}:{left % 60:00}");
        timerText?.Color = left <= LastSeconds ? new Color(1, 0, 0) : ((float)left / countdownDuration) switch
        {
            <= 0.3f => new Color(1, 0.5f, 0),
            <= 0.5f => new Color(1, 0.92156863f, 0.015686275f),
            _ => new Color(0, 1, 0),
        };
    }
}
