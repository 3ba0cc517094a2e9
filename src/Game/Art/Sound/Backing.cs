namespace ZelboPark.Game.Art.Sound;

/// <summary>A staff that follows the chords: "x" is the whole chord, and 1, 3, 5, 7, 8 and 10 are its degrees.</summary>
public sealed record Backing(Instrument Instrument, string Text) : Staff(Text)
{
    public const string Held = "x";
    public const string Offbeat = ". x . x . x . x";
    public const string OomPah = ". x . x";
    public const string Strum = "x - x x - x x -";
    public const string Calypso = ". . . x - . x .";
    public const string Arpeggio = "1 5 8 10 8 5 8 5";
    public const string Rocking = "1 5 3 5 1 5 3 5";
    public const string Waltz = ". x x";

    private const int LowestRoot = 50;
    private const int LowestChordTone = 57;

    internal override float UsualLevel => 0.045f;

    // Folding every tone into one octave makes neighbouring chords lead smoothly into each other.
    internal override IEnumerable<int> PitchesOf(string symbol, Chord chord) => symbol == Held
        ? chord.Intervals.Select(interval => Pitches.FoldAbove(chord.Root + interval, LowestChordTone))
        : [Pitches.FoldAbove(chord.Root, LowestRoot) + chord.Degree(symbol)];

    internal override float[] Play(int pitch, float seconds) => Instrument.Play(pitch, seconds);
}
