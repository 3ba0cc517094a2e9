namespace ZelboPark.Game.Art.Widgets;

/// <summary>Fills the image that it is on as a moment comes nearer.</summary>
public sealed class Timer : Component
{
    /// <summary>The whole wait, as it was when the countdown started.</summary>
    public TimeSpan timeDifference;

    private DateTime? target;

    /// <summary>It may be hidden meanwhile, and goes on when it is shown again.</summary>
    public void StartTimer(DateTime moment)
    {
        (target, timeDifference) = (moment, moment - Clock.Now);
        Show();
    }

    public IEnumerable<Wait> CountTime(DateTime moment)
    {
        StartTimer(moment);
        yield break;
    }

    protected override void OnUpdate() => Show();

    private void Show()
    {
        if (target is { } moment)
            ((Image)Node).Fill = timeDifference > TimeSpan.Zero ? 1 - (float)((moment - Clock.Now) / timeDifference) : 1;
    }
}
