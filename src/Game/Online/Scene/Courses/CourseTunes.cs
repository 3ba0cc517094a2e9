using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Online.Scene.Courses;

/// <summary>The music of the courses.</summary>
public static class CourseTunes
{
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

    // Three turns of eight bars, with the verse handed from one instrument to the next.
    private static Clip Piece(string name, int tempo, Instrument lead, string backing, string verse, string chords) =>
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
                new Bass(Bass.Calypso),
                new Drums(Drums.Calypso),
            ],
        }.Clip;
}
