/*
 * Holds the colouring book's music as a single score in three-four time, written as text and built
 * once.
 */
using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Games.Colouring.Scene;

/// <summary>The colouring book's tune.</summary>
public static class ColouringSounds
{
    private const string Verse = "A4 C5 F5 | E5 - C5 | D5 F5 Bb5 | A5 - - | G5 F5 D5 | C5 F5 A5 | G5 - E5 | F5 - .";
    private const string Bridge = "D5 - F5 | A5 G5 F5 | G5 - Bb5 | A5 - F5 | D5 E5 F5 | A5 - C5 | E5 G5 E5 | F5 - .";

    /// <summary>
    /// Verse and bridge are 8 bars each, matching the 16 chords, which play twice. Marimba takes
    /// the first 16 bars and flute the rest.
    /// </summary>
    public static readonly Score Tune = new("Crayons", tempo: 104)
    {
        BeatsPerBar = 3,
        Chords = string.Join(" | ", Enumerable.Repeat("F | C | Bb | F | Gm | F | C7 | F | Dm | Dm | Gm | F | Bb | F | C7 | F", 2)),
        Staves =
        [
            new Melody(Instruments.Marimba, $"{Verse} | {Bridge}") { Bars = ..16 },
            new Melody(Instruments.Flute, $"{Verse} | {Bridge}") { Bars = 16.. },
            new Backing(Instruments.Pluck, ". x x"),
            new Bass("1 - ."),
        ],
    };
}
