/*
 * Writes the jumper's music as text and its jet pack as a synthesised effect. Both scores are put
 * together from the same verse, bridge and chords, so a change to one of these strings is heard in
 * both.
 */
using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Games.Platform.Scene;

/// <summary>The jumper's two tunes and its jet pack.</summary>
public static class JumperSounds
{
    /// <summary>
    /// Eight bars, to match the eight in VerseChords. The ranges in the scores below count on that
    /// length.
    /// </summary>
    private const string Verse = """
        G4 B4 D5 G5 - D5 G5 A5 | B5 - G5 E5 - G5 B5 . | A5 G5 E5 C5 E5 G5 A5 - | F#5 - D5 A4 D5 - - .
        G4 B4 D5 G5 - D5 G5 A5 | B5 - A5 G5 E5 - G5 . | C5 E5 G5 E5 D5 F#5 A5 F#5 | G5 - D5 - G5 - . .
        """;

    private const string Bridge = """
        E5 - G5 A5 | B5 - G5 D5 | C5,D5 E5 A5 G5 | F#5 - D5 .
        E5 G5 C6 B5,A5 | B5 G5 E5 - | A5 G5 E5 C5 | D5 - F#5 A5
        """;

    /// <summary>
    /// The seventh bar holds two chords, so this still makes eight bars.
    /// </summary>
    private const string VerseChords = "G | Em | C | D | G | Em | C D | G";

    private const string BridgeChords = "C | G | Am | D | C | Em | Am | D7";

    /// <summary>
    /// Sixteen bars: the bell has the first eight, and the flute and the shaker the rest.
    /// </summary>
    public static readonly Score Waiting = new("On the launch pad", tempo: 96)
    {
        Chords = $"{VerseChords} | {BridgeChords}",
        Staves =
        [
            new Melody(Instruments.Bell, Verse) { Bars = ..8 },
            new Melody(Instruments.Flute, Bridge) { Bars = 8.., Level = 0.8f },
            new Backing(Instruments.Pluck, Backing.Offbeat),
            new Bass("1 . 5 ."),
            new Drums(Drums.Shaker) { Bars = 8.., Level = 0.6f },
        ],
    };

    /// <summary>
    /// Twenty-four bars, with the verse coming back on the marimba from bar index 16.
    /// </summary>
    public static readonly Score Flying = new("Up and away", tempo: 132)
    {
        Chords = $"{VerseChords} | {BridgeChords} | {VerseChords}",
        Staves =
        [
            new Melody(Instruments.SteelPan, Verse) { Bars = ..8 },
            new Melody(Instruments.Horn, Bridge) { Bars = 8..16 },
            new Melody(Instruments.Marimba, Verse) { Bars = 16.. },
            new Backing(Instruments.Pluck, Backing.Offbeat),
            new Bass("1 1 5 1"),
            new Drums(Drums.Brushes),
        ],
    };

    public static readonly Clip Jet = Synth.Effect("Jet pack", 1.2f, take => take
        .Noise(700, 1800, 1.1f, attack: 0.1f)
        .Glide(140, 260, 1, attack: 0.1f, level: 0.4f), peak: 0.25f);
}
