namespace ZelboPark.Engine;

/// <summary>
/// Keeps baked scenery for the next visit of its scene, within a budget of memory. At each scene load the scenery shown least
/// recently goes first, before the old scene's memory is collected, so the park that a child comes back to stays baked while
/// the places visited once make room.
/// </summary>
public static class SceneryShelf
{
    /// <summary>Bytes of corners and triangles: the park, a race track and the track picker's take about 22 MB.</summary>
    internal static long Budget { get; set; } = 27 << 20;

    private static readonly List<Entry> Entries = [];
    private static int loads;

    /// <summary>The scenery kept under this name, or what <paramref name="bake"/> makes, which is then kept.</summary>
    public static BakedScenery Get(string name, Func<BakedScenery> bake)
    {
        var entry = Entries.Find(entry => entry.Name == name);
        if (entry is null)
        {
            var scenery = bake();
            Entries.Add(entry = new Entry(name, scenery, SizeOf(scenery)));
        }

        entry.LastShown = loads;
        return entry.Scenery;
    }

    /// <summary>Called as a scene loads, before the new one is built.</summary>
    internal static void Trim()
    {
        loads++;
        Entries.Sort(static (a, b) => b.LastShown.CompareTo(a.LastShown));
        var kept = 0L;
        Entries.RemoveAll(entry => (kept += entry.Bytes) > Budget);
    }

    private static long SizeOf(BakedScenery scenery) => scenery.Meshes.Sum(static mesh => mesh.HeldBytes);

    private sealed class Entry(string name, BakedScenery scenery, long bytes)
    {
        public string Name { get; } = name;

        public BakedScenery Scenery { get; } = scenery;

        public long Bytes { get; } = bytes;

        public int LastShown { get; set; }
    }
}
