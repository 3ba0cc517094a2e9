/*
 * Writes the court's tune as one score and renders it as two clips, Tune for the band and Combo
 * for the fans. Both come from the same score, with one tempo and one row of chords, so they fit
 * when played together. Static fields are set from top to bottom, so the staves must stay above
 * the score, and the score above the clips.
 */
using ZelboPark.Game.Art.Sound;
using static ZelboPark.Game.Art.Sound.Instruments;

namespace ZelboPark.Game.Hub.Hoops.Scene;

/// <summary>The court's tune in two stems: the horns and claps join in during a hot combo.</summary>
internal static class CourtMusic
{
    private const string Dribble = """
        C5 . C5 E5 . G5 . E5 | A5 . G5 . E5 - . . | F5 . F5 A5 . C6 . A5 | G5 . D5 . G5 - . .
        C5 . C5 E5 . G5 . C6 | A5 . E5 . C5 - . . | D5 F5 A5 . G5 F5 D5 B4 | C5 - . G4 C5 - . .
        """;

    private const string Jump = """
        A5 - . A5 C6 - A5 . | G5 - . G5 C6 - G5 . | F5 - . F5 A5 - F5 . | E5 G5 C6 . G5 - . .
        A5 - . A5 C6 - D6 . | B5 - . G5 E5 - G5 . | F#5 . A5 . D6 . C6 . | B5 . G5 . D5 - . .
        """;

    private const string DribbleChords = "C | Am | F | G | C | Am | Dm G | C";

    /// <summary>
    /// The tune has 24 bars: Dribble for 8, Jump for 8, and Dribble again on the marimba. The
    /// chords below follow the same three parts, so a change in length must be made in both.
    /// </summary>
    private static readonly Staff[] Band =
    [
        new Melody(SteelPan, Dribble) { Bars = ..8 },
        new Melody(Marimba, Jump) { Bars = 8..16 },
        new Melody(Marimba, Dribble) { Bars = 16.. },
        new Backing(Pluck, Backing.Offbeat),
        new Bass("1 . . 1 5 . 1 ."),
        new Drums("k h s h k k s h"),
    ];

    private static readonly Staff[] Fans = [new Backing(Horn, "x . . x . . x ."), new Drums(". c . c")];

    private static readonly Score Score = new("Nothing but Net", tempo: 116)
    {
        Chords = $"{DribbleChords} | F | C | Dm | C | F | Em | D7 | G | {DribbleChords}",
        Staves = [.. Band, .. Fans],
    };

    public static readonly Clip Tune = Score.Stem("Band", Band);
    public static readonly Clip Combo = Score.Stem("Fans", Fans);
}
