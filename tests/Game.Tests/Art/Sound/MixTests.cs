using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Hub.Piano.Scene;

namespace ZelboPark.Game.Tests.Art.Sound;

/// <summary>
/// Plays busy moments of the game through the mixer and measures what reaches the ear. With ZELBO_WAV set to a folder, it
/// saves each mix there with a table of its levels.
/// </summary>
public sealed class MixTests : IDisposable
{
    /// <summary>The mixer's limiter leaves a sum alone up to here.</summary>
    private const float Knee = 0.75f;

    private static readonly Clip ParkMusic = Tunes.Park[0];

    private readonly TestWorld world = new();
    private readonly Mixer mixer = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void KeysWalkedOverRingTogetherUnderTheLimiter()
    {
        // Walking on the keys turns the park's music down to a quarter.
        var walk = Mix("piano walk", music: 0.25f, [.. PianoPlot.Notes.Select((key, i) => (0.2f + 0.15f * i, key, 1f))]);

        Assert.InRange(walk.SumPeak, 0.1f, Knee);
    }

    [Theory]
    [MemberData(nameof(Actions))]
    public void AnActionIsHeardOverTheLoudestMusic(string name, Clip sound, float volume, float music, float margin)
    {
        var heard = Mix(name, music, [(0.3f, sound, volume)]);

        Assert.InRange(heard.Margin, margin, 40);
    }

    [Fact]
    public void ACoinShowerOverTheMusicIsBentNoMoreThanALittle()
    {
        var shower = Mix("many coins", music: 1, [.. Enumerable.Range(0, 12).Select(i => (0.2f + 0.07f * i, Sounds.Coin, 1f))]);

        Assert.InRange(shower.SumPeak, 0.1f, 1.1f);
    }

    /// <summary>
    /// A sound and the volume that the game plays it at, the music's volume there, and how many dB the sound must stand above
    /// the music's loudest moment. A step is short and sharp, and is heard well under the music's level.
    /// </summary>
    public static TheoryData<string, Clip, float, float, float> Actions() => new()
    {
        { "button over music", Sounds.Click, 1, 1, 0 },
        { "success over music", Sounds.Success, 1, 1, 8 },
        { "fanfare over music", Sounds.Fanfare, 1, 1, 8 },
        { "star over music", Sounds.Star, 1, 1, 8 },
        { "coin over music", Sounds.Coin, 1, 1, 2 },
        { "grass step in the park", Sounds.GrassSteps[0], 0.35f, 1, -10 },
        { "road step in the park", Sounds.RoadSteps[0], 0.25f, 1, -15 },
        { "road step indoors", Sounds.RoadSteps[0], 0.035f, 0.6f, -30 },
    };

    private Result Mix(string name, float music, (float At, Clip Clip, float Volume)[] sounds)
    {
        Warm([ParkMusic, .. sounds.Select(sound => sound.Clip)]);
        var seconds = sounds.Max(sound => sound.At + sound.Clip.Length) + 0.2f;
        var alone = Render(seconds, sounds, music: null);
        var mixed = Render(seconds, sounds, music);
        var beneath = mixed.Zip(alone, (all, sound) => all - sound).ToArray();

        var (from, to) = (Clip.SamplesIn(sounds.Min(sound => sound.At)), Math.Min(mixed.Length, Clip.SamplesIn(seconds - 0.2f)));
        var result = new Result(
            name,
            WavFile.Decibels(WavFile.LoudestMoment(alone[from..to])) - WavFile.Decibels(WavFile.Rms(beneath.AsSpan(from, to - from))),
            mixed.Max(MathF.Abs),
            Unlimited(mixed.Max(MathF.Abs)));
        if (Environment.GetEnvironmentVariable("ZELBO_WAV") is { } folder)
        {
            WavFile.Save(Path.Combine(Directory.CreateDirectory(folder).FullName, $"mix {name}.wav"), mixed);
            File.AppendAllLines(Path.Combine(folder, "mixes.tsv"), [$"{name}\t{result.Margin:0.0}\t{result.Peak:0.00}\t{result.SumPeak:0.00}"]);
        }

        return result;
    }

    /// <summary>The left ear of a stretch that begins at the loudest moment of the park's music.</summary>
    private float[] Render(float seconds, (float At, Clip Clip, float Volume)[] sounds, float? music)
    {
        var band = world.Attach(new AudioSource { Clip = ParkMusic, Loop = true, Group = Audio.Music, Volume = music ?? 0 });
        band.Time = LoudestSecond;
        band.Play();

        var frames = new List<float>();
        var waiting = new Queue<(float At, Clip Clip, float Volume)>(sounds.OrderBy(sound => sound.At));
        for (var time = 0f; time < seconds; time += TestWorld.FrameTime)
        {
            while (waiting.TryPeek(out var next) && next.At <= time)
                Audio.Play(waiting.Dequeue().Clip, next.Volume);
            world.Step();
            frames.AddRange(Listen(TestWorld.FrameTime).Select(frame => frame.X));
        }

        band.Node.DestroyNow();
        world.Play(1);
        Listen(1);
        return [.. frames];
    }

    // The mixer keeps what it has made, so a mix is measured as it sounds once its clips are ready.
    private void Warm(IEnumerable<Clip> clips)
    {
        foreach (var clip in clips.Distinct())
        {
            var source = world.Attach(new AudioSource { Clip = clip, Loop = true, PlaysOnEnable = true });
            world.Await(() => Listen(0.02f).Any(frame => frame != Vector2.Zero));
            source.Node.DestroyNow();
            world.Step();
            Listen(0.1f);
        }
    }

    private Vector2[] Listen(float seconds)
    {
        var frames = new Vector2[Clip.SamplesIn(seconds)];
        mixer.Update();
        mixer.Mix(frames);
        return frames;
    }

    /// <summary>What went into the limiter, worked back from what came out.</summary>
    private static float Unlimited(float level) => level <= Knee
        ? level
        : Knee + (1 - Knee) * MathF.Atanh(MathF.Min((level - Knee) / (1 - Knee), 0.9999f));

    private static float LoudestSecond => LoudestOfMusic.Value;

    private static readonly Lazy<float> LoudestOfMusic = new(() =>
    {
        var samples = ParkMusic.Render();
        var second = Clip.SampleRate;
        return Enumerable.Range(0, samples.Length / second - 1).MaxBy(i => WavFile.Rms(samples.AsSpan(i * second, second)));
    });

    private sealed record Result(string Name, float Margin, float Peak, float SumPeak);
}
