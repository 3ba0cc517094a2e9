/*
 * Checks how a kart finds ground and which way gravity pulls it. Hanging fixes a kart at a set
 * height, and each test puts boxes at measured distances from it, so that the casts have known
 * answers. One test skips the casts and hands hits straight to EvaluateGroundHits.
 */
using Skidwell;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Kart.Scene;

namespace ZelboPark.Game.Tests.Karts;

public sealed class GroundTests : IDisposable
{
    private const float Height = 10;

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Wheels over nothing are left out of the mean and not counted as zero: 0.2 and 0.6 give 0.4,
    /// where dividing by four wheels would give 0.2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.2f, 0.6f }, 0.4f)]
    [InlineData(new[] { 0.6f }, 0.6f)]
    [InlineData(new[] { 0.3f, 0.3f, 0.9f, 0.9f }, 0.6f)]
    public void Compression_is_the_mean_share_of_the_wheels_that_reach_ground(float[] shares, float expected)
    {
        var kart = Hanging();
        for (var i = 0; i < shares.Length; i++)
        {
            var hub = KartModels.Hubs[i];
            // The box is 0.1 thick and its underside lies share + 0.1 below the hub, so its top is
            // exactly the share below.
            world.Add(Solid.Box(new(hub.X, Height + hub.Y - shares[i] - 0.1f, hub.Z), new(0.3f, 0.1f, 0.3f)));
        }

        world.Step(3);
        Assert.True(kart.grounded);
        Assert.Equal(expected, kart.compression, 0.02f);
    }

    [Fact]
    public void A_hit_on_the_kart_itself_is_passed_over_for_the_next()
    {
        var kart = Hanging();
        var ground = world.Add(Solid.Box(Vector3.Zero, Vector3.One)).Require<Collider>();
        var own = kart.Node.Require<Collider>();
        // The kart's own hit is both first and nearer, so it would win if it were not skipped.
        var (self, floor) = (new Hit(own, Vector3.Zero, Vector3.Up, 0.1f), new Hit(ground, Vector3.Zero, Vector3.Up, 0.5f));

        Assert.True(kart.EvaluateGroundHits([self, floor], out var hit));
        Assert.Equal(ground, hit.Collider);
        Assert.False(kart.EvaluateGroundHits([self], out _));
        // Hits without a collider are no ground either.
        Assert.False(kart.EvaluateGroundHits([default, default], out _));
    }

    [Fact]
    public void With_only_a_corner_over_ground_the_kart_follows_that_ground()
    {
        var kart = Hanging();
        // Small and off centre, so that no wheel finds it but the corner cast does. The tilt gives
        // its normal a negative Z, which a default upward normal would not have.
        var slope = world.Add(Solid.Box(new(0, Height - 1.2f, 0.5f), new(0.4f, 0.1f, 0.4f), yaw: 0));
        slope.LocalEuler = new(-20, 0, 0);
        kart.Dimensions.cornerCastSize = new(0, 0, 1);
        world.Step(6);
        Assert.Equal((false, true), (kart.grounded, kart.airGrounded));
        Assert.True(kart.groundNormal.Z < -0.05f, $"{kart.groundNormal}");
    }

    [Fact]
    public void In_the_air_gravity_can_pull_towards_the_nearest_surface()
    {
        var kart = Hanging(gravity => gravity with { airGravityMode = Skidwell.Kart.GravityMode.NearestSurface });
        // The wall's near face is at X 8 - 0.5 = 7.5, the distance expected below.
        world.Add(Solid.Box(new(8, 0, 0), new(1, 30, 30)));
        // No physics step has run yet, so there is no surface point to fall towards.
        Assert.Equal(Vector3.Zero, kart.nearestSurfacePoint);

        // 58 casts at 10 a step take six physics steps.
        world.Play(0.2f);
        Assert.True(kart.isGravityCasting);
        Assert.Equal(7.5f, kart.nearestSurfacePoint.X, 0.6f);
        Assert.True(kart.currentGravityDir.X < -0.9f, $"{kart.currentGravityDir}");
    }

    /// <summary>A kart held still in the air, so that only what is put under it is ground.</summary>
    private Skidwell.Kart Hanging(Func<KartGravityPreset, KartGravityPreset>? gravity = null)
    {
        var kart = new Skidwell.Kart();
        // Set before the rig is built, so the kart never runs a step with the default gravity.
        if (gravity is not null)
            kart.Gravity = gravity(kart.Gravity);
        var node = world.Add(KartRig.Build(kart, car: 0, new Child(), variant: 0));
        node.Require<Body>().IsKinematic = true;
        node.LocalPosition = Vector3.Up * Height;
        return kart;
    }
}
