/*
 * Gathers samples until EndStretch slides a window over them and keeps the slowest one's figures.
 * The slowest load and the peak memory are maxima of their own, outside any window.
 */
using System.Diagnostics;

namespace ZelboPark.Journeys;

/// <summary>Keeps the figures of the busiest stretch of drawn frames, which is the one with the slowest median.</summary>
internal sealed class FrameMeter(FrameFigures soFar)
{
    public const int Stretch = 300;

    /// <summary>
    /// Windows overlap by 270 frames: 360 samples give windows starting at 0, 30 and 60.
    /// </summary>
    private const int Stride = 30;

    private readonly List<Sample> samples = new(Stretch * 20);

    public readonly record struct Sample(double TotalMs, double LogicMs, int Triangles, int DrawCalls, long Bytes);

    public FrameFigures Figures { get; private set; } = soFar;

    public void Add(Sample sample) => samples.Add(sample);

    public void AddLoad(double milliseconds) => Figures = Figures with { LoadMs = Math.Max(Figures.LoadMs, Math.Round(milliseconds)) };

    public void EndStretch()
    {
        // Fewer than 300 samples make no window and are dropped, and clearing them keeps a later
        // window from spanning the break.
        for (var first = 0; first + Stretch <= samples.Count; first += Stride)
            Consider(samples.GetRange(first, Stretch));
        samples.Clear();
    }

    public void AddPeakMemory() =>
        Figures = Figures with { PeakRssMb = Math.Max(Figures.PeakRssMb, Process.GetCurrentProcess().PeakWorkingSet64 >> 20) };

    /// <summary>
    /// Expects exactly Stretch values: of 300 sorted ones, 0.5 takes index 150 and 0.99 index 297.
    /// </summary>
    private static double Percentile(IEnumerable<double> values, double share) =>
        Math.Round(values.Order().ElementAt((int)(Stretch * share)), 2);

    private void Consider(List<Sample> stretch)
    {
        var median = Percentile(stretch.Select(frame => frame.TotalMs), 0.5);
        if (median <= Figures.MedianMs)
            return;

        // Replaced together, so these six describe one stretch; load and memory carry over.
        Figures = Figures with
        {
            MedianMs = median,
            P99Ms = Percentile(stretch.Select(frame => frame.TotalMs), 0.99),
            LogicMs = Percentile(stretch.Select(frame => frame.LogicMs), 0.5),
            Triangles = stretch.Max(frame => frame.Triangles),
            DrawCalls = stretch.Max(frame => frame.DrawCalls),
            AllocBytesPerFrame = (long)Percentile(stretch.Select(frame => (double)frame.Bytes), 0.5),
        };
    }
}
