namespace ZelboPark.Game.Art.Sound;

/// <summary>The shapes that every sound is put together from.</summary>
internal static class Waves
{
    public const float SampleTime = 1f / Clip.SampleRate;

    private const int TableSize = 2048;

    private static readonly float[] Table =
        [.. Enumerable.Range(0, TableSize + 1).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    /// <summary>The sine of a positive number of whole turns.</summary>
    public static float Sine(double turns)
    {
        var place = (turns - (long)turns) * TableSize;
        var index = (int)place;
        return Maths.LerpUnclamped(Table[index], Table[index + 1], (float)(place - index));
    }

    /// <summary>A sine with a few overtones, each <paramref name="brightness"/> times as strong as the one below.</summary>
    public static float Rich(double turns, float brightness)
    {
        var (sum, level) = (Sine(turns), brightness);
        for (var overtone = 2; overtone <= 8 && level > 0.01f; overtone++, level *= brightness)
            sum += level * Sine(turns * overtone);
        return sum;
    }

    /// <summary>Rises over the share <paramref name="attack"/> of a sound and dies away over the rest.</summary>
    public static float Swell(float progress, float attack)
    {
        var left = (1 - progress) / (1 - attack);
        return progress < attack ? Maths.SmoothStep(0, 1, progress / attack) : left * left;
    }

    /// <summary>From one frequency to another, in steps that the ear hears as even.</summary>
    public static float Sweep(float from, float to, float progress) => from * MathF.Pow(to / from, progress);
}
