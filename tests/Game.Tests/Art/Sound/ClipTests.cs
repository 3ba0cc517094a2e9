using System.Reflection;
using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Tests.Art.Sound;

/// <summary>
/// Listens to every clip that the game keeps in a static field. With ZELBO_WAV set to a folder, it saves them there.
/// </summary>
public sealed class ClipTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    [Fact]
    public void NoClipIsSilentClipsOrClicks()
    {
        var clips = AllClips();

        Assert.Contains(Tunes.Start, clips);
        Assert.Empty(clips.AsParallel().SelectMany(clip => Faults(clip).Select(fault => $"{clip} {fault}")).ToList());
    }

    private static List<Clip> AllClips() =>
    [
        .. typeof(Sounds).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => HoldsClips(field.FieldType))
            .SelectMany(field => field.GetValue(null) switch
            {
                Clip clip => [clip],
                Score score => [score.Clip],
                IEnumerable<Clip> clips => clips,
                IEnumerable<Score> scores => scores.Select(score => score.Clip),
                _ => [],
            })
            .Distinct(),
    ];

    private static bool HoldsClips(Type type) =>
        new[] { typeof(Clip), typeof(Score), typeof(IEnumerable<Clip>), typeof(IEnumerable<Score>) }.Any(type.IsAssignableTo);

    private static IEnumerable<string> Faults(Clip clip)
    {
        var samples = clip.Render();
        if (Environment.GetEnvironmentVariable("ZELBO_WAV") is { } folder)
            SaveWav(Path.Combine(Directory.CreateDirectory(folder).FullName, $"{clip.Name}.wav"), samples);

        var peak = samples.Max(MathF.Abs);
        if (!samples.All(float.IsFinite) || peak > 1)
            yield return "clips";
        if (peak < 0.02f)
            yield return "is silent";
        if (!clip.IsSeamless && MathF.Max(MathF.Abs(samples[0]), MathF.Abs(samples[^1])) > 0.005f)
            yield return "clicks at an end";
        if (clip.IsSeamless && MathF.Abs(samples[0] - samples[^1]) > 0.001f + 1.5f * LargestStepNearSeam(samples))
            yield return "clicks at its seam";
    }

    private static float LargestStepNearSeam(float[] samples) =>
        Enumerable.Range(1, 60).Max(i =>
            MathF.Max(MathF.Abs(samples[i] - samples[i - 1]), MathF.Abs(samples[^i] - samples[^(i + 1)])));

    private static void SaveWav(string path, float[] samples)
    {
        const short pcm = 1, channels = 1, bytesPerSample = 2;
        using var file = new BinaryWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Write));
        file.Write("RIFF"u8);
        file.Write(36 + samples.Length * bytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(pcm);
        file.Write(channels);
        file.Write(Clip.SampleRate);
        file.Write(Clip.SampleRate * bytesPerSample);
        file.Write(bytesPerSample);
        file.Write((short)(bytesPerSample * 8));
        file.Write("data"u8);
        file.Write(samples.Length * bytesPerSample);
        foreach (var sample in samples)
            file.Write((short)(sample * short.MaxValue));
    }
}
