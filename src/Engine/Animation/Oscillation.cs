namespace ZelboPark.Engine;

/// <summary>A gentle to and fro. It adds to its node's pose, so that something else may move the node as well.</summary>
public abstract class Oscillation(float period) : Component
{
    private float swing;

    /// <summary>Seconds for one swing there and back.</summary>
    public float Period { get; init; } = period;

    /// <summary>How far round the swing is, from 0 to 1. Neighbours look better out of step.</summary>
    public float Phase { get; set; }

    public bool IsUnscaled { get; init; }

    protected internal override void OnAnimate()
    {
        Phase = Maths.Repeat(Phase + (IsUnscaled ? Time.RealDelta : Time.Delta) / Period, 1);
        SwingTo(Maths.Sin(360 * Phase));
    }

    protected override void OnDisable() => SwingTo(0);

    /// <summary>Takes the node from one point of the swing to another; both lie between -1 and 1.</summary>
    protected abstract void Move(float from, float to);

    private void SwingTo(float next)
    {
        Move(swing, next);
        swing = next;
    }
}
