/*
 * Checks the samples that a mixer produces from the sources and one-shots of a test world.
 * Sounding starts a looped source and waits until it is audible, and Listen updates the mixer and
 * returns the next stretch of left and right samples. Each Listen moves the mix forward, so the
 * order of the calls is part of a test. Most clips hold one constant level, which makes every gap,
 * click or change of volume visible as a plain difference between numbers.
 */
namespace ZelboPark.Engine.Tests.Sound;

public sealed class MixerTests : IDisposable
{
    private const float Level = 0.5f;

    private readonly TestWorld world = new();
    private readonly Mixer mixer = new();
    private readonly Clip steady = new("Steady", 0.1f, samples => Array.Fill(samples, Level));

    public void Dispose() => world.Dispose();

    [Fact]
    public void GroupsAndDistanceSetTheLevelAndTheSide()
    {
        world.Add(new Camera { Tag = Camera.MainTag });
        var source = Sounding(steady);
        source.Group = new AudioGroup("Stems", Audio.Music) { Decibels = -6 };
        // Decibels add up along the chain of groups: -6 and -14 make -20, which is a tenth of the
        // level.
        Audio.Master.Decibels = -14;
        Assert.Equal(Level / 10, Listen()[^1].X, 0.001f);

        (source.HearingDistance, source.Node.Position) = (30, new Vector3(12, 0, 0));
        var ears = Listen()[^1];
        // X is the left ear and Y the right. The source stands to the right, so that ear must be
        // clearly louder, but still below the tenth heard without distance.
        Assert.InRange(ears.Y, ears.X * 1.5f, Level / 11);

        source.Node.Position = new Vector3(31, 0, 0);
        Assert.Equal(Vector2.Zero, Listen()[^1]);
    }

    [Fact]
    public void ALoopRunsThroughALongFrameAndStopsWithoutAClick()
    {
        var source = Sounding(steady);
        // The clip lasts 0.1 s, so two seconds pass its end many times within one buffer. The
        // exact comparison leaves no room for a dip at the seam.
        Assert.All(Listen(seconds: 2), frame => Assert.Equal(Level, frame.X));

        source.Stop();
        var fade = Listen();
        Assert.Equal(Level, fade[0].X, 0.01f);
        // The fade may never rise, nor fall by more than 0.01 from one sample to the next.
        Assert.All(fade.Zip(fade.Skip(1)), pair => Assert.InRange(pair.First.X - pair.Second.X, 0, 0.01f));
        Assert.Equal(Vector2.Zero, fade[^1]);
    }

    [Fact]
    public void ACrowdOfSoundsStaysWithinFullScale()
    {
        // Waiting for this source also gets the clip made, so the one-shots sound at once. Eleven
        // times 0.5 would be 5.5 without a limit.
        Sounding(steady);
        for (var i = 0; i < 10; i++)
            Audio.Play(steady);

        Assert.InRange(Listen().Max(frame => frame.X), 0.9f, 1);
    }

    [Fact]
    public void EveryStartSwellsFromSilenceAlsoWhenTheClipBeginsLoud()
    {
        var source = Sounding(steady);
        source.Stop();
        // This uses up the fade of the stopped source, so that the next buffer begins in silence.
        Listen(0.1f);

        source.Play();
        Audio.Play(steady, 0.2f);
        var start = Listen();

        Assert.Equal(0, start[0].X);
        Assert.All(start.Zip(start.Skip(1)), pair => Assert.InRange(pair.Second.X - pair.First.X, 0, 0.01f));
        // The source at full volume and the one-shot at 0.2 add up to 1.2 levels. The buffer is
        // shorter than the clip, so both still sound at its end.
        Assert.Equal(1.2f * Level, start[^1].X, 0.001f);
    }

