namespace ZelboPark.Engine;

/// <summary>A fader for many sources. A scene that wants faders of its own hangs new groups under the standard ones.</summary>
public sealed class AudioGroup(string name, AudioGroup? parent)
{
    /// <summary>At this level and below, a group is silent.</summary>
    public const float Silent = -80;

    public string Name { get; } = name;

    public AudioGroup? Parent { get; } = parent;

    /// <summary>0 leaves the sound as it is; every -6 about halves it.</summary>
    public float Decibels { get; set; }

    public bool IsMuted { get; set; }

    /// <summary>Music: it dips a little while a sound that <see cref="Clip.MakesRoom"/> is heard.</summary>
    public bool Dips { get; init; }

    /// <summary>What this group and those above it multiply a sound by.</summary>
    public float Gain => IsMuted || Decibels <= Silent
        ? 0
        : MathF.Pow(10, (Decibels + (Dips ? Audio.Dip : 0)) / 20) * (Parent?.Gain ?? 1);

    internal void Reset() => (Decibels, IsMuted) = (0, false);
}
