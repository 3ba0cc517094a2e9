/*
 * Builds the sounds of buttons, rewards, countdowns and the camera, each a recipe that
 * Synth.Effect wraps in a Clip. Notes reads its text as evenly spaced words, one step apart, so
 * the later layers of a sound are timed by counting words. Room comes last in a recipe, to take in
 * all the layers. Sounds marked makesRoom are those that the music dips under.
 */
using static ZelboPark.Game.Art.Sound.Instruments;

namespace ZelboPark.Game.Art.Sound;

/// <summary>The sounds that every scene shares. These are those of screens and rewards.</summary>
public static partial class Sounds
{
    // A marimba rings for half a second after its note, so the short sounds made with it last that long.
    public static readonly Clip Click = Synth.Effect("Click", 0.5f, take => take
        .Notes(Marimba, "G5", 0.03f)
        .Glide(420, 760, 0.05f, level: 0.6f), peak: 0.55f);

    /// <summary>
    /// Falls from E5 to C5, where SwitchOn rises from C5 to G5: the direction tells the two apart.
    /// </summary>
    public static readonly Clip Back = Synth.Effect("Back", 0.62f, take => take.Notes(Marimba, "E5 C5", 0.07f), peak: 0.4f);

    public static readonly Clip SwitchOn = Synth.Effect("Switch on", 0.62f, take => take
        .Notes(Marimba, "C5 G5", 0.07f), peak: 0.4f);

    /// <summary>A round blob that rises and closes with a little pluck.</summary>
    public static readonly Clip Bubble = Synth.Effect("Bubble", 0.7f, take => take
        .Glide(240, 640, 0.12f, attack: 0.15f, brightness: 0.3f)
        .Glide(520, 1150, 0.09f, at: 0.08f, level: 0.45f, attack: 0.2f, brightness: 0.2f)
        .Notes(Pluck, "G5", 0.05f, at: 0.13f, level: 0.35f)
        .Room(0.12f), peak: 0.4f);

    public static readonly Clip Pop = Synth.Effect("Pop", 0.38f, take => take
        .Glide(380, 1150, 0.06f)
        .Noise(1900, 1200, 0.02f, level: 0.35f)
        .Room(0.12f));

    /// <summary>
    /// The noise swells for almost half its length while its band climbs, so it seems to rush past
    /// rather than strike.
    /// </summary>
    public static readonly Clip Whoosh = Synth.Effect("Whoosh", 0.45f, take => take
        .Noise(380, 2300, 0.44f, attack: 0.45f, focus: 2.5f), peak: 0.35f);

    public static readonly Clip Coin = Synth.Effect("Coin", 1.1f, take => take
        .Notes(Bell, "G5 C6 G6", 0.045f)
        .Room(), peak: 0.5f);

    /// <summary>
    /// A click, then six jingles in slots of a thirtieth of a second, each sliding to 2950 Hz from
    /// a little above or below. The bell starts at 0.12 s, over the last of them.
    /// </summary>
    public static readonly Clip Purchase = Synth.Effect("Purchase", 1.3f, take => take
        .Noise(2600, 1500, 0.07f, level: 0.5f)
        .Scatter(6, 0.02f, 0.22f, at => take.Glide(take.Rng.Range(2800f, 3100f), 2950, 0.07f, at, level: 0.25f))
        .Notes(Bell, "G5 C6+E6 -", 0.13f, at: 0.12f)
        .Room(), makesRoom: true);

    public static readonly Clip Sparkle = Synth.Effect("Sparkle", 1.2f, take => take
        .Notes(Bell, "C6 G6 E6 A6 G6 C7 D7 E7", 0.05f)
        .Room(0.4f), peak: 0.35f, makesRoom: true);

    public static readonly Clip Star = Synth.Effect("Star", 1.1f, take => take
        .Glide(520, 1040, 0.1f, level: 0.5f, attack: 0.5f)
        .Notes(Bell, "C6+G6", 0.15f, at: 0.08f)
        .Room(0.35f), makesRoom: true);

