namespace ZelboPark.Engine;

/// <summary>A sound: a length that is known at once, and a recipe that is followed only when somebody can hear it.</summary>
/// <param name="synthesise">Fills a silent mono buffer of the clip's length. It runs off the main thread, maybe again.</param>
public sealed class Clip(string name, float length, Action<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private const float LongestEffect = 4;

    public string Name { get; } = name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; } = length;

    public int SampleCount { get; } = SamplesIn(length);

    /// <summary>Its end runs into its start. This only describes the sound: a source decides whether it loops.</summary>
    public bool IsSeamless { get; init; }

    /// <summary>A reward or a voice, which the music dips under while it is heard.</summary>
    public bool MakesRoom { get; init; }

    /// <summary>Music and ambience, whose samples take enough memory to be worth letting go of.</summary>
    internal bool IsLong => Length > LongestEffect;

    public static int SamplesIn(double seconds) => Math.Max((int)Math.Round(seconds * SampleRate), 1);

    public static Clip Silence(float length) => new("Silence", length, static _ => { });

    /// <summary>Makes the samples afresh, on the calling thread.</summary>
    public float[] Render()
    {
        var samples = new float[SampleCount];
        synthesise(samples);
        return samples;
    }

    public override string ToString() => Name;
}
