/*
 * Writes the island's music as text and turns it into clips for the playlist that IslandScene
 * hands to OnlineSite. Chords, verse and bridge are parts of eight bars, which the score lines up
 * by bar ranges, so a part that changes length shifts what follows it.
 */
using ZelboPark.Game.Art.Sound;
using static ZelboPark.Game.Art.Sound.Instruments;

namespace ZelboPark.Game.Online.Scene.Island;

/// <summary>The island's own music: pieces with an ending, played in turn while the children meet.</summary>
public static class IslandTunes
{
    private const string VerseChords = "A | D | E | A | F#m | D | E7 | A";

    private const string Verse = """
        C#5 - E5 A5 - E5 C#5 E5 | F#5 - A5 D6 - A5 F#5 . | E5 G#5 B5 - G#5 E5 . B4 | C#5 E5 A5 - - - . .
        A5 - F#5 C#5 - F#5 A5 C#6 | D6 - A5 F#5 - D5 F#5 A5 | G#5 B5 D6 B5 G#5 E5 D5 B4 | A4 - C#5 - E5 - A5 .
        """;

    /// <summary>
    /// Four steps to a bar, where the verse has eight; a comma puts two notes into one step.
    /// </summary>
    private const string Bridge = """
        F#5 - A5 D6 | E6 - C#6 A5 | D6 - B5 F#5 | E5 G#5 B5 . | A5 F#5 D5 F#5 | E5 - C#5 E5 | D5,E5 F#5 G#5,B5 D6 | C#6 - A5 .
        """;

    public static readonly Clip[] Pieces = [IslandBreeze().Clip];

    /// <summary>
    /// Runs for 32 bars: verse, verse, bridge, verse. Backing and bass change pattern in the last
    /// bar and the drums fall silent, which makes the ending.
    /// </summary>
    private static Score IslandBreeze() => new("Island Breeze", tempo: 112)
    {
        Loops = false,
        Chords = $"{VerseChords} | {VerseChords} | D | A | Bm | E | D | A | Bm E7 | A | {VerseChords}",
        Staves =
        [
            new Melody(SteelPan, Verse) { Bars = ..8 },
            new Melody(Marimba, Verse) { Bars = 8..16 },
            new Melody(Flute, Bridge) { Bars = 16..24 },
            new Melody(SteelPan, Verse) { Bars = 24.. },
            new Melody(Marimba, Verse) { Bars = 24.., Transpose = -12, Level = 0.5f },
            new Backing(Pluck, Backing.Calypso) { Bars = ..^1 },
            new Backing(Pluck, Backing.Held) { Bars = ^1.. },
            new Bass(Bass.Calypso) { Bars = ..^1 },
            new Bass(Bass.Roots) { Bars = ^1.. },
            new Drums(Drums.Calypso) { Bars = ..^1 },
        ],
    };
}
