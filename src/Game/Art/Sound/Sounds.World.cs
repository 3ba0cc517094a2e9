/*
 * Builds the sounds of moving bodies, footsteps, weather and machines from short recipes.
 * Synth.Effect or Synth.Loop wraps each recipe in a Clip, and when the recipe runs it lays tones
 * and noise into a fresh Take. Room echoes what was laid in before it, so its place in a chain
 * matters. The finished take is scaled to its peak, so the levels inside a recipe only weigh its
 * parts against each other.
 */
using static ZelboPark.Game.Art.Sound.Instruments;

namespace ZelboPark.Game.Art.Sound;

// Bodies, footsteps and the air of the park.
public static partial class Sounds
{
    /// <summary>
    /// Tone and breath are over by 0.2 s. The other 0.25 s is left for the echo, since an effect
    /// cuts off whatever runs past its length.
    /// </summary>
    public static readonly Clip Jump = Synth.Effect("Jump", 0.45f, take => take
        .Glide(290, 720, 0.2f, attack: 0.12f, brightness: 0.25f)
        .Noise(700, 1800, 0.14f, level: 0.12f, attack: 0.3f)
        .Room(0.12f), peak: 0.35f);

    public static readonly Clip Land = Synth.Effect("Land", 0.16f, take => take
        .Glide(190, 85, 0.12f, brightness: 0.2f)
        .Noise(800, 350, 0.1f, level: 0.35f), peak: 0.35f);

    public static readonly Clip Boing = Synth.Effect("Boing", 0.65f, take => take
        .Glide(210, 520, 0.55f, brightness: 0.45f, wobble: 0.16f, wobbleRate: 17)
        .Glide(150, 90, 0.08f, level: 0.6f)
        .Room(0.12f));

    public static readonly Clip Splash = Synth.Effect("Splash", 0.9f, take => take
        .Glide(260, 110, 0.12f, level: 0.7f)
        .Noise(2600, 900, 0.6f, attack: 0.04f, level: 0.7f)
        .Scatter(9, 0.1f, 0.65f, at => Drop(take, at, 0.35f))
        .Room());

    public static readonly Clip Thud = Synth.Effect("Thud", 0.3f, take => take
        .Glide(160, 55, 0.24f, brightness: 0.35f)
        .Noise(520, 200, 0.1f, level: 0.45f), peak: 0.6f);

    public static readonly Clip Poof = Synth.Effect("Poof", 0.4f, take => take
        .Noise(1400, 300, 0.36f, attack: 0.06f)
        .Glide(300, 140, 0.1f, level: 0.5f), peak: 0.4f);

    public static readonly Clip Zoom = Synth.Effect("Zoom", 0.8f, take => take
        .Glide(240, 1100, 0.6f, attack: 0.25f, brightness: 0.3f, wobble: 0.03f, wobbleRate: 24)
        .Noise(600, 3600, 0.7f, level: 0.5f, attack: 0.3f, focus: 2)
        .Room(), peak: 0.4f);

    /// <summary>
    /// Scatter gives each of the five laughs its own slot of 0.11 s, so they never bunch up. Later
    /// ones are lower: at 0 s the slide is 900 to 720 Hz, at 0.5 s it is 700 to 520.
    /// </summary>
    public static readonly Clip Giggle = Synth.Effect("Giggle", 1.1f, take => take
        .Scatter(5, 0, 0.55f, at => take.Glide(900 - at * 400, 720 - at * 400, 0.1f, at, attack: 0.25f, brightness: 0.35f))
        .Room(), peak: 0.35f, makesRoom: true);

    // Steps are played quietly, most of all indoors, so each is a full thump of the heel and a scuff of the sole.
    public static readonly Clip[] GrassSteps = Steps("grass", (take, tone) => take
        .Glide(150 * tone, 80, 0.08f, brightness: 0.3f)
        .Noise(2400 * tone, 1200, 0.12f, level: 0.9f, attack: 0.08f, focus: 1.2f)
        .Noise(5200, 3600, 0.07f, at: 0.025f, level: 0.35f, attack: 0.2f, focus: 1.5f));

    public static readonly Clip[] RoadSteps = Steps("road", (take, tone) => take
        .Glide(240 * tone, 130, 0.07f, brightness: 0.35f)
        .Noise(1400 * tone, 700, 0.07f, level: 0.8f, focus: 1.6f)
        .Noise(3300, 2400, 0.025f, at: 0.03f, level: 0.35f, focus: 2));

    /// <summary>
    /// Here the tone scales both ends of the first slide, which keeps its interval the same in all
    /// four steps.
    /// </summary>
    public static readonly Clip[] FloorSteps = Steps("floor", (take, tone) => take
        .Glide(340 * tone, 260 * tone, 0.09f, brightness: 0.35f)
        .Glide(170 * tone, 120, 0.06f, level: 0.6f, brightness: 0.2f)
        .Noise(1900, 1500, 0.03f, level: 0.4f));

    /// <summary>
    /// The wind comes after Room and so stays dry. Its throb is rounded to whole turns of the loop:
    /// 0.13 × 23 s gives 3.
    /// </summary>
    public static readonly Clip Birds = Synth.Loop("Birds", 23, take => take
        .Scatter(11, 0, take.Length, at => Birdsong(take, at))
        .Room(0.35f)
        .Rush(420, level: 0.05f, throb: 0.7f, throbRate: 0.13f), peak: 0.14f);

