namespace ZelboPark.Engine.Desktop;

/// <summary>The graphics card's copies of meshes or textures. A copy that is not drawn for a while is let go.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create) where TSource : class where TCopy : IDisposable
{
    private readonly Dictionary<TSource, (TCopy Copy, int LastUsed)> copies = new(ReferenceEqualityComparer.Instance);

    public TCopy this[TSource source]
    {
        get
        {
            var copy = copies.TryGetValue(source, out var entry) ? entry.Copy : create(source);
            copies[source] = (copy, Time.Frame);
            return copy;
        }
    }

    public int Count => copies.Count;

    /// <summary>Adds up a measure of the copies and of what they were made from.</summary>
    public long Sum(Func<TSource, TCopy, long> measure)
    {
        var sum = 0L;
        foreach (var (source, (copy, _)) in copies)
            sum += measure(source, copy);
        return sum;
    }

    public void Drop(TSource source)
    {
        if (copies.Remove(source, out var entry))
            entry.Copy.Dispose();
    }

    /// <summary>Lets go of the copies not drawn since a frame, and tells whether there were any.</summary>
    public bool DropUnusedSince(int frame)
    {
        var count = copies.Count;
        foreach (var (source, (copy, lastUsed)) in copies)
        {
            if (lastUsed >= frame)
                continue;

            copy.Dispose();
            copies.Remove(source);
        }

        return copies.Count < count;
    }
}
