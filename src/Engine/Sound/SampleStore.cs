namespace ZelboPark.Engine;

/// <summary>
/// Has clips synthesised in the background and keeps the samples; those of long clips only while they are wanted. Samples
/// are kept in 16 bits, with room for a recipe that overshoots full scale by as much again, which halves what they take.
/// </summary>
internal sealed class SampleStore
{
    /// <summary>A kept sample of this value stands for full scale.</summary>
    public const float FullScale = 16384;

    private const double KeptSeconds = 20;

    private readonly Dictionary<Clip, Entry> entries = [];

    /// <summary>
    /// The clip's samples, or null until they are ready. A clip whose recipe fails is logged once and is silent.
    /// </summary>
    public short[]? Want(Clip clip)
    {
        if (!entries.TryGetValue(clip, out var entry))
            entries[clip] = entry = new Entry(Task.Run(() => Pack(clip.Render())));

        if (entry.Work.Exception is { } failure)
        {
            Log.Exception(failure.GetBaseException(), $"the sound \"{clip}\"");
            entries[clip] = entry = new Entry(Task.FromResult(new short[clip.SampleCount]));
        }

        entry.LastWanted = Time.RealElapsed;
        return entry.Work.IsCompletedSuccessfully ? entry.Work.Outcome : null;
    }

    public void ForgetUnwanted()
    {
        foreach (var (clip, entry) in entries)
        {
            if (clip.IsLong && Time.RealElapsed - entry.LastWanted > KeptSeconds)
                entries.Remove(clip);
        }
    }

    internal static short[] Pack(float[] samples)
    {
        var packed = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            packed[i] = (short)Math.Clamp(MathF.Round(samples[i] * FullScale), short.MinValue, short.MaxValue);
        return packed;
    }

    private sealed class Entry(Task<short[]> work)
    {
        public Task<short[]> Work { get; } = work;

        public double LastWanted { get; set; }
    }
}
