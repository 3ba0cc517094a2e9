/*
 * Writes 16-bit WAV files and measures loudness in decibels relative to full scale, where a sample
 * of 1 is 0 dB. Measure gathers the figures for one clip into a Level, and SaveLevels writes many
 * of them as a table. Samples are taken to be at Clip.SampleRate.
 */
namespace ZelboPark.Game.Tests.Art.Sound;

/// <summary>Saves rendered sound for listening, and measures it.</summary>
internal static class WavFile
{
    /// <summary>The window over which the loudest stretch of a sound is measured, in seconds.</summary>
    private const float Moment = 0.4f;

    public static void Save(string path, float[] samples) => Save(path, samples, channels: 1);

    /// <summary>
    /// Stereo samples are interleaved, left before right, as the format asks.
    /// </summary>
    public static void Save(string path, Vector2[] frames) =>
        Save(path, [.. frames.SelectMany(frame => new[] { frame.X, frame.Y })], channels: 2);

    /// <summary>
    /// Needs at least one sample, since Max throws on an empty array.
    /// </summary>
    public static Level Measure(string clip, float seconds, float[] samples) =>
        new(clip, seconds, Decibels(samples.Max(MathF.Abs)), Decibels(Rms(samples)), Decibels(LoudestMoment(samples)));

    public static void SaveLevels(string path, IEnumerable<Level> levels) =>
        File.WriteAllLines(path, ["clip\tseconds\tpeak dBFS\tRMS dBFS\tloudest 0.4 s RMS dBFS",
            .. levels.OrderBy(level => level.Clip, StringComparer.Ordinal)
                .Select(level => $"{level.Clip}\t{level.Seconds:0.00}\t{level.Peak:0.0}\t{level.Rms:0.0}\t{level.Loudest:0.0}")]);

    /// <summary>
    /// Zero has no logarithm, so silence is given as -120. A level of 0.1 gives -20.
    /// </summary>
    public static float Decibels(float level) => level <= 0 ? -120 : 20 * MathF.Log10(level);

    /// <summary>
    /// Sums in double so that long sounds keep their precision. Samples 0.6 and -0.8 give the root
    /// of 0.5, about 0.707.
    /// </summary>
    public static float Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return samples.Length == 0 ? 0 : (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>The RMS of the loudest stretch, as the ear takes in a loud moment of music or an effect as a whole.</summary>
    public static float LoudestMoment(float[] samples)
    {
        // A sound shorter than the window is measured whole. Windows overlap by three quarters,
        // and the step is at least 1 so that the loop ends even for a tiny or empty array.
        var window = Math.Min(Clip.SamplesIn(Moment), samples.Length);
        var step = Math.Max(window / 4, 1);
        var loudest = 0f;
        for (var start = 0; start + window <= samples.Length; start += step)
            loudest = MathF.Max(loudest, Rms(samples.AsSpan(start, window)));
        return loudest;
    }

    private static void Save(string path, float[] samples, short channels)
    {
        const short pcm = 1, bytesPerSample = 2;
        using var file = new BinaryWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Write));
        file.Write("RIFF"u8);
        // The size of what follows this field: 4 bytes for WAVE, 24 for the format chunk, 8 for
        // the data chunk's header, then the samples of all channels.
        file.Write(36 + samples.Length * bytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(pcm);
        file.Write(channels);
        file.Write(Clip.SampleRate);
        file.Write(Clip.SampleRate * bytesPerSample * channels);
        file.Write((short)(bytesPerSample * channels));
        file.Write((short)(bytesPerSample * 8));
        file.Write("data"u8);
        file.Write(samples.Length * bytesPerSample);
        // Clamping keeps a sample beyond full scale from wrapping round to the other sign. 1
        // becomes 32767 and -1 becomes -32767.
        foreach (var sample in samples)
            file.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }

    public sealed record Level(string Clip, float Seconds, float Peak, float Rms, float Loudest);
}
