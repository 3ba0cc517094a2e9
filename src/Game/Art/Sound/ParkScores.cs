/*
 * Writes out the park's pieces as data: each method keeps its tunes and chords as text and returns
 * a Score that layers staves over them. The chord text has one bar for each bar of the piece, and
 * a staff's Bars says where it plays, with ^ counting from the end. Notation.Read starts a text at
 * the staff's own first bar and repeats it to fill the range, so one verse can serve several
 * sections. Tunes, chords and ranges must therefore agree: a bar added to a verse needs a chord
 * too, and moves the ranges after it.
 */
using static ZelboPark.Game.Art.Sound.Instruments;

namespace ZelboPark.Game.Art.Sound;

/// <summary>The pieces that play in the park.</summary>
internal static class ParkScores
{
    /// <summary>
    /// Each call builds new scores, in this order.
    /// </summary>
    public static Score[] All() => [SunnyPath(), PaperBoats(), Hopscotch(), CloudWatching()];

    private static Score SunnyPath()
    {
        // Eight bars, as a line break ends a bar just as "|" does. Bars of eight words and of four
        // mix freely, because the words share the bar's time evenly: in "C5 - . ." each word lasts
        // twice as long as in the bar before.
        const string verse = """
            E5 . G5 E5 C5 - D5 E5 | G5 - - E5 B4 - - . | A4 . C5 F5 A5 - G5 F5 | D5 - G5 - - - . .
            E5 . G5 E5 C6 - B5 G5 | A5 - - E5 C5 - D5 E5 | F5 - A5 F5 D5 - B4 D5 | C5 - . .
            """;
        const string bridge = """
            A5 - - G5 F5 - C5 - | B4 - D5 G5 - - . . | G5 - - F#5 E5 - B4 - | C5 - E5 A5 - - . .
            A5 C6 A5 F5 | G5 - E5 C5 | F#5 - A5 F#5 D5 - E5 F#5 | G5 - F5 D5
            """;
        // Dm and G share the seventh bar, and the tune turns with them, from F5 and A5 to D5 and
        // B4.
        const string verseChords = "C | Em | F | G | C | Am | Dm G | C";

        // Four sections of 8 bars: verse, verse, bridge, verse, 32 in all. The last verse doubles
        // the marimba with a flute an octave lower, so E5 sounds as E4. Pluck and drums leave out
        // the final bar, where the bass changes from TwoStep to a single held root to close the
        // piece.
        return new Score("Sunny Path", tempo: 108)
        {
            Loops = false,
            Swing = 0.6f,
            Chords = $"{verseChords} | {verseChords} | F | G | Em | Am | F | C | D7 | G7 | {verseChords}",
            Staves =
            [
                new Melody(Marimba, verse) { Bars = ..8 },
                new Melody(Flute, verse) { Bars = 8..16 },
                new Melody(Bell, bridge) { Bars = 16..24 },
                new Melody(Marimba, verse) { Bars = 24.. },
                new Melody(Flute, verse) { Bars = 24.., Transpose = -12, Level = 0.5f },
                new Backing(Pluck, Backing.OomPah) { Bars = ..^1 },
                new Backing(Marimba, Backing.Arpeggio) { Bars = 8..24 },
                new Backing(Pad, Backing.Held) { Bars = 16.. },
                new Bass(Bass.TwoStep) { Bars = ..^1 },
                new Bass(Bass.Roots) { Bars = ^1.. },
                new Drums(Drums.Brushes) { Bars = 4..^1 },
            ],
        };
    }

    private static Score PaperBoats()
    {
        // Sixteen bars of three beats. The last bar opens with "-", which carries on the F5 from
        // the bar before, so that note lasts four beats.
        const string verse = """
            C5 F5 G5 | A5 - E5 | D5 F5 Bb5 | A5 - - | G5 Bb5,A5 G5 | E5 C5 E5 | F5 - A5 | G5 - .
            C5 F5 G5 | A5 - C6 | D6 Bb5 F5 | A5 - F5 | G5 D5,E5 F5 | E5 G5 E5 | F5 - - | - . .
            """;
        const string bridge = """
            D5 - E5,F5 | A5 - F5 | E5 - C5 | A4 - - | Bb4 - C5,D5 | F5 - D5 | C5 A4 C5 | F5 - -
            G5 - A5,Bb5 | D6 - Bb5 | A5 - F5 | D5 - - | B4 D5 G5 | F5 - D5 | E5 - G5 | Bb5 G5 E5
            """;
        const string verseChords = "F | Am | Bb | F | Gm | C7 | F | C | F | Am | Bb | Dm | Gm | C7 | F | F";
        // The closing C7 leads back to the F that opens the verse.
        const string bridgeChords = "Dm | Dm | Am | Am | Bb | Bb | F | F | Gm | Gm | Dm | Dm | G7 | G7 | C | C7";

        // Three sections of 16 bars make 48, or 144 beats. The marimba has its own figure of six
        // words, half a beat each; the eight of Backing.Arpeggio would not line up with three
        // beats.
        return new Score("Paper Boats", tempo: 132)
        {
            Loops = false,
            BeatsPerBar = 3,
            Chords = $"{verseChords} | {bridgeChords} | {verseChords}",
            Staves =
            [
                new Melody(Bell, verse) { Bars = ..16 },
                new Melody(Flute, bridge) { Bars = 16..32 },
                new Melody(Flute, verse) { Bars = 32.., Level = 0.7f },
                new Melody(Marimba, verse) { Bars = 32.., Transpose = -12, Level = 0.7f },
                new Backing(Pluck, Backing.Waltz) { Bars = ..^1 },
                new Backing(Marimba, "1 5 8 10 8 5") { Bars = 16..32 },
                new Backing(Pad, Backing.Held) { Bars = 32.. },
                new Bass(Bass.Waltz),
                new Drums(Drums.Waltz) { Bars = 8..^1, Level = 0.8f },
            ],
        };
    }

