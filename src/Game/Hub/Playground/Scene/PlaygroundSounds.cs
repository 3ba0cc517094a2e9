/*
 * Spells out a waltz as strings of notes and chords, and builds three short whoops from four-note
 * figures. The melody phrases are eight bars each, and the score gives them to flute, bell and
 * marimba in turn over 32 bars.
 */
using ZelboPark.Game.Art.Sound;
using static ZelboPark.Game.Art.Sound.Instruments;

namespace ZelboPark.Game.Hub.Playground.Scene;

/// <summary>The playground's waltz, and the whoops of its rides.</summary>
internal static class PlaygroundSounds
{
    /// <summary>
    /// Eight bars of three beats, as in every phrase here. The `Bars` ranges below count on that
    /// length.
    /// </summary>
    private const string Up = "D5 G5 B5 | D6 - B5 | C6 A5 F#5 | G5 - - | E5 G5 C6 | B5 - G5 | A5 G5 E5 | F#5 - D5";
    private const string Down = "B5 - C6 | D6 B5 G5 | E5 - A5 | C6 - - | B5 A5 G5 | E5 G5 C6 | A5 - F#5 | G5 - -";
    private const string Round = "E5 F#5 G5 | B5 - - | C6 B5 A5 | E5 - - | F#5 G5 A5 | D6 - B5 | C#6 A5 E5 | D5 F#5 A5";
    private const string UpChords = "G | G | D7 | G | C | G | A7 | D";
    private const string DownChords = "G | G | Am | Am | G | C | D7 | G";

    /// <summary>
    /// The chords add up the same way, 8 + 8 + 8 + 8 bars, so a phrase and its chords must change
    /// length together.
    /// </summary>
    public static readonly Score Tune = new("Round and Round", tempo: 150)
    {
        BeatsPerBar = 3,
        Chords = $"{UpChords} | {DownChords} | Em | Em | Am | Am | D | G | A7 | D7 | {DownChords}",
        Staves =
        [
            new Melody(Flute, $"{Up} | {Down}") { Bars = ..16 },
            new Melody(Bell, Round) { Bars = 16..24 },
            new Melody(Marimba, Down) { Bars = 24.. },
            new Backing(Pluck, ". x x"),
            new Bass("1 . ."),
            new Drums("k h h"),
        ],
    };

    public static readonly Clip[] Whees = [Whee("C5 E5 G5 C6"), Whee("D5 G5 B5 D6"), Whee("G5 E5 G5 E6")];

    private static Clip Whee(string notes) => Synth.Effect($"Whee {notes}", seconds: 0.8f, take => take
        .Noise(600, 1800, 0.4f, level: 0.2f)
        .Notes(Marimba, notes, step: 0.07f)
        .Room());
}