    /// <summary>
    /// The bell joins at 0.3 s, on the marimba's fourth word (3 × 0.1).
    /// </summary>
    public static readonly Clip Success = Synth.Effect("Success", 1.4f, take => take
        .Notes(Marimba, "C5 E5 G5 C6+E5 -", 0.1f)
        .Notes(Bell, "C6+G6", 0.2f, at: 0.3f, level: 0.5f)
        .Room(0.3f), makesRoom: true);

    /// <summary>
    /// All four layers meet on the last chord at 1.125 s: the tenth word of both horns (9 × 0.125),
    /// the fourth of the bass (3 × 0.375) and the start of the bell. A bass word lasts three horn
    /// words. Adding a word or changing a step in one layer means moving the others.
    /// </summary>
    public static readonly Clip Fanfare = Synth.Effect("Fanfare", 2.6f, take => take
        .Notes(Horn, "G4 C5 E5 G5 - E5 F5 A5 B5 C6 - - - -", 0.125f)
        .Notes(Horn, ". . . C5+E5 - . A4+C5 - D5+G5 E5+G5 - - - -", 0.125f, level: 0.45f)
        .Notes(SoftBass, "C3 F2 G2,G2 C3 -", 0.375f, level: 0.7f)
        .Notes(Bell, "C6 E6 G6 C7", 0.07f, at: 1.125f, level: 0.45f)
        .Room(0.3f), peak: 0.6f, makesRoom: true);

    /// <summary>A kind "not quite", never a buzzer.</summary>
    public static readonly Clip Oops = Synth.Effect("Oops", 0.65f, take => take
        .Glide(400, 380, 0.16f, attack: 0.1f, brightness: 0.35f)
        .Glide(330, 270, 0.36f, at: 0.17f, attack: 0.08f, brightness: 0.35f, wobble: 0.02f, wobbleRate: 9)
        .Room(), peak: 0.4f, makesRoom: true);

    /// <summary>A dry knock of wood, over before the next one.</summary>
    public static readonly Clip Tick = Synth.Effect("Tick", 0.09f, take => take
        .Noise(5200, 3600, 0.006f, level: 0.5f, focus: 2)
        .Glide(1250, 1180, 0.05f, brightness: 0.3f)
        .Glide(630, 600, 0.065f, level: 0.55f, brightness: 0.2f)
        .Glide(3100, 3000, 0.015f, level: 0.2f), peak: 0.4f);

    /// <summary>Each number of a countdown that ends in <see cref="Go"/>.</summary>
    public static readonly Clip Count = Synth.Effect("Count", 0.6f, take => take.Notes(Marimba, "G4+G5", 0.15f).Room());

    public static readonly Clip Go = Synth.Effect("Go", 1.1f, take => take
        .Notes(Horn, "C5+E5+G5", 0.4f, level: 0.6f)
        .Notes(Bell, "C6", 0.3f)
        .Room(0.3f), peak: 0.55f, makesRoom: true);

    /// <summary>
    /// Two clicks, the second lower and longer, with 0.045 s of silence between them.
    /// </summary>
    public static readonly Clip Shutter = Synth.Effect("Shutter", 0.2f, take => take
        .Noise(3000, 2200, 0.035f, focus: 2)
        .Noise(1700, 1200, 0.06f, at: 0.08f, focus: 2), peak: 0.4f);

    /// <summary>
    /// A clap starts about every 0.02 s and lasts 0.045, so they blend into a crowd. The sine makes
    /// the crowd swell from 0.39 to full at about 0.94 s and sink to 0.12 at 2.1 s. Past about 2.19
    /// s it would turn negative and the claps would grow louder again.
    /// </summary>
    public static readonly Clip Applause = Synth.Effect("Applause", 2.4f, take => take
        .Scatter(110, 0, 2.1f, at =>
            take.Noise(take.Rng.Range(900f, 2400f), 1200, 0.045f, at, MathF.Sin(0.4f + at * 1.25f), focus: 2))
        .Room(0.4f), peak: 0.4f, makesRoom: true);
}
