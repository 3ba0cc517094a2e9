namespace ZelboPark.Game.Art.Widgets;

/// <summary>Makes its widget spring up, to the scale that it was built with, whenever it is shown.</summary>
public sealed class PopsIn : Component
{
    private const float StartScale = 0.5f;
    private const float Seconds = 0.3f;

    private Vector3 fullScale;

    /// <summary>Seconds for which the widget stays away: for things that come one after another.</summary>
    public float Delay { get; init; }

    protected override void OnCreate() => fullScale = Node.LocalScale;

    protected override void OnEnable()
    {
        Node.LocalScale = fullScale * (Delay > 0 ? 0 : StartScale);
        Node.ScaleTo(fullScale, Seconds, Ease.OutBack).Delayed(Delay).Unscaled();
    }
}
