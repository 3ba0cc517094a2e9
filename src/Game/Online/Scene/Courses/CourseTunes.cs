/*
 * Composes the background music, one shared clip for each tune. A tune gives a verse of eight bars
 * with its chords, and Piece makes 24 bars of it by repeating the chords three times and passing
 * the verse from marimba to the tune's own lead and then to flute. The bass and drum patterns are
 * optional and fall back to calypso.
 */
using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Online.Scene.Courses;

/// <summary>The music of the courses: each world and the ramp has its own.</summary>
public static class CourseTunes
{
    /// <summary>
    /// The verse is written as two lines of four bars, and its chords as eight entries. Keep both
    /// at eight, because Piece splits the turns at bars 8 and 16: a ninth bar would run into the
    /// next instrument's turn.
    /// </summary>
    public static readonly Clip Climbing = Piece(
        "Up and Up",
        116,
        Instruments.Bell,
        Backing.Offbeat,
        """
        C5 . D5 . E5 G5 - . | D5 . E5 . F5 A5 - . | E5 . F5 . G5 B5 - G5 | A5 - C6 - A5 - . .
        G5 E5 C5 E5 G5 - C6 . | A5 F5 D5 F5 A5 - . . | G5 - B5 G5 F5 - D5 B4 | C5 - - .
        """,
        "C | Dm | Em | F | C | Dm | G7 | C");

    /// <summary>
    /// The steel pan is heard with the verse only in the second turn, bars 8 to 15 counted from 0.
    /// The backing named here plays throughout, and the marimba's arpeggio joins it from bar 16.
    /// </summary>
    public static readonly Clip Running = Piece(
        "Stepping Stones",
        126,
        Instruments.SteelPan,
        Backing.Calypso,
        """
        G5 - . E5 - . C5 E5 | A5 - . F5 - . C5 F5 | G5 G5 . F5 D5 - B4 D5 | E5 - G5 - - - . .
        C6 - . A5 - . E5 A5 | A5 - . F5 - . A5 C6 | B5 G5 . D5 F5 - D5 B4 | C5 - - .
        """,
        "C | F | G | C | Am | F | G7 | C");

    /// <summary>
    /// Em and A7 share the seventh bar, so it still counts as one of eight. The melody changes with
    /// them halfway, from E, G and B to A, C sharp and E.
    /// </summary>
    public static readonly Clip Snowflakes = Piece(
        "Snowflake Steps",
        108,
        Instruments.Bell,
        Backing.Rocking,
        """
        A5 . F#5 A5 D6 - A5 . | B5 . G5 B5 D6 - B5 . | F#5 . D5 F#5 B5 - A5 F#5 | E5 - - . C#5 E5 A5 .
        G5 . B5 D6 B5 - G5 . | F#5 . A5 D6 A5 - F#5 D5 | E5 G5 B5 G5 A5 C#6 E6 G5 | F#5 - D5 - A4 - . .
        """,
        "D | G | Bm | A | G | D | Em A7 | D",
        Bass.TwoStep,
        Drums.Gentle);

    /// <summary>
    /// Names its own bass and drums, since the calypso defaults would otherwise play under it.
    /// </summary>
    public static readonly Clip Toadstools = Piece(
        "Toadstool Hop",
        120,
        Instruments.Piano,
        Backing.OomPah,
        """
        C5 F5 A5 F5 C5 - A4 C5 | D5 F5 Bb5 F5 D5 - . . | E5 G5 C6 G5 E5 - C5 E5 | F5 - A5 - C6 - . .
        D6 - A5 F5 D5 - F5 A5 | Bb5 - G5 D5 Bb4 - D5 G5 | E5 G5 Bb5 G5 E5 C5 E5 G5 | F5 - C5 - F4 - . .
        """,
        "F | Bb | C | F | Dm | Gm | C7 | F",
        Bass.Walking,
        Drums.Brushes);

    /// <summary>
    /// Belongs to none of the looks in CourseLooks. Its bass pattern is written out where the other
    /// tunes use one from Bass, and Am and B7 share the seventh bar.
    /// </summary>
    public static readonly Clip Ramp = Piece(
        "Down the Ramp",
        138,
        Instruments.Horn,
        Backing.Strum,
        """
        E5 . G5 B5 . G5 E5 B4 | C5 . E5 G5 - E5 C5 . | D5 . G5 B5 . D6 B5 G5 | A5 - F#5 - D5 - . .
        B5 . G5 E5 . G5 B5 E6 | C6 - G5 E5 C5 - E5 G5 | A5 C6 E5 A5 B5 D#6 F#5 A5 | G5 - E5 - B4 - . .
        """,
        "Em | C | G | D | Em | C | Am B7 | Em",
        "1 5 8 5",
        Drums.Dance);

    // Three turns of eight bars, with the verse handed from one instrument to the next.
    private static Clip Piece(
        string name,
        int tempo,
        Instrument lead,
        string backing,
        string verse,
        string chords,
        string bass = Bass.Calypso,
        string drums = Drums.Calypso) =>
        new Score(name, tempo)
        {
            Chords = $"{chords} | {chords} | {chords}",
            Staves =
            [
                new Melody(Instruments.Marimba, verse) { Bars = ..8 },
                new Melody(lead, verse) { Bars = 8..16 },
                new Melody(Instruments.Flute, verse) { Bars = 16.. },
                new Backing(Instruments.Pluck, backing),
                new Backing(Instruments.Marimba, Backing.Arpeggio) { Bars = 16.. },
                new Bass(bass),
                new Drums(drums),
            ],
        }.Clip;
}
