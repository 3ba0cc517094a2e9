using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Tests.Art.Sound;

/// <summary>
/// Listens to every clip that the game keeps in a static field. With ZELBO_WAV set to a folder, it saves them there,
/// each under the name of the field that holds it, with a table of their levels.
/// </summary>
public sealed class ClipTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Shorter sounds, such as a shaker, are all attack and decay; their ending is not heard apart.</summary>
    private const float ShortestEnding = 0.15f;

    /// <summary>-24 dB.</summary>
    private const float EndingLevel = 0.063f;

    [Fact]
    public void NoClipIsSilentClipsOrClicks()
    {
        var clips = AllClips();

        Assert.Contains(Tunes.Start, clips.Select(kept => kept.Clip));
        Assert.Equal(clips.Count, clips.Select(kept => kept.Field).Distinct().Count());
        var heard = clips.AsParallel().Select(kept => Listen(kept.Field, kept.Clip)).ToList();
        if (Environment.GetEnvironmentVariable("ZELBO_WAV") is { } folder)
            WavFile.SaveLevels(Path.Combine(folder, "levels.tsv"), heard.Select(take => take.Levels));

        Assert.Empty(heard.SelectMany(take => take.Faults.Select(fault => $"{take.Levels.Clip} {fault}")));
    }

    /// <summary>Each clip once, as "Type.Field" where a field holds it alone, or else as "Type.Field[index]".</summary>
    internal static List<(string Field, Clip Clip)> AllClips() =>
    [
        .. typeof(Sounds).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => HoldsClips(field.FieldType))
            .SelectMany(field => ClipsIn(field.GetValue(null), $"{field.DeclaringType!.Name}.{field.Name}"))
            .OrderBy(kept => kept.Field.Contains('['))
            .DistinctBy(kept => kept.Clip),
    ];

    private static IEnumerable<(string Field, Clip Clip)> ClipsIn(object? value, string field) => value switch
    {
        Clip clip => [(field, clip)],
        Score score => [(field, score.Clip)],
        IEnumerable items => items.Cast<object?>().SelectMany((item, i) => ClipsIn(item, $"{field}[{i}]")),
        ITuple tuple => Enumerable.Range(0, tuple.Length).SelectMany(i => ClipsIn(tuple[i], field)),
        _ => [],
    };

    private static bool HoldsClips(Type type) =>
        type == typeof(Clip) || type == typeof(Score) || (ItemOf(type) is { } item && (HoldsClips(item) || TupleHoldsClips(item)));

    private static Type? ItemOf(Type type) =>
        type.IsArray ? type.GetElementType() : type.GetInterfaces().FirstOrDefault(face =>
            face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IEnumerable<>))?.GetGenericArguments()[0];

    private static bool TupleHoldsClips(Type type) =>
        type.IsAssignableTo(typeof(ITuple)) && type.GetGenericArguments().Any(HoldsClips);

    private static (WavFile.Level Levels, List<string> Faults) Listen(string field, Clip clip)
    {
        var samples = clip.Render();
        if (Environment.GetEnvironmentVariable("ZELBO_WAV") is { } folder)
            WavFile.Save(Path.Combine(Directory.CreateDirectory(folder).FullName, $"{field}.wav"), samples);
        return (WavFile.Measure($"{field} ({clip.Name})", clip.Length, samples), [.. Faults(clip, samples)]);
    }

    private static IEnumerable<string> Faults(Clip clip, float[] samples)
    {
        var peak = samples.Max(MathF.Abs);
        if (!samples.All(float.IsFinite) || peak > 1)
            yield return "clips";
        if (peak < 0.02f)
            yield return "is silent";
        if (!clip.IsSeamless && MathF.Max(MathF.Abs(samples[0]), MathF.Abs(samples[^1])) > 0.005f)
            yield return "clicks at an end";
        if (clip.IsSeamless && MathF.Abs(samples[0] - samples[^1]) > 0.001f + 1.5f * LargestStepNearSeam(samples))
            yield return "clicks at its seam";
        if (!clip.IsSeamless && clip.Length >= ShortestEnding && EndsLoud(samples))
            yield return "is cut off while it still sounds";
    }

    /// <summary>
    /// Whether the stretch just before the closing fade is within 24 dB of the loudest stretch: the sound has not died away.
    /// </summary>
    private static bool EndsLoud(float[] samples)
    {
        var window = Clip.SamplesIn(0.02);
        var fade = Math.Min(Clip.SamplesIn(0.03), samples.Length / 4);
        var loudest = Enumerable.Range(0, (samples.Length - window) / (window / 2))
            .Max(i => WavFile.Rms(samples.AsSpan(i * window / 2, window)));
        return WavFile.Rms(samples.AsSpan(samples.Length - fade - window, window)) > loudest * EndingLevel;
    }

    private static float LargestStepNearSeam(float[] samples) =>
        Enumerable.Range(1, 60).Max(i =>
            MathF.Max(MathF.Abs(samples[i] - samples[i - 1]), MathF.Abs(samples[^i] - samples[^(i + 1)])));
}