    public static readonly Clip Water = Synth.Loop("Water", 6, take => take
        .Scatter(130, 0, take.Length, at => Drop(take, at, take.Rng.Range(0.15f, 0.6f)))
        .Room(0.3f)
        .Rush(1500, level: 0.25f, throb: 0.25f)
        .Rush(450, level: 0.15f));

    /// <summary>
    /// The two layers swell 2 and 3 times in 8 s, so they drift against each other and meet again
    /// only where the loop restarts.
    /// </summary>
    public static readonly Clip Wind = Synth.Loop("Wind", 8, take => take
        .Rush(380, focus: 2, throb: 0.6f, throbRate: 0.25f)
        .Rush(760, level: 0.4f, focus: 5, throb: 0.9f, throbRate: 0.375f), peak: 0.2f);

    /// <summary>
    /// Hum and noise throb at the same rate and in step, 24 times a second, which makes them one
    /// engine.
    /// </summary>
    public static readonly Clip Motor = Synth.Loop("Motor", 1, take => take
        .Hum(96, brightness: 0.62f, throb: 0.45f, throbRate: 24)
        .Rush(500, level: 0.2f, throb: 0.8f, throbRate: 24));

    public static readonly Clip Rolling = Synth.Loop("Rolling", 2, take => take
        .Rush(260, focus: 1.5f, throb: 0.25f, throbRate: 11)
        .Rush(900, level: 0.2f), peak: 0.2f);

    /// <summary>
    /// The breath enters at 0.34 s, with the third word of the notes (2 × 0.17). Change the step
    /// and this must move too.
    /// </summary>
    public static readonly Clip TrainWhistle = Synth.Effect("Train whistle", 1.6f, take => take
        .Notes(Flute, "E5+G5+A5 . E5+G5+A5 - - -", 0.17f)
        .Noise(2400, 2600, 0.8f, at: 0.34f, level: 0.2f, attack: 0.2f, focus: 3)
        .Room(0.35f));

    public static readonly Clip TrainChuff = Synth.Loop("Train chuff", 1.2f, take =>
    {
        // Four puffs 0.3 s apart fill the 1.2 s exactly, so the beat stays even across the seam.
        // The first is louder and marks the turn of the wheel.
        for (var puff = 0; puff < 4; puff++)
            take.Noise(1100, 600, 0.24f, at: puff * 0.3f, level: puff == 0 ? 1 : 0.6f, attack: 0.1f);
        take.Hum(70, level: 0.12f);
    });

    public static readonly Clip LiftStart = Synth.Effect("Lift start", 0.9f, take => take
        .Glide(170, 110, 0.1f)
        .Glide(70, 132, 0.9f, attack: 0.7f, brightness: 0.45f), peak: 0.25f);

    public static readonly Clip LiftHum = Synth.Loop("Lift hum", 1, take => take
        .Hum(120, brightness: 0.45f, throb: 0.2f, throbRate: 6)
        .Rush(700, level: 0.1f), peak: 0.16f);

    /// <summary>
    /// Starts at 120 Hz, the pitch of LiftHum, so that the hum seems to sink to a halt. Retune the
    /// two together.
    /// </summary>
    public static readonly Clip LiftStop = Synth.Effect("Lift stop", 1.4f, take => take
        .Glide(120, 60, 0.5f, level: 0.6f, brightness: 0.45f)
        .Notes(Bell, "E6 C6", 0.2f, at: 0.2f)
        .Room(), peak: 0.35f);

    /// <summary>
    /// Makes four variants of one step, differing only in tone: each has its own take, whose chance
    /// starts from the same seed. Every part of a step must end within 0.15 s.
    /// </summary>
    private static Clip[] Steps(string ground, Action<Take, float> step) =>
    [
        .. new[] { 0.88f, 0.96f, 1.04f, 1.14f }.Select(tone =>
            Synth.Effect($"Step on {ground}", 0.15f, take => step(take, tone), peak: 0.9f)),
    ];

    private static void Drop(Take take, float at, float level)
    {
        var hertz = take.Rng.Range(550f, 1700f);
        // The pitch rises by 1.6 within a few hundredths of a second, for example from 1000 to
        // 1600 Hz, which is heard as a plip.
        take.Glide(hertz, hertz * 1.6f, take.Rng.Range(0.03f, 0.07f), at, level, attack: 0.15f);
    }

    private static void Birdsong(Take take, float at)
    {
        // Pitch, slide, gap and level are drawn once for the whole song, so its chirps repeat one
        // call. The draws share the take's Rng, so reordering them changes every later song.
        var hertz = take.Rng.Range(2100f, 3400f);
        var slide = take.Rng.Pick([0.75f, 1.2f, 1.35f]);
        var gap = take.Rng.Range(0.09f, 0.2f);
        var level = take.Rng.Range(0.35f, 1f);
        var chirps = take.Rng.Range(2, 6);
        // A chirp fills three quarters of its gap: with a gap of 0.12 s it sounds for 0.09 and
        // rests for 0.03. A song that runs over the end of the loop carries on at its start.
        for (var chirp = 0; chirp < chirps; chirp++)
            take.Glide(hertz, hertz * slide, gap * 0.75f, at + chirp * gap, level, attack: 0.35f, wobble: 0.03f, wobbleRate: 45);
    }
}
