namespace ZelboPark.Engine;

/// <summary>
/// Has clips synthesised in the background and keeps the samples; those of long clips only while they are wanted.
/// </summary>
internal sealed class SampleStore
{
    private const double KeptSeconds = 20;

    private readonly Dictionary<Clip, Entry> entries = [];

    /// <summary>
    /// The clip's samples, or null until they are ready. A clip whose recipe fails is logged once and is silent.
    /// </summary>
    public float[]? Want(Clip clip)
    {
        if (!entries.TryGetValue(clip, out var entry))
            entries[clip] = entry = new Entry(Task.Run(clip.Render));

        if (entry.Work.Exception is { } failure)
        {
            Log.Exception(failure.GetBaseException(), $"the sound \"{clip}\"");
            entries[clip] = entry = new Entry(Task.FromResult(new float[clip.SampleCount]));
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

    private sealed class Entry(Task<float[]> work)
    {
        public Task<float[]> Work { get; } = work;

        public double LastWanted { get; set; }
    }
}
