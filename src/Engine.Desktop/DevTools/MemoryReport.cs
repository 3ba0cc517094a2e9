namespace ZelboPark.Engine.Desktop.DevTools;

/// <summary>
/// One line on where the process's memory goes: what the system counts as resident, the managed heap, and what the renderer
/// holds. The system's figures are read where it gives them (Linux); elsewhere they are left out.
/// </summary>
public static class MemoryReport
{
    private static readonly string[] Fields = ["VmRSS", "VmHWM", "RssAnon", "RssFile"];

    public static string Describe(Renderer? renderer)
    {
        var gc = GC.GetGCMemoryInfo();
        var line = $"{Resident()}managed {gc.HeapSizeBytes >> 20} MB of {gc.TotalCommittedBytes >> 20} MB committed "
            + $"({Generations(gc)}, {gc.FragmentedBytes >> 20} MB of it free)";
        return renderer is null ? line : $"{line}; {renderer.Held}";
    }

    // After the last collection; the young generation grows again between collections.
    private static string Generations(GCMemoryInfo gc)
    {
        string[] names = ["young", "middle", "old", "large", "pinned"];
        return string.Join(", ", gc.GenerationInfo.ToArray().Select((info, i) => $"{names[i]} {info.SizeAfterBytes >> 20}"));
    }

    private static string Resident()
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status))
            return "";

        var figures = File.ReadLines(status)
            .Select(static line => line.Split(':', 2))
            .Where(static pair => pair.Length == 2 && Fields.Contains(pair[0]))
            .Select(static pair => $"{pair[0]} {long.Parse(pair[1].Trim().Split(' ')[0]) >> 10} MB");
        return string.Join(", ", figures) + "; ";
    }
}
