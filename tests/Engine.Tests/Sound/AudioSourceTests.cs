/*
 * Checks the playing state and place of an audio source as time passes, without any mixer. The
 * shared clip lasts one second and throws if its samples are ever made, so the tests also show
 * that keeping time needs no sound.
 */
namespace ZelboPark.Engine.Tests.Sound;

public sealed class AudioSourceTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Clip second = new("Second", 1, _ => throw new InvalidOperationException("Nobody is listening."));

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The delay is not stretched by pitch: half speed after half a second ends at 0.5 + 1 / 0.5 =
    /// 2.5 s.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5f)]
    [InlineData(0.5f, 0.5f, 2.5f)]
    public void AClipEndsByPitchAndDelayEvenWhileGameTimeStandsStill(float pitch, float delay, float end)
    {
        var source = world.Attach(new AudioSource { Clip = second, Pitch = pitch });
        Time.Scale = 0;
        source.PlayDelayed(delay);

        world.Play(end - 0.05f);
        Assert.True(source.IsPlaying);
        world.Play(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void PausesHoldThePlaceAndLoopsWrap()
    {
        var source = world.Attach(new AudioSource { Clip = second, Loop = true, PlaysOnEnable = true });
        world.Play(1.25f);
        source.Pause();
        world.Play(0.3f);
        Assert.False(source.IsPlaying);

        source.Play();
        Audio.IsPaused = true;
        world.Play(0.3f);
        Audio.IsPaused = false;
        world.Play(0.25f);
        // The loop wraps 1.25 to 0.25, neither pause adds anything, and the last 0.25 s makes 0.5.
        // Had Play started afresh, it would be 0.25.
        Assert.Equal(0.5f, source.Time, 0.01f);
    }

    [Fact]
    public void SwitchingOffEndsOneShotsAndSwitchingOnStartsAfresh()
    {
        var shot = Clip.Silence(5);
        var source = world.Attach(new AudioSource { Clip = second, PlaysOnEnable = true });
        source.PlayOneShot(shot);
        world.Play(0.5f);

        // Off and on happen within one frame, so the source cannot rely on a later update to
        // notice.
        source.Node.Active = false;
        source.Node.Active = true;

        Assert.False(Audio.IsHeard(shot));
        Assert.True(Audio.IsHeard(second));
        Assert.Equal(0, source.Time);
    }
}
