/*
 * Composes the runner's music from two shared melodies and a shared chord line. The tune for the
 * run is one score cut into stems: Game holds the band, and Stems pairs the other layers with the
 * speed ratio at which each joins. CreatePlayer gives each stem a source of its own. Static fields
 * are set in the order they are written, so the staves have to stay above Run, and Run above Game
 * and Stems.
 */
using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Games.Runner.Scene;

/// <summary>The runner's three tunes. That of the run is in stems, which join in as it speeds up.</summary>
public static class RunnerMusic
{
    /// <summary>
    /// Eight bars, split by the upright strokes, as many as VerseChords has chords. The Bars ranges
    /// below count on that.
    /// </summary>
    private const string Verse = """
        G4 B4 D5 . D5 E5 D5 B4 | C5 E5 G5 - E5 - . . | F#5 E5 D5 . A4 B4 C5 A4 | B4 - D5 - G4 - . .
        E5 . E5 F#5 G5 - E5 B4 | C5 . C5 D5 E5 - G5 E5 | D5 F#5 A5 F#5 E5 D5 C5 A4 | G4 - B4 D5 G5 - . .
        """;

    private const string Bridge = """
        E5 - G5 E5,D5 | D5 - B4 G4 | A4,B4 C5 E5 C5 | D5 - F#5 .
        G5 - E5 G5,A5 | B5 - G5 E5 | A5,G5 E5 C#5 E5 | D5 E5 F#5 .
        """;

    private const string VerseChords = "G | C | D | G | Em | C | D7 | G";

    private static readonly Staff[] Band =
    [
        new Melody(Instruments.Marimba, Verse) { Bars = ..8 },
        new Melody(Instruments.Flute, Bridge) { Bars = 8..16 },
        new Melody(Instruments.SteelPan, Verse) { Bars = 16.. },
        new Backing(Instruments.Pluck, Backing.Offbeat),
        new Bass(Bass.TwoStep),
        new Drums(Drums.Gentle),
    ];

    private static readonly Staff Beat = new Drums(Drums.Dance) { Level = 0.7f };
    private static readonly Staff Ripple = new Backing(Instruments.Marimba, Backing.Arpeggio) { Level = 0.8f };
    private static readonly Staff Horns = new Backing(Instruments.Horn, Backing.Calypso) { Level = 0.7f };

    /// <summary>
    /// Has 24 chords, one to a bar: verse in 0 to 7, bridge in 8 to 15, verse again from 16. Every
    /// staff that is cut out as a stem is also listed in Staves.
    /// </summary>
    private static readonly Score Run = new("Down the High Street", tempo: 138)
    {
        Chords = $"{VerseChords} | C | G | Am | D | C | Em | A7 | D7 | {VerseChords}",
        Staves = [.. Band, Beat, Ripple, Horns],
    };

    public static readonly Clip Game = Run.Stem("Band", Band);

    public static readonly Clip Menu = new Score("Warming Up", tempo: 104)
    {
        Swing = 0.5f,
        Chords = $"{VerseChords} | C | G | Am | D | C | Em | A7 | D7 | {VerseChords}",
        Staves =
        [
            new Melody(Instruments.Pluck, Verse) { Bars = ..8 },
            new Melody(Instruments.Marimba, Bridge) { Bars = 8..16 },
            new Melody(Instruments.Flute, Verse) { Bars = 16.., Level = 0.8f },
            new Backing(Instruments.Piano, Backing.OomPah),
            new Bass(Bass.Walking),
            new Drums(Drums.Shaker),
        ],
    }.Clip;

    /// <summary>
    /// Starts with the bridge, so its chords come first and the melodies' ranges are swapped:
    /// bridge in bars 0 to 7, verse from 8.
    /// </summary>
    public static readonly Clip Result = new Score("Catching Breath", tempo: 92)
    {
        Chords = $"C | G | Am | D | C | Em | A7 | D7 | {VerseChords}",
        Staves =
        [
            new Melody(Instruments.Bell, Bridge) { Bars = ..8 },
            new Melody(Instruments.Marimba, Verse) { Bars = 8.., Level = 0.8f },
            new Backing(Instruments.Pluck, Backing.Rocking),
            new Backing(Instruments.Pad, Backing.Held) { Bars = 8.. },
            new Bass(Bass.Roots),
        ],
    }.Clip;

    /// <summary>
    /// At a speed ratio of 0.5 the beat and the ripple have passed their thresholds and the horns
    /// have not. The first entry has no clip of its own; Game reaches the state separately, as its
    /// gameTheme.
    /// </summary>
    private static readonly (Clip? Clip, float From)[] Stems =
        [(null, 0), (Run.Stem("Beat", Beat), 0.15f), (Run.Stem("Ripple", Ripple), 0.45f), (Run.Stem("Horns", Horns), 0.8f)];

    public static Node CreatePlayer(Animator transition, RunnerMixer mixer)
    {
        var node = new Node("Music");
        // One looping source per stem, all in the mixer's music group, so that one volume governs
        // them together.
        var stems = Array.ConvertAll(Stems, stem => new MusicPlayer.Stem
        {
            source = node.Attach(new AudioSource { Loop = true, Group = mixer.Music }),
            clip = stem.Clip,
            startingSpeedRatio = stem.From,
        });
        node.Attach(new MusicPlayer { transition = transition, mixer = mixer, stems = stems, maxVolume = 0.85f });
        return node;
    }
}
