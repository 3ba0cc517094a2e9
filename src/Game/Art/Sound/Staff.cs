namespace ZelboPark.Game.Art.Sound;

/// <summary>What one player of a score plays. A text shorter than its bars is repeated.</summary>
public abstract record Staff(string Text)
{
    /// <summary>The bars in which it plays, counted from 0.</summary>
    public Range Bars { get; init; } = ..;

    /// <summary>Multiplies the usual loudness of its kind of staff.</summary>
    public float Level { get; init; } = 1;

    /// <summary>Semitones up or down.</summary>
    public int Transpose { get; init; }

    internal abstract float UsualLevel { get; }

    /// <summary>Whether it is played in the room. Low notes would only turn muddy there.</summary>
    internal virtual bool Echoes => true;

    internal abstract IEnumerable<int> PitchesOf(string symbol, Chord chord);

    internal abstract float[] Play(int pitch, float seconds);
}
