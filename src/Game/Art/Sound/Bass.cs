/*
 * Turns each degree in the text into a single low note: PitchesOf folds the chord's root into one
 * octave and adds the degree, and Play sounds the result on Instrument.
 */
namespace ZelboPark.Game.Art.Sound;

/// <summary>A staff of low notes that follows the chords by their degrees, like a <see cref="Backing"/>.</summary>
public sealed record Bass(string Text) : Staff(Text)
{
    public const string Roots = "1 - - .";
    public const string TwoStep = "1 . 5 .";
    public const string Walking = "1 3 5 3";
    public const string Calypso = "1 - . 3 - . 5 .";
    public const string Waltz = "1 - .";

    /// <summary>
    /// Roots fold into 38 to 49, so D gives 38 and C gives 48. The degree is added afterwards and
    /// may leave that octave: the fifth of C is 55.
    /// </summary>
    private const int LowestRoot = 38;

    public Instrument Instrument { get; init; } = Instruments.SoftBass;

    internal override float UsualLevel => 0.11f;

    internal override bool Echoes => false;

    internal override IEnumerable<int> PitchesOf(string symbol, Chord chord) =>
        [Pitches.FoldAbove(chord.Root, LowestRoot) + chord.Degree(symbol)];

    internal override float[] Play(int pitch, float seconds) => Instrument.Play(pitch, seconds);
}
