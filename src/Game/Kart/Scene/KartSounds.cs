/*
 * Writes the kart game's music as text and makes a looping skid noise. Each score sets a line of
 * chords, built from eight-bar parts, under its staves, and the staves' bar ranges pass the tune
 * from one instrument to the next as the parts go by. The picker's scene plays one score's clip,
 * and the tracks carry the others. The chord and melody texts below the scores are constants,
 * which lets the scores above read them: as static readonly fields they would still be null while
 * the scores are built.
 */
using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Kart.Scene;

/// <summary>The karts' own sounds, the picker's tune and one for each track.</summary>
public static class KartSounds
{
    public static readonly Clip Skid = Synth.Loop("Skid", 1, take => take.Rush(2200, level: 0.2f));

    /// <summary>Waiting at the start line: easy, with a little swing.</summary>
    public static readonly Score Picker = new("Pit Lane", tempo: 116)
    {
        Swing = 0.3f,
        Chords = $"{PickerChords} | G | D | Em | A | G | D | Em A7 | D | {PickerChords}",
        Staves =
        [
            new Melody(Instruments.Marimba, PickerVerse) { Bars = ..8 },
            new Melody(Instruments.Horn, PickerBridge) { Bars = 8..16, Level = 0.8f },
            new Melody(Instruments.SteelPan, PickerVerse) { Bars = 16.. },
            new Backing(Instruments.Pluck, Backing.Strum) { Level = 0.8f },
            new Backing(Instruments.Marimba, Backing.Arpeggio) { Bars = 8..16 },
            new Bass(Bass.TwoStep),
            new Drums(Drums.Shaker) { Bars = ..8 },
            new Drums(Drums.Brushes) { Bars = 8.. },
        ],
    };

    /// <summary>
    /// Runs for 32 bars: the verse's chords twice, eight bars of middle part, then the verse's
    /// chords again. The ranges ..8, 8..16, 16..24 and 24.. sit on those borders, so each melody,
    /// itself eight bars long, meets the chords it was written over.
    /// </summary>
    public static readonly Score Meadow = new("Full throttle", tempo: 152)
    {
        Chords = $"{MeadowChords} | {MeadowChords} | F | G | Em | Am | F | G | Dm G7 | C | {MeadowChords}",
        Staves =
        [
            new Melody(Instruments.Horn, MeadowVerse) { Bars = ..8 },
            new Melody(Instruments.SteelPan, MeadowVerse) { Bars = 8..16 },
            new Melody(Instruments.Marimba, MeadowBridge) { Bars = 16..24 },
            new Melody(Instruments.Flute, MeadowVerse) { Bars = 24.. },
            new Backing(Instruments.Pluck, Backing.Offbeat),
            new Bass("1 5 8 5"),
            new Drums("k h s h,h"),
        ],
    };

    /// <summary>
    /// Splits its 32 bars as the meadow's tune does, but two staves share the last eight: the
    /// marimba doubles the steel pan twelve semitones lower, an octave, at half level.
    /// </summary>
    public static readonly Score Beach = new("Surf's Up", tempo: 144)
    {
        Chords = $"{BeachChords} | {BeachChords} | Bb | F | Gm | C | Bb | F | Gm C7 | F | {BeachChords}",
        Staves =
        [
            new Melody(Instruments.SteelPan, BeachVerse) { Bars = ..8 },
            new Melody(Instruments.Marimba, BeachVerse) { Bars = 8..16 },
            new Melody(Instruments.Flute, BeachBridge) { Bars = 16..24 },
            new Melody(Instruments.SteelPan, BeachVerse) { Bars = 24.. },
            new Melody(Instruments.Marimba, BeachVerse) { Bars = 24.., Transpose = -12, Level = 0.5f },
            new Backing(Instruments.Pluck, Backing.Calypso),
            new Bass(Bass.Calypso),
            new Drums(Drums.Calypso),
        ],
    };

    /// <summary>
    /// The arpeggio joins for the middle part only, bars 16..24. In the last part the bell comes
    /// back at half level beside the marimba, with the same verse.
    /// </summary>
    public static readonly Score Candy = new("Sugar Rush", tempo: 156)
    {
        Chords = $"{CandyChords} | {CandyChords} | C | G | Am | D | C | G | Am D7 | G | {CandyChords}",
        Staves =
        [
            new Melody(Instruments.Bell, CandyVerse) { Bars = ..8 },
            new Melody(Instruments.Horn, CandyVerse) { Bars = 8..16, Level = 0.8f },
            new Melody(Instruments.SteelPan, CandyBridge) { Bars = 16..24 },
            new Melody(Instruments.Marimba, CandyVerse) { Bars = 24.. },
            new Melody(Instruments.Bell, CandyVerse) { Bars = 24.., Level = 0.5f },
            new Backing(Instruments.Pluck, Backing.Offbeat),
            new Backing(Instruments.Marimba, Backing.Arpeggio) { Bars = 16..24 },
            new Bass("1 5 8 5"),
            new Drums(Drums.Dance) { Level = 0.8f },
        ],
    };