    private static Score Hopscotch()
    {
        const string verse = """
            D5 . B4 D5 . G5 . D5 | E5 . C5 E5 - - . . | F#5 . D5 F#5 . A5 G5 F#5 | G5 - . D5 B4 - . .
            D5 . B4 D5 . G5 . B5 | C6 . G5 E5 - - G5 E5 | D5 . F#5 A5 . F#5 E5 F#5 | G5 - . .
            """;
        // Many bars group their eight words as 3 + 3 + 2, as in "B5 - - G5 - - E5 -", the same
        // pattern that Bass.Calypso plays beneath.
        const string bridge = """
            B5 - - G5 - - E5 - | G5 E5 C5 . . C5 E5 G5 | B5 - - G5 - - D5 - | F#5 E5 D5 . . D5 F#5 A5
            B5 - - G5 - - E5 - | C6 - - G5 - - E5 - | E5 . A5 . C#6 . A5 G5 | F#5 - D5 .
            """;
        const string verseChords = "G | C | D | G | G | C | D7 | G";

        // Verse, verse, bridge and verse of 8 bars each. The pluck changes from Calypso to Strum
        // at bar 8, counted from 0, and in the last bar to one held chord, together with a held
        // bass root and no drums, so that the piece comes to rest.
        return new Score("Hopscotch", tempo: 116)
        {
            Loops = false,
            Chords = $"{verseChords} | {verseChords} | Em | C | G | D | Em | C | A7 | D7 | {verseChords}",
            Staves =
            [
                new Melody(Marimba, verse) { Bars = ..8 },
                new Melody(SteelPan, verse) { Bars = 8..16 },
                new Melody(Flute, bridge) { Bars = 16..24 },
                new Melody(SteelPan, verse) { Bars = 24.. },
                new Melody(Marimba, verse) { Bars = 24.., Transpose = -12, Level = 0.5f },
                new Backing(Pluck, Backing.Calypso) { Bars = ..8 },
                new Backing(Pluck, Backing.Strum) { Bars = 8..^1, Level = 0.8f },
                new Backing(Pluck, Backing.Held) { Bars = ^1.. },
                new Bass(Bass.Calypso) { Bars = ..^1 },
                new Bass(Bass.Roots) { Bars = ^1.. },
                new Drums(Drums.Calypso) { Bars = ..^1 },
            ],
        };
    }

    private static Score CloudWatching()
    {
        const string verse = """
            F#5 - A5 E5,F#5 | D5 - - B4,D5 | G5 - B5 A5,G5 | E5 - - .
            F#5 - A5 B5,A5 | C#6 - A5 F#5 | G5,F#5 E5 C#5 E5 | D5 - - .
            """;
        const string bridge = """
            B4 D5,E5 G5 - | A4 D5,E5 F#5 - | G5 F#5,E5 B4 D5 | C#5 - E5 -
            D5 F#5,A5 B5 - | A5 F#5,E5 C#5 - | B4 D5 G5 B5 | A5 - G5 E5
            """;
        const string verseChords = "D | Bm | G | A | D | F#m | Em A | D";

        // Only 24 bars: verse, bridge, verse, with the tune passing from piano to flute to bell.
        // The other parts join in turn, the pad at bar 4 and the drums at bar 8, counted from 0;
        // pluck and drums stop one bar before the end and leave the pad to close.
        return new Score("Cloud Watching", tempo: 88)
        {
            Loops = false,
            Room = 0.35f,
            Chords = $"{verseChords} | G | D | Em7 | A | Bm | F#m | G | A7 | {verseChords}",
            Staves =
            [
                new Melody(Piano, verse) { Bars = ..8 },
                new Melody(Flute, bridge) { Bars = 8..16 },
                new Melody(Bell, verse) { Bars = 16.. },
                new Backing(Pluck, Backing.Arpeggio) { Bars = ..^1, Level = 1.4f },
                new Backing(Pad, Backing.Held) { Bars = 4.. },
                new Bass("1 1") { Level = 0.8f },
                new Drums(Drums.Gentle) { Bars = 8..^1, Level = 0.7f },
            ],
        };
    }
}
