namespace ZelboPark.Engine;

/// <summary>A loop of a <see cref="ClipPlayer"/>: its pose is given a time from 0 to 1 over its length in seconds.</summary>
public sealed class AnimationClip(string name, float length, Action<float>? pose = null)
{
    public string Name => name;

    public float Length => length;

    /// <summary>Seconds into the loop.</summary>
    public float Time
    {
        get;
        set => field = length > 0 ? Maths.Repeat(value, length) : 0;
    }

    internal void Advance(float seconds)
    {
        Time += seconds;
        pose?.Invoke(length > 0 ? Time / length : 0);
    }
}
