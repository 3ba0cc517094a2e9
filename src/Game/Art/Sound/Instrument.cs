namespace ZelboPark.Game.Art.Sound;

/// <summary>A pitched sound made of overtones that each die away in their own time.</summary>
/// <param name="Overtones">For each: its frequency over the note's, its level, and the seconds to fall to a third.</param>
public sealed record Instrument(params (float Ratio, float Level, float Decay)[] Overtones)
{
    private const float HighestHertz = 11000;
    private const float VibratoHertz = 5.2f;
    private const float VibratoOnset = 0.35f;
    private const float Inaudible = 0.0002f;

    /// <summary>Seconds to full loudness.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>Seconds that it rings on after the note's end.</summary>
    public float Release { get; init; } = 0.2f;

    /// <summary>How far a held note's frequency wavers, as a share of it.</summary>
    public float Vibrato { get; init; }

    /// <summary>One note as a clip of its own, for keys and chimes.</summary>
    public Clip Note(string note, float seconds = 0.6f, float peak = 0.5f) =>
        Synth.Effect(note, seconds + Release + 0.3f, take => take.Notes(this, note, seconds).Room(), peak);

    internal float[] Play(int pitch, float seconds)
    {
        var samples = new float[Clip.SamplesIn(seconds + Release)];
        var hertz = Pitches.Hertz(pitch);
        foreach (var (ratio, level, decay) in Overtones)
        {
            if (hertz * ratio < HighestHertz)
                AddOvertone(samples, hertz * ratio, level, decay);
        }

        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * Waves.SampleTime;
            var left = 1 - Maths.Clamp01((time - seconds) / Release);
            samples[i] *= Maths.SmoothStep(0, 1, time / Attack) * left * left;
        }

        return samples;
    }

    private void AddOvertone(float[] samples, float hertz, float level, float decay)
    {
        var fading = MathF.Exp(-Waves.SampleTime / decay);
        var turns = 0.0;
        for (var i = 0; i < samples.Length && level > Inaudible; i++, level *= fading)
        {
            var time = i * Waves.SampleTime;
            var waver = Vibrato == 0 ? 0 : Vibrato * MathF.Min(time / VibratoOnset, 1) * Waves.Sine(time * VibratoHertz);
            samples[i] += level * Waves.Sine(turns);
            turns += hertz * (1 + waver) * Waves.SampleTime;
        }
    }
}
