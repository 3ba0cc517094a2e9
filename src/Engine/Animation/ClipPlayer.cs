namespace ZelboPark.Engine;

/// <summary>Plays all its clips round and round: for scenery that needs no states.</summary>
public sealed class ClipPlayer(params AnimationClip[] clips) : Component
{
    public IReadOnlyList<AnimationClip> Clips => clips;

    public float Speed { get; set; } = 1;

    public bool IsUnscaled { get; init; }

    protected internal override void OnAnimate()
    {
        foreach (var clip in clips)
            clip.Advance((IsUnscaled ? Time.RealDelta : Time.Delta) * Speed);
    }
}
