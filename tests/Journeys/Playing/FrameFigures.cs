/*
 * Holds figures that FrameMeter replaces with changed copies and that the diary carries from one
 * sitting to the next. A new record is all zeros, so the first stretch with a median above zero
 * replaces it.
 */
using System.Text.Json;

namespace ZelboPark.Journeys;

/// <summary>The content of frames.json: the busiest stretch of a journey, and its slowest load and peak memory.</summary>
public sealed record FrameFigures
{
    /// <summary>
    /// Only ToJson uses these names, such as median_ms; the diary serialises the same record under
    /// its property names.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        WriteIndented = true,
    };

    public double MedianMs { get; init; }

    public double P99Ms { get; init; }

    public double LogicMs { get; init; }

    public int Triangles { get; init; }

    public int DrawCalls { get; init; }

    public long AllocBytesPerFrame { get; init; }

    public double LoadMs { get; init; }

    public long PeakRssMb { get; init; }

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    public override string ToString() =>
        $"{MedianMs} ms a frame (p99 {P99Ms}, logic {LogicMs}), {Triangles} triangles, {DrawCalls} calls, "
        + $"{AllocBytesPerFrame} bytes a frame, load {LoadMs} ms, {PeakRssMb} MB";
}
