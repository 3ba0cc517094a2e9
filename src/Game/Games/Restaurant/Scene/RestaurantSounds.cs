/*
 * Defines the restaurant's music and sound effects as static clips and a score. The tune joins
 * note strings for the melodies to a chord string for the harmony, and bar ranges decide which
 * instrument leads when. The effects are synthesised from pitch sweeps, notes and noise bursts
 * placed in time within one clip.
 */
using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Games.Restaurant.Scene;

/// <summary>The restaurant's tune and its own noises.</summary>
public static class RestaurantSounds
{
    /// <summary>
    /// Eight bars of eight steps, one bar for each chord in VerseChords. The line break stands
    /// where a bar line would.
    /// </summary>
    private const string Verse = """
        A4 C5 F5 C5 A4 C5 F5 - | F5 E5 D5 A4 D5 - - . | Bb4 D5 G5 D5 Bb4 D5 G5 - | G5 F5 E5 D5 C5 - - .
        A4 C5 F5 G5 A5 - F5 . | Bb5 A5 G5 F5 D5 - F5 . | E5 . G5 E5 C5 D5 E5 G5 | F5 - C5 - F5 - . .
        """;

    /// <summary>
    /// Eight bars of four steps, where the verse has eight to a bar; a comma puts two notes into
    /// one step, as in Bb4,C5.
    /// </summary>
    private const string Bridge = """
        D5 - F5 Bb5 | A5 - F5 C5 | Bb4,C5 D5 G5 F5 | E5 - C5 .
        D5 F5 Bb5 A5,G5 | A5 F5 D5 - | G5 F5 E5 D5 | C5 - E5 G5
        """;

    private const string VerseChords = "F | Dm | Gm | C7 | F | Bb | C7 | F";

    /// <summary>
    /// The chords run verse, bridge, verse, eight bars each, and the melodies' ranges must change
    /// at the same places: bars 0 to 7, 8 to 15, and 16 to the end.
    /// </summary>
    public static readonly Score Tune = new("Lunch rush", tempo: 116)
    {
        Chords = $"{VerseChords} | Bb | F | Gm | C | Bb | Dm | Gm | C7 | {VerseChords}",
        Staves =
        [
            new Melody(Instruments.Marimba, Verse) { Bars = ..8 },
            new Melody(Instruments.Flute, Bridge) { Bars = 8..16 },
            new Melody(Instruments.Piano, Verse) { Bars = 16.. },
            new Backing(Instruments.Pluck, Backing.OomPah),
            new Bass("1 . 5 ."),
            new Drums(Drums.Brushes),
        ],
    };

    public static readonly Clip Sizzle = Synth.Effect("Sizzle", 2.5f, take => take
        .Noise(5200, 3800, 2.4f, attack: 0.05f, level: 0.5f)
        .Scatter(22, 0, 2.2f, at => take.Glide(500, 1100, 0.04f, at, level: 0.3f)), peak: 0.3f);

    /// <summary>
    /// Five cuts 0.24 s apart: the last starts at 4 * 0.24 = 0.96 s, inside the 1.2 s of the clip.
    /// </summary>
    public static readonly Clip Chop = Synth.Effect("Chop", 1.2f, take =>
    {
        for (var i = 0; i < 5; i++)
            take.Glide(420, 180, 0.07f, at: 0.24f * i).Noise(3000, 1500, 0.05f, at: 0.24f * i, level: 0.5f);
    }, peak: 0.35f);

    public static readonly Clip Bell = Synth.Effect("Counter bell", 1.2f, take => take
        .Notes(Instruments.Bell, "F6 F6", step: 0.13f)
        .Room(), peak: 0.35f);

    /// <summary>A shoe on the tiles: a soft heel, then the sole.</summary>
    public static readonly Clip Steps = Synth.Effect("Customer's step", 0.3f, take => take
        .Glide(210, 120, 0.07f, attack: 0.08f, brightness: 0.35f)
        .Noise(1800, 900, 0.04f, level: 0.35f, focus: 1.5f)
        .Glide(320, 240, 0.05f, at: 0.07f, level: 0.45f, brightness: 0.25f)
        .Noise(2400, 1400, 0.035f, at: 0.07f, level: 0.25f, focus: 1.5f)
        .Room(0.08f), peak: 0.3f);

    public static readonly Clip Yum = Synth.Effect("Yum", 0.8f, take => take
        .Glide(420, 560, 0.22f, attack: 0.2f, brightness: 0.35f)
        .Glide(680, 480, 0.35f, at: 0.24f, attack: 0.15f, brightness: 0.35f)
        .Room(), peak: 0.35f, makesRoom: true);

    public static readonly Clip Sigh = Synth.Effect("Sigh", 1, take => take
        .Glide(520, 300, 0.7f, attack: 0.2f, brightness: 0.3f, wobble: 0.02f, wobbleRate: 7)
        .Room(), peak: 0.35f, makesRoom: true);
}
