/*
 * Writes the five tunes as text and arranges them into scores. Each lead is used twice, as a stave
 * of its score and as the melody from which Song writes the chart, so what is heard and what is
 * played come from the same notes. Static fields are set from top to bottom: the leads must stay
 * above the scores, and the scores above All, or null would be passed on.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Games.Rhythm.Scene;

/// <summary>The songs on the carousel, which opens on the third and easiest. Their names are sounds, in any language.</summary>
public static class Songs
{
    /// <summary>
    /// Sixteen bars, as many as the chord string of its score names. A bar has four places, to
    /// match the default of four beats.
    /// </summary>
    private static readonly Staff PomPomLead = new Melody(Instruments.Horn, """
        C5 - G4 - | C5 D5 E5 - | F5 - D5 - | G5 - - - | E5 - C5 - | A4 C5 F5 - | D5 - B4 - | C5 - - -
        A5 - F5 - | G5 - E5 - | F5 E5 D5 C5 | D5 - - - | C5 - G4 - | C5 D5 E5 - | G5 - B4 D5 | C5 - - -
        """);

    /// <summary>
    /// Twenty bars of three places, so its score must be arranged with three beats to the bar.
    /// </summary>
    private static readonly Staff LunaLead = new Melody(Instruments.Flute, """
        A4 - C5 | F5 - - | D5 - F5 | C5 - - | Bb4 - D5 | C5 - A4 | G4 - A4 | G4 - -
        A4 - C5 | F5 - - | G5 - F5 | D5 - - | C5 - F5 | E5 - G5 | A5 - G5 | F5 - -
        D5 - Bb4 | C5 - A4 | Bb4 - G4 | F4 - -
        """);

    private static readonly Staff DingDongLead = new Melody(Instruments.Marimba, """
        G5 - E5 - | C5 - E5 - | F5 - A5 - | G5 - - - | E5 - C5 - | D5 - F5 - | E5 - D5 - | C5 - - .
        A5 - F5 - | G5 - E5 - | F5 - D5 - | G5 - - - | E5 - G5 - | A5 - F5 - | D5 - G5 - | C5 - - -
        """);

    /// <summary>
    /// Two notes joined by a comma share one place, so these bars still count four. Song charts the
    /// notes that start on a whole beat and leaves out those between.
    /// </summary>
    private static readonly Staff TikiLead = new Melody(Instruments.SteelPan, """
        B4 D5,D5 G5 . | E5 C5,E5 G5 . | F#5 . D5 A4 | B4 - - - | B4 D5,D5 G5 . | A5 G5,E5 C5 . | D5 . F#5 A5 | G5 - - -
        E5 . E5,G5 C5 | D5 . D5,G5 B4 | C5 A4 F#5 . | D5 - - - | B4 D5,D5 G5 . | E5 C5,E5 G5 . | A5 F#5 D5 . | G5 - - -
        """);

    private static readonly Staff ZumZumLead = new Melody(Instruments.Piano, """
        A4 C5 E5 . | F5 E5 C5 . | G5 E5 C5 E5 | D5 - - - | A4 C5 E5 . | F5 A5 F5 C5 | E5 G5 D5 B4 | C5 - - -
        A5 . F5,G5 A5 | G5 . E5,F5 G5 | F5 D5 A4 D5 | B4 - - - | A4 C5 E5 . | F5 A5 F5 C5 | G5 D5 B4 D5 | C5 - - -
        """);

    private static readonly Score PomPom = Arrange(
        "Pom Pom", 92, "C | C | Dm | G | C | F | G | C | F | C | Dm | G | C | C | G7 | C",
        PomPomLead, new Backing(Instruments.Pluck, Backing.OomPah), Drums.March);

    /// <summary>
    /// The metre, the waltz patterns of backing and drums, and the three-place bars of the lead
    /// have to change together.
    /// </summary>
    private static readonly Score Luna = Arrange(
        "La La Luna", 96, "F | F | Bb | F | Gm | F | C | C | F | F | Gm | Bb | F | C | F C7 C7 | F | Bb | F | C7 | F",
        LunaLead, new Backing(Instruments.Piano, Backing.Waltz), Drums.Waltz, beatsPerBar: 3);

    private static readonly Score DingDong = Arrange(
        "Ding Dong", 96, "C | C | F | C | Am | Dm | C G | C | F | C | Dm | G | C | F | G | C",
        DingDongLead, new Backing(Instruments.Pluck, Backing.Rocking), Drums.Gentle);

    private static readonly Score Tiki = Arrange(
        "Tiki Tiki", 100, "G | C | D | G | G | Am | D | G | C | G | D7 | D | G | C | D | G",
        TikiLead, new Backing(Instruments.Pluck, Backing.Calypso), Drums.Calypso);

    private static readonly Score ZumZum = Arrange(
        "Zum Zum", 108, "Am | F | C | G | Am | F | C G | C | F | C | Dm | G | Am | F | G | C",
        ZumZumLead, new Backing(Instruments.Pluck, Backing.Offbeat), Drums.Dance);

    /// <summary>
    /// SongScreen makes its discs in this order. Pair a score with the lead it was arranged with,
    /// because Song asks the score for that staff's notes. Speed is set apart from the tempo: Luna
    /// and Ding Dong both have 96, but fall at 0.7 and 0.65.
    /// </summary>
    public static IReadOnlyList<Song> All { get; } =
    [
        new(PomPom, PomPomLead) { Emoji = "🐘", Color = Palette.Coral, Speed = 0.75f },
        new(Luna, LunaLead) { Emoji = "🌙", Color = Palette.Violet, Speed = 0.7f },
        new(DingDong, DingDongLead) { Emoji = "🔔", Color = Palette.Sky, Speed = 0.65f },
        new(Tiki, TikiLead) { Emoji = "🦜", Color = Palette.Sun, Speed = 0.8f },
        new(ZumZum, ZumZumLead) { Emoji = "🐝", Color = Palette.Mint, Speed = 0.9f },
    ];

    /// <summary>
    /// Builds the same band around any lead. The copy made by "with" sounds an octave lower and
    /// quieter, and leaves the lead itself unchanged for the chart. The pad enters at the ninth
    /// bar, and the drums leave out the last. A metre of three gets a bass pattern of three places;
    /// any other gets the one with four.
    /// </summary>
    private static Score Arrange(
        string name, int tempo, string chords, Staff lead, Staff backing, string drums, int beatsPerBar = 4) => new(name, tempo)
        {
            Chords = chords,
            BeatsPerBar = beatsPerBar,
            Loops = false,
            Staves =
            [
                lead,
                lead with { Transpose = -12, Level = 0.45f },
                backing,
                new Backing(Instruments.Pad, Backing.Held) { Bars = 8.., Level = 0.7f },
                new Bass(beatsPerBar == 3 ? "1 - ." : "1 . 5 ."),
                new Drums(drums) { Bars = ..^1 },
            ],
        };
}
