namespace ZelboPark.Game.Art.Sound;

/// <summary>
/// A recording that sounds are laid into. Times are in seconds; in a loop, what runs over the end comes in at the start.
/// </summary>
public sealed class Take
{
    private const float ShortestAttack = 0.002f;
    private const float ClosingFade = 0.03f;
    private const float RoomMemory = 2;
    private const float HighestPeak = 0.9f;

    private readonly float[] samples;
    private readonly bool loops;

    internal Take(float[] samples, bool loops) => (this.samples, this.loops) = (samples, loops);

    /// <summary>Chance that falls the same way each time the sound is made.</summary>
    public Rng Rng { get; } = new(7);

    public float Length => samples.Length * Waves.SampleTime;

    /// <summary>Notes as in one bar of a <see cref="Melody"/>, each word lasting <paramref name="step"/>.</summary>
    public Take Notes(Instrument instrument, string notes, float step, float at = 0, float level = 1)
    {
        var words = notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
        foreach (var note in Notation.Read(notes, 0, 1, words))
            Add(instrument.Play(Pitches.Parse(note.Text), note.Beats * step), at + note.Beat * step, level);
        return this;
    }

    /// <summary>A tone that slides between two frequencies and dies away.</summary>
    /// <param name="attack">The share of its length that it takes to swell.</param>
    /// <param name="brightness">0 is a pure tone, 0.7 a buzz.</param>
    /// <param name="wobble">How far the frequency swings, as a share of it, <paramref name="wobbleRate"/> times a second.</param>
    public Take Glide(float from, float to, float seconds, float at = 0, float level = 1, float attack = 0,
        float brightness = 0, float wobble = 0, float wobbleRate = 14)
    {
        var turns = 0.0;
        return Shape(seconds, at, level, attack, progress =>
        {
            var swing = 1 + wobble * Waves.Sine(progress * seconds * wobbleRate);
            turns += Waves.Sweep(from, to, progress) * swing * Waves.SampleTime;
            return Waves.Rich(turns, brightness);
        });
    }

    /// <summary>
    /// A breath of noise whose band slides between two frequencies. A focus of 1 is a rush, 10 nearly a whistle.
    /// </summary>
    public Take Noise(float from, float to, float seconds, float at = 0, float level = 1, float attack = 0, float focus = 1)
    {
        var band = new NoiseBand(Rng, focus);
        return Shape(seconds, at, level, attack, progress => band.Next(Waves.Sweep(from, to, progress)));
    }

    /// <summary>
    /// A steady tone through the whole take that throbs some times a second: a motor. Both are tuned to fit a loop.
    /// </summary>
    public Take Hum(float hertz, float level = 1, float brightness = 0.5f, float throb = 0, float throbRate = 8)
    {
        var cycles = MathF.Round(hertz * Length);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += level * Throb(i, throb, throbRate) * Waves.Rich((double)cycles * i / samples.Length, brightness);
        return this;
    }

    /// <summary>Steady noise through the whole take: wind, water, tyres.</summary>
    public Take Rush(float hertz, float level = 1, float focus = 1, float throb = 0, float throbRate = 0.5f)
    {
        // The noise runs on past the end and fades there into its own beginning.
        var band = new NoiseBand(Rng, focus);
        var overlap = samples.Length / 8;
        var sound = new float[samples.Length + overlap];
        for (var i = 0; i < sound.Length; i++)
        {
            var fade = MathF.Sqrt(Maths.Clamp01(Math.Min(i, sound.Length - i) / (float)overlap));
            sound[i] = band.Next(hertz) * fade * Throb(i, throb, throbRate);
        }

        return Add(sound, 0, level);
    }

    /// <summary>Calls <paramref name="sound"/> with some random times between two moments: drops, crackles, chirps.</summary>
    public Take Scatter(int count, float from, float to, Action<float> sound)
    {
        for (var i = 0; i < count; i++)
            sound(Maths.Lerp(from, to, (i + Rng.Value()) / count));
        return this;
    }

    /// <summary>Puts all that was laid in so far into a small room.</summary>
    public Take Room(float amount = 0.2f)
    {
        var reverb = new Reverb();
        for (var before = loops ? Clip.SamplesIn(RoomMemory) : 0; before > 0; before--)
            reverb.Next(samples[^((before - 1) % samples.Length + 1)]);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += amount * reverb.Next(samples[i]);
        return this;
    }

    internal Take Add(float[] sound, float at, float level)
    {
        var start = (int)Math.Round((double)at * Clip.SampleRate);
        var count = loops ? sound.Length : Math.Min(sound.Length, samples.Length - start);
        for (var i = 0; i < count; i++)
            samples[(start + i) % samples.Length] += sound[i] * level;
        return this;
    }

    /// <summary>Closes the take softly and scales it to a peak; without one it is only turned down if it would clip.</summary>
    internal void Finish(float? peak = null)
    {
        var fade = loops ? 0 : Math.Min(Clip.SamplesIn(ClosingFade), samples.Length / 4);
        for (var i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)i / fade;

        var loudest = MathF.Max(samples.Max(), -samples.Min());
        var gain = loudest > 0 ? (peak ?? MathF.Min(loudest, HighestPeak)) / loudest : 0;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    private Take Shape(float seconds, float at, float level, float attack, Func<float, float> wave)
    {
        var sound = new float[Clip.SamplesIn(seconds)];
        var rise = MathF.Min(MathF.Max(attack, ShortestAttack / seconds), 0.95f);
        for (var i = 0; i < sound.Length; i++)
        {
            var progress = (float)i / sound.Length;
            sound[i] = wave(progress) * Waves.Swell(progress, rise);
        }

        return Add(sound, at, level);
    }

    private float Throb(int index, float depth, float rate) =>
        1 - depth * (1 + Waves.Sine((double)MathF.Round(rate * Length) * index / samples.Length)) / 2;
}
