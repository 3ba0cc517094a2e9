/*
 * Writes out three tunes as text, from which the engine's Score makes a clip. A stroke parts the
 * bars, and a melody, its chords and the range of bars it plays in must agree in length.
 * HouseScene plays Home through Indoors.
 */
using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Hub.House.Scene;

/// <summary>The child's house's waltz, the neighbours' swing, the karaoke song and the voices of the toys.</summary>
public static class HouseSounds
{
    /// <summary>
    /// Eight bars of three beats. Two notes joined by a comma share one step, as at the end of the
    /// bridge.
    /// </summary>
    private const string Verse =
        "A4 C5 F5 | E5 - C5 | D5 F5 D5 | C5 - - | Bb4 D5 G5 | F5 E5 D5 | E5 G5 E5 | F5 - -";

    private const string Bridge =
        "D5 - F5 | A5 - F5 | Bb5 A5 G5 | A5 - F5 | G5 F5 D5 | C5 F5 A5 | G5 - E5,D5 | C5 - .";

    private const string VerseChords = "F | Am | Bb | F | Gm | Bb | C7 | F";

    /// <summary>
    /// Eight steps to a bar here, while the bridge below has four: the steps divide the bar, so
    /// their number sets their length.
    /// </summary>
    private const string NextDoorVerse = """
        D5 . F5 D5 Bb4 - C5 D5 | G5 - F5 D5 Bb4 - . . | Eb5 . G5 Eb5 Bb4 - C5 Eb5 | F5 - - . C5 - A4 .
        D5 . F5 D5 Bb5 - A5 G5 | G5 - D5 Bb4 G4 - Bb4 D5 | C5 Eb5 G5 Eb5 F5 A5 C6 A5 | Bb5 - F5 - D5 - . .
        """;

    private const string NextDoorBridge = """
        G5 - Bb5 G5 | F5 - D5 Bb4 | C5 Eb5 G5 Eb5 | F5 - - . | G5 Bb5 C6 Bb5 | F5 - D5 F5 | G5,F5 D5 E5,G5 Bb5 | A5 - F5 .
        """;

    /// <summary>
    /// Eight bars; the seventh holds two chords, which share it.
    /// </summary>
    private const string NextDoorChords = "Bb | Gm | Eb | F | Bb | Gm | Cm F | Bb";

    /// <summary>
    /// 32 bars: verse, verse, bridge, verse. The ranges count from 0 and leave out their end, so
    /// the flute takes over in bar 8 just as the marimba stops. A part without a range plays
    /// throughout.
    /// </summary>
    public static readonly Score Home = new("Home", tempo: 116)
    {
        BeatsPerBar = 3,
        Chords = $"{VerseChords} | {VerseChords} | Dm | F | Gm | F | Bb | F | C | C7 | {VerseChords}",
        Staves =
        [
            new Melody(Instruments.Marimba, Verse) { Bars = ..8 },
            new Melody(Instruments.Flute, Verse) { Bars = 8..16 },
            new Melody(Instruments.Piano, Bridge) { Bars = 16..24 },
            new Melody(Instruments.Bell, Verse) { Bars = 24.. },
            new Backing(Instruments.Pluck, Backing.Waltz),
            new Bass("1 - ."),
            new Drums(Drums.Waltz) { Bars = 8.. },
        ],
    };

    /// <summary>
    /// 24 bars, with the bridge in bars 8 to 15. In the last eight the bell doubles the marimba at
    /// half level.
    /// </summary>
    public static readonly Score Neighbours = new("Next Door", tempo: 108)
    {
        Swing = 0.5f,
        Chords = $"{NextDoorChords} | Eb | Bb | Cm | F | Eb | Bb | Gm C7 | F7 | {NextDoorChords}",
        Staves =
        [
            new Melody(Instruments.Piano, NextDoorVerse) { Bars = ..8 },
            new Melody(Instruments.Flute, NextDoorBridge) { Bars = 8..16 },
            new Melody(Instruments.Marimba, NextDoorVerse) { Bars = 16.. },
            new Melody(Instruments.Bell, NextDoorVerse) { Bars = 16.., Level = 0.5f },
            new Backing(Instruments.Pluck, Backing.Offbeat),
            new Backing(Instruments.Pad, Backing.Held) { Bars = 8..16 },
            new Bass(Bass.Walking),
            new Drums(Drums.Brushes) { Bars = 4.. },
        ],
    };

    /// <summary>
    /// A short tune of three bars that ends instead of starting over.
    /// </summary>
    public static readonly Score Song = new("Karaoke", tempo: 150)
    {
        Loops = false,
        Chords = "C | F G7 | C",
        Staves =
        [
            new Melody(Instruments.Horn, "E5 G5 G5 E5 G5 - C6 - | A5 A5 F5 A5 G5 - B5 - | C6 - - ."),
            new Backing(Instruments.Piano, Backing.Offbeat),
            new Bass("1 5 1 5"),
            new Drums(Drums.Dance),
        ],
    };
}
