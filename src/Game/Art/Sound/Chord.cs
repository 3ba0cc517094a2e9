namespace ZelboPark.Game.Art.Sound;

/// <summary>A root, in semitones above C, and the chord's tones as semitones above the root.</summary>
public sealed record Chord(int Root, IReadOnlyList<int> Intervals)
{
    /// <summary>Reads a name such as "C", "F#m", "G7", "Am7", "Bbmaj7", "Dsus" or "Bdim".</summary>
    public static Chord Parse(string name) => new(Pitches.ParseLetter(name, out var kind), kind switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "6" => [0, 4, 7, 9],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "sus" => [0, 5, 7],
        "dim" => [0, 3, 6],
        _ => throw new FormatException($"\"{name}\" is not a known kind of chord."),
    });

    /// <summary>
    /// The semitones from the root to a degree: 1, 3, 5, 7, the octave 8, the tenth 10, or -5 for the fifth below.
    /// </summary>
    public int Degree(string degree) => degree switch
    {
        "1" => 0,
        "3" => Intervals[1],
        "5" => Intervals[2],
        "7" => Intervals.Count > 3 ? Intervals[3] : Pitches.Octave,
        "8" => Pitches.Octave,
        "10" => Intervals[1] + Pitches.Octave,
        "-5" => Intervals[2] - Pitches.Octave,
        _ => throw new FormatException($"\"{degree}\" is not a degree of a chord."),
    };
}
