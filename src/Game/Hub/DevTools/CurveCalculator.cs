/*
 * Measures an arch of height 0.25 * sqrt(sin(pi * x)) for x from 0 to 1, and writes the running
 * share of its length into a texture at the start. LengthsAlongArch sums short chords, once for
 * the columns and once for the rows; CalculateScreenUVs divides each sum by the last.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace ZelboPark.Game.Hub.DevTools;

/// <summary>Bakes a texture that tells, for each column and row, the share of an arch's length that lies before it.</summary>
public sealed class CurveCalculator : Component
{
    public required (int X, int Y) resolution;
    public required int stepsPerPixel;
    public Texture? texture;

    public void CalculateScreenUVs()
    {
        var (columns, rows) = (LengthsAlongArch(resolution.X), LengthsAlongArch(resolution.Y));
        Log.Info($"Total x dist : {columns[^1]}");
        Log.Info($"Total y dist : {rows[^1]}");

        texture = new Texture(resolution.X, resolution.Y);
        var pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan());
        for (var j = 0; j < rows.Length; j++)
        {
            // Rows are stored in reverse: row 0 goes to the last line of pixels.
            for (var i = 0; i < columns.Length; i++)
                pixels[(rows.Length - 1 - j) * columns.Length + i] = new Color(Share(columns, i), Share(rows, j), 0).Packed;
        }

        // The first cell gives 0 rather than its own length, so the shares run from 0 to 1.
        static float Share(float[] lengths, int cell) => cell > 0 ? lengths[cell] / lengths[^1] : 0;
    }

    protected override void OnStart()
    {
        var watch = Stopwatch.StartNew();
        CalculateScreenUVs();
        Log.Info($"Finished in : {watch.Elapsed.TotalSeconds}seconds");
    }

    private float[] LengthsAlongArch(int cells)
    {
        var (lengths, previous, total) = (new float[cells], Vector2.Zero, 0f);
        for (var cell = 0; cell < cells; cell++)
        {
            for (var step = 0; step <= stepsPerPixel; step++)
            {
                var x = (cell + (float)step / stepsPerPixel) / cells;
                // In floats the sine of pi falls just below zero and its root would be NaN, so the
                // end is set to 0.
                var point = new Vector2(x, x >= 1 ? 0 : 0.25f * MathF.Sqrt(MathF.Sin(MathF.PI * x)));
                (total, previous) = (total + Vector2.Distance(previous, point), point);
            }

            lengths[cell] = total;
        }

        return lengths;
    }
}