    [Fact]
    public void TunesThatBeginTogetherWaitForTheSlowestThenPlayFromTheirStartInStep()
    {
        using var held = new ManualResetEventSlim();
        var early = new Clip("Early", 10, samples => Wave(samples, Level));
        // Making this clip blocks until the event is set. Its wave is the early one's, inverted
        // and at half height, so in step the two leave half the early wave.
        var late = new Clip("Late", 10, samples => Wave(samples, held.Wait(20_000) ? -Level / 2 : 0));
        world.Attach(new AudioSource { Clip = late, Loop = true, PlaysOnEnable = true });
        world.Attach(new AudioSource { Clip = early, Loop = true, PlaysOnEnable = true });
        Listen();
        for (var frame = 0; frame < 30; frame++)
        {
            world.Step();
            Assert.All(Listen(), ears => Assert.Equal(Vector2.Zero, ears));
        }

        held.Set();
        var first = Array.Empty<Vector2>();
        world.Await(() => (first = Listen(seconds: 0.5f)).Any(ears => ears != Vector2.Zero), realSeconds: 5);

        // Both begin on one sample at their start (whose first is silent), and after their opening the sum is half the
        // early one: out of step, it would reach higher.
        var opening = Array.FindIndex(first, ears => ears != Vector2.Zero) - 1 + Clip.SampleRate / 100;
        // The opening skips the first hundredth of a second, where the sound still swells. The
        // expected wave skips as many samples, so both slices begin at the same place in the tune
        // and have equal length.
        Assert.Equal(
            Wave(Level / 2, first.Length)[(Clip.SampleRate / 100)..(first.Length - opening + Clip.SampleRate / 100)],
            first[opening..].Select(ears => ears.X),
            (a, b) => MathF.Abs(a - b) < 0.002f);
        Assert.Equal(Level / 2, Listen(seconds: 1).Max(ears => ears.X), 0.01f);
    }

    [Fact]
    public void MusicDipsWhileARewardSoundsAndComesBack()
    {
        var music = Sounding(steady);
        music.Group = Audio.Music;
        // The reward's samples are left silent, so what is heard below is the music alone.
        var reward = new Clip("Reward", 0.5f, _ => { }) { MakesRoom = true };
        Audio.Play(reward);
        world.Play(0.3f);
        // After 0.3 s the reward is still on and the music is held at about half its level.
        Assert.InRange(Listen()[^1].X, Level * 0.48f, Level * 0.52f);

        world.Play(1);
        Assert.Equal(Level, Listen()[^1].X, 0.001f);
    }

    [Fact]
    public void ALongClipIsForgottenOnceNobodyWantsIt()
    {
        var renderings = 0;
        // Each rendering is quieter than the last but never silent, so Sounding can still hear the
        // second one. The count is atomic because clips may be made on another thread.
        var tune = new Clip("Tune", 10, samples => Array.Fill(samples, Level / Interlocked.Increment(ref renderings)));
        Sounding(tune).DestroyNow();
        Listen();
        Listen();
        // The time without a listener is what lets the clip be dropped. The second Sounding then
        // has to render it again, which makes two.
        world.Play(30);
        Listen();

        Sounding(tune);

        Assert.Equal(2, renderings);
    }

    /// <summary>
    /// Values beyond the range are clamped and do not wrap. The lowest 16-bit number, -32768,
    /// stands for -2, so full scale is 16384 and 1.7 still fits.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-1, -1)]
    [InlineData(1.7f, 1.7f)]
    [InlineData(0.1234567f, 0.1234567f)]
    [InlineData(3, 32767 / SampleStore.FullScale)]
    [InlineData(-3, -2)]
    public void SamplesAreKeptInSixteenBitsWithRoomAboveFullScale(float made, float kept) =>
        Assert.Equal(kept, SampleStore.Pack([made])[0] / SampleStore.FullScale, 1 / SampleStore.FullScale);

    private static void Wave(float[] samples, float level)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = level * MathF.Sin(i / 20f);
    }

    private static float[] Wave(float level, int count)
    {
        var samples = new float[count];
        Wave(samples, level);
        return samples;
    }

    /// <summary>
    /// Clips may take a while to be made, so this listens again and again until the last sample of
    /// a buffer is heard. By then the swell at the start is over.
    /// </summary>
    private AudioSource Sounding(Clip clip)
    {
        var source = world.Attach(new AudioSource { Clip = clip, Loop = true, PlaysOnEnable = true });
        world.Await(() => Listen()[^1] != Vector2.Zero);
        return source;
    }

    private Vector2[] Listen(float seconds = 0.05f)
    {
        var frames = new Vector2[Clip.SamplesIn(seconds)];
        // The update has to come first, since it lets the mixer take in sources started or changed
        // since the last call.
        mixer.Update();
        mixer.Mix(frames);
        return frames;
    }
}
