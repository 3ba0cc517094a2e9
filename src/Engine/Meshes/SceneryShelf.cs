namespace ZelboPark.Engine;

/// <summary>
/// Keeps baked scenery for the next visit of its scene, within a budget of memory. At each scene load, before the old scene's
/// memory is collected, a place that has been shown in only one scene goes unless that scene was the last, and then the
/// scenery shown least recently goes first; the home, which a child comes back to between all the others, stays whatever
/// else goes. Once the new scene is built, such a place that it has not shown goes too, unless the new scene is the same
/// one again, which may show it later. So a place visited once costs nothing once the child has moved on, and one that the
/// child keeps coming back to stays baked.
/// </summary>
public static class SceneryShelf
{
    /// <summary>Bytes of corners and triangles: the park, a race track and one more place take about 22 MB.</summary>
    internal static long Budget { get; set; } = 27 << 20;

    private static readonly List<Entry> Entries = [];

    // Scenes that have shown each place, counted also while its scenery is not kept.
    private static readonly Dictionary<string, int> Visits = [];
    private static int loads;

    /// <summary>The scenery kept under this name, or what <paramref name="bake"/> makes, which is then kept.</summary>
    /// <param name="isHome">Whether it is the place that a child comes back to between all the others.</param>
    public static BakedScenery Get(string name, Func<BakedScenery> bake, bool isHome = false)
    {
        var entry = Entries.Find(entry => entry.Name == name);
        if (entry is null)
        {
            var scenery = bake();
            Entries.Add(entry = new Entry(name, scenery, SizeOf(scenery), isHome));
        }

        if (entry.LastShown != loads)
            Visits[name] = Visits.GetValueOrDefault(name) + 1;
        (entry.LastShown, entry.ShownIn) = (loads, Scenes.Active.Name);
        return entry.Scenery;
    }

    /// <summary>Called once a scene is built, before what building it left behind is collected.</summary>
    internal static void LetGoOfUnshown() =>
        Entries.RemoveAll(static entry =>
            !entry.IsHome && entry.LastShown != loads && Visits[entry.Name] < 2 && entry.ShownIn != Scenes.Active.Name);

    /// <summary>Called as a scene loads, before the new one is built.</summary>
    internal static void Trim()
    {
        var left = loads++;
        Entries.Sort(static (a, b) => a.IsHome != b.IsHome ? b.IsHome.CompareTo(a.IsHome) : b.LastShown.CompareTo(a.LastShown));
        var kept = 0L;
        Entries.RemoveAll(entry =>
            (!entry.IsHome && entry.LastShown != left && Visits[entry.Name] < 2) || (kept += entry.Bytes) > Budget);
    }

    private static long SizeOf(BakedScenery scenery) => scenery.Meshes.Sum(static mesh => mesh.HeldBytes);

    private sealed class Entry(string name, BakedScenery scenery, long bytes, bool isHome)
    {
        public string Name { get; } = name;

        public BakedScenery Scenery { get; } = scenery;

        public long Bytes { get; } = bytes;

        public bool IsHome { get; } = isHome;

        public int LastShown { get; set; } = -1;

        public string? ShownIn { get; set; }
    }
}