    /// <summary>
    /// Eight bars, as "Em A" is one bar with two chords. The picker's score uses them first and
    /// last with eight others between, 24 bars in all, so a bar added here would push the later
    /// parts off the staves' ranges.
    /// </summary>
    private const string PickerChords = "D | Bm | G | A | D | Bm | Em A | D";

    private const string PickerVerse = """
        F#5 - A5 F#5 D5 - E5 F#5 | B5 - A5 F#5 D5 - . . | G5 . B5 G5 D5 - E5 G5 | A5 - - . E5 - C#5 .
        F#5 - A5 F#5 D6 - C#6 B5 | B5 - F#5 D5 B4 - D5 F#5 | E5 G5 B5 G5 A5 C#6 E6 C#6 | D6 - A5 - F#5 - . .
        """;

    /// <summary>
    /// Four steps to a bar where the verse has eight; a comma puts two notes into one step.
    /// </summary>
    private const string PickerBridge = """
        B5 - D6 B5 | A5 - F#5 D5 | E5 G5 B5 G5 | A5 - - . | B5 D6 E6 D6 | A5 - F#5 A5 | B5,A5 G5 C#5,E5 G5 | F#5 - D5 .
        """;

    private const string MeadowChords = "C | F | G7 | C | Am | F | G | C";

    /// <summary>
    /// The first string has to end in a bar sign, or its fourth bar would run into the fifth where
    /// the two are joined.
    /// </summary>
    private const string MeadowVerse = "G4,C5 E5 G5 E5 | A5,G5 F5 C5 . | B4,D5 G5 F5 D5 | E5 C5 G4 . | "
        + "A4,C5 E5 A5 E5 | F5,G5 A5 F5 C5 | D5 G5 B5,A5 G5,F5 | E5 - C5 .";

    /// <summary>
    /// The seventh bar lies over "Dm G7": D and F belong to the first chord, yet G7 holds them too,
    /// so the second half can lean on D5,F5 G5. A change to the chords there needs a look at these
    /// notes.
    /// </summary>
    private const string MeadowBridge = """
        A5 - C6 A5 | B5 - G5 D5 | E5 G5 B5 G5 | A5 - E5 C5 | F5 A5 C6 A5 | G5 B5 D6 B5 | A5,G5 F5 D5,F5 G5 | E5 - G5 .
        """;

    private const string BeachChords = "F | C | Dm | Bb | F | C7 | Bb C | F";

    private const string BeachVerse = """
        A5 - C6 A5 F5 - . C5 | E5 - G5 E5 C5 - . . | D5 F5 A5 - F5 D5 . A4 | Bb4 D5 F5 - D5 - . .
        A5 - C6 A5 F5 - A5 C6 | Bb5 - G5 E5 C5 - E5 G5 | F5 D5 Bb4 D5 E5 G5 C6 Bb5 | A5 - F5 - C5 - . .
        """;

    /// <summary>
    /// Follows the middle chords, which start on Bb, the fourth above the tune's home F, and come
    /// home in bar eight.
    /// </summary>
    private const string BeachBridge = """
        D6 - Bb5 F5 | C6 - A5 F5 | Bb5 - G5 D5 | C5 E5 G5 . | D6 C6 Bb5 F5 | A5 - C6 A5 | G5,A5 Bb5 E5,G5 Bb5 | A5 - - .
        """;

    private const string CandyChords = "G | D | Em | C | G | D | C D7 | G";

    private const string CandyVerse = """
        G5 . B5 D6 . B5 G5 D5 | F#5 . A5 D6 - A5 F#5 . | E5 G5 B5 G5 E5 - B4 . | C5 E5 G5 C6 - - . .
        B5 . D6 B5 G5 - A5 B5 | A5 . F#5 D5 A4 - D5 F#5 | E5 G5 C6 G5 F#5 A5 C6 A5 | G5 - D5 - G4 - . .
        """;

    /// <summary>
    /// Bar seven splits like its chords "Am D7": A5,B5 C6 for the first half, F#5,A5 C6 for the
    /// second.
    /// </summary>
    private const string CandyBridge = """
        E6 - C6 G5 | D6 - B5 G5 | C6 - A5 E5 | F#5 A5 D6 . | E6 D6 C6 G5 | B5 - D6 B5 | A5,B5 C6 F#5,A5 C6 | B5 - G5 .
        """;
}
