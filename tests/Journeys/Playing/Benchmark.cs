using System.Globalization;
using System.Text;

namespace ZelboPark.Journeys;

/// <summary>
/// Plays the journeys that stand for each scene pinned to four cores, as on a family's laptop, and then on all cores, and writes
/// their figures as one table to artifacts/benchmark.md. It is there to be read: a slow figure fails nothing, a failed journey does.
/// </summary>
internal static class Benchmark
{
    /// <summary>Each scene is measured by one of these, in the order a child meets them.</summary>
    public static readonly string[] Usual =
        ["first-run", "park", "house", "colouring", "rhythm", "restaurant", "runner", "jumper", "kart", "online", "courses"];

    private static readonly string Report = Path.GetFullPath(Path.Combine("artifacts", "benchmark.md"));

    private sealed record Pass(string Name, Pinning Pinning, double MedianBudget);

    private sealed record Row(string Journey, Pass Pass, Diary? Diary);

    public static async Task<bool> Run(IReadOnlyList<Journey> journeys, Viewing viewing, Action<string> print)
    {
        // On a computer of four cores or fewer the two passes would be the same.
        Pass[] passes = Environment.ProcessorCount > 4
            ? [new("four cores", Pinning.FourCores, 16.7), new($"all {Environment.ProcessorCount}", Pinning.None, 20)]
            : [new($"all {Environment.ProcessorCount}", Pinning.None, 16.7)];
        var rows = new List<Row>();
        foreach (var pass in passes)
        {
            foreach (var journey in journeys)
            {
                print($"{journey.Name} on {pass.Name}");
                var diary = await JourneyRunner.Play(journey, Mode.Tour, viewing, pass.Pinning, print);
                print(diary is null ? "  FAILED" : "  done");
                rows.Add(new(journey.Name, pass, diary));
            }
        }

        // Each journey's passes side by side.
        var order = journeys.Select(journey => journey.Name).ToList();
        var table = Describe([.. rows.OrderBy(row => order.IndexOf(row.Journey))], viewing);
        Directory.CreateDirectory(Path.GetDirectoryName(Report)!);
        await File.WriteAllTextAsync(Report, table);
        print(table);
        print($"Written to {Report}.");
        return rows.All(row => row.Diary is not null);
    }

    private static string Describe(IReadOnlyList<Row> rows, Viewing viewing)
    {
        var text = new StringBuilder()
            .AppendLine(CultureInfo.InvariantCulture, $"# Frame figures at {viewing.Width}×{viewing.Height}")
            .AppendLine()
            .AppendLine(CultureInfo.InvariantCulture, $"{Environment.ProcessorCount} cores: {Processor()}.")
            .AppendLine("Medians and p99 are of each journey's busiest stretch of 300 drawn frames; logic is all but drawing;")
            .AppendLine("peak memory is resident, for the whole journey; the first frame is from the process's start; the load is the")
            .AppendLine("slowest scene load. A figure over its budget is in bold: a frame of 16.7 ms on four cores and 20 ms on all,")
            .AppendLine("a p99 of 25 ms, 2 ms of logic, 320 MB for one activity, and 1 s for the first frame and for a load.")
            .AppendLine()
            .AppendLine("| journey | cores | median ms | p99 ms | logic ms | peak MB | first frame ms | slowest load ms |")
            .AppendLine("|---|---|--:|--:|--:|--:|--:|--:|");
        foreach (var (journey, pass, diary) in rows)
        {
            if (diary is null)
            {
                text.AppendLine(CultureInfo.InvariantCulture, $"| {journey} | {pass.Name} | failed | | | | | |");
                continue;
            }

            var figures = diary.Figures;
            text.AppendLine(CultureInfo.InvariantCulture,
                $"| {journey} | {pass.Name} | {Cell(figures.MedianMs, pass.MedianBudget)} | {Cell(figures.P99Ms, 25)} "
                + $"| {Cell(figures.LogicMs, 2)} | {Cell(figures.PeakRssMb, 320)} | {Cell(diary.FirstFrameMs ?? 0, 1000)} "
                + $"| {Cell(figures.LoadMs, 1000)} |");
        }

        return text.ToString();
    }

    private static string Cell(double value, double budget)
    {
        var shown = value.ToString("0.##", CultureInfo.InvariantCulture);
        return value > budget ? $"**{shown}**" : shown;
    }

    private static string Processor() =>
        File.Exists("/proc/cpuinfo")
            ? File.ReadLines("/proc/cpuinfo").FirstOrDefault(line => line.StartsWith("model name", StringComparison.Ordinal))
                ?.Split(':', 2)[1].Trim() ?? "an unnamed processor"
            : "an unnamed processor";
}
