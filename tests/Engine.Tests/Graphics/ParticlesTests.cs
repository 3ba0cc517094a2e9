/*
 * Runs Particles inside a TestWorld, which moves time on in steps, and reads the count, the
 * playing state and the bounds after Refill. The test framework makes a new instance for each
 * case, so each gets its own world and disposes it.
 */
namespace ZelboPark.Engine.Tests.Drawing;

public sealed class ParticlesTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(0.2f)]
    public void ItEmitsTheSameNumberAtAnyFrameRateAndThenGoesAway(float frameTime)
    {
        var particles = world.Add(new Particles { Burst = 5, Rate = 21, Duration = 0.5f, Lifetime = 2, DestroysWhenDone = true });
        particles.Play();
        world.Step((int)(1 / frameTime), frameTime);
        // The burst gives 5 and the rate 21 × 0.5 = 10.5, of which 10 are whole, so 15 at either
        // frame time. After about a second they are all younger than their lifetime of 2, so it
        // still plays though it no longer emits.
        Assert.Equal((15, false, true), (particles.Count, particles.IsEmitting, particles.IsPlaying));

        world.Play(2);
        Assert.True(particles.IsDestroyed);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 50)]
    public void ParticlesTakeTheNodesScaleAndFollowItOnlyWhenLocal(bool isLocal, float x)
    {
        var particles = world.Add(new Particles { IsLocal = isLocal, Spread = 0, Lifetime = 9, LocalScale = new Vector3(10) });
        particles.Emit(1);
        particles.Position = new Vector3(50, 0, 0);
        world.Play(1);
        particles.Refill(null);

        // The node moves only after the particle is out, so 50 means it was carried along and 0
        // that it stayed behind.
        Assert.InRange(Vector3.Distance(new Vector3(x, 10, 0), particles.WorldBounds.Center), 0, 0.01f);
        Assert.Equal(2, particles.WorldBounds.Size.X, 0.01f);
    }

    [Fact]
    public void ALoopAndItsChildrenRunWithoutAllocatingUntilStopped()
    {
        var child = new Particles { Loop = true, Rate = 30 };
        var particles = world.Add(new Particles { Loop = true, Rate = 600, Children = [child] });
        particles.Play();
        world.Play(2);
        // This first round lets storage grow before the measured one.
        particles.Refill(null);

        Assert.Equal(0, Allocation.Of(() =>
        {
            particles.Play();
            particles.Emit(5);
            particles.Refill(null);
        }));
        Assert.True(child.IsEmitting);

        particles.Stop();
        // Stop ends the emission, but IsPlaying stays true until the last particles have died, so
        // time has to pass.
        world.Play(1.1f);
        Assert.False(particles.IsPlaying || child.IsPlaying);
    }
}
