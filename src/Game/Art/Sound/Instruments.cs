/*
 * Defines each instrument purely as data for Instrument.Play, which sums the overtones and then
 * shapes them with Attack and Release. An entry gives frequency ratio, level and decay; slow
 * decays suit held notes, quick ones sound struck or plucked. Raising a level also makes the whole
 * instrument louder beside the others.
 */
namespace ZelboPark.Game.Art.Sound;

/// <summary>The park's band. All are about equally loud.</summary>
public static class Instruments
{
    /// <summary>
    /// The two high overtones die within a few hundredths of a second and give the knock of the
    /// mallet. Play leaves out whatever reaches 11000 Hz, so the 9.2 one is missing from D#6
    /// upwards.
    /// </summary>
    public static readonly Instrument Marimba = new((1, 1, 0.32f), (2, 0.06f, 0.15f), (3.98f, 0.3f, 0.06f), (9.2f, 0.07f, 0.015f))
    {
        Release = 0.45f,
    };

    /// <summary>Nylon strings.</summary>
    public static readonly Instrument Pluck = new(
        (1, 0.8f, 0.55f), (2, 0.48f, 0.3f), (3, 0.28f, 0.18f), (4, 0.13f, 0.11f), (5, 0.07f, 0.07f), (7, 0.05f, 0.04f));

    public static readonly Instrument SoftBass = new((1, 0.9f, 0.9f), (2, 0.42f, 0.4f), (3, 0.16f, 0.2f), (4, 0.06f, 0.1f))
    {
        Attack = 0.008f,
        Release = 0.09f,
    };

    /// <summary>A music box or a small glockenspiel.</summary>
    public static readonly Instrument Bell = new(
        (1, 0.65f, 0.6f), (1.003f, 0.15f, 0.8f), (2, 0.16f, 0.35f), (3.01f, 0.1f, 0.18f), (5.4f, 0.07f, 0.05f))
    {
        Attack = 0.002f,
        Release = 0.9f,
    };

    /// <summary>
    /// The lowest overtones fade over seconds, so a long note holds. At A5, 880 Hz, the vibrato
    /// grows to 4.4 Hz either way.
    /// </summary>
    public static readonly Instrument Flute = new((1, 0.58f, 4), (2, 0.15f, 2), (3, 0.07f, 1), (4, 0.03f, 0.12f))
    {
        Attack = 0.045f,
        Release = 0.12f,
        Vibrato = 0.005f,
    };

    /// <summary>A slow, soft carpet for held chords.</summary>
    public static readonly Instrument Pad = new((1, 0.36f, 9), (1.004f, 0.16f, 9), (1.997f, 0.16f, 6), (3.005f, 0.05f, 4))
    {
        Attack = 0.35f,
        Release = 0.6f,
    };

    /// <summary>
    /// The second entry is slightly sharp of the first, so the two beat slowly, about every 2.3
    /// seconds at A4, and it rings on longer.
    /// </summary>
    public static readonly Instrument Piano = new(
        (1, 0.6f, 0.9f), (1.001f, 0.15f, 1.6f), (2.002f, 0.36f, 0.55f), (3.006f, 0.17f, 0.35f), (4.014f, 0.1f, 0.22f),
        (5.03f, 0.05f, 0.14f), (6.05f, 0.03f, 0.08f));

    public static readonly Instrument SteelPan = new(
        (1, 0.7f, 0.4f), (2.005f, 0.45f, 0.3f), (3, 0.14f, 0.14f), (4.1f, 0.06f, 0.07f))
    {
        Attack = 0.007f,
        Release = 0.35f,
    };

    /// <summary>A round toy trumpet, for fanfares and horns.</summary>
    public static readonly Instrument Horn = new(
        (1, 0.42f, 3), (2, 0.32f, 2), (3, 0.2f, 1.2f), (4, 0.11f, 0.7f), (5, 0.06f, 0.4f), (6, 0.03f, 0.25f))
    {
        Attack = 0.03f,
        Release = 0.1f,
        Vibrato = 0.004f,
    };
}
