/*
 * Drives karts, thrown balls, items and the chase camera in a small physics world. OnGround lays a
 * floor and builds a kart on it; tests then set input or throw a ball, let time pass and read the
 * state. Balls are set going by Initialize, whose argument names the thrower, the starting
 * velocities and the directions. Karts that only serve as targets or bystanders are made inactive
 * so that they stay put.
 */
using Skidwell;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Kart.Scene;

namespace ZelboPark.Game.Tests.Karts;

public sealed class KartTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose()
    {
        // The boost button is a static flag, so a press left on would reach online karts in other
        // tests.
        OnlineKart.boostButtonOnline = false;
        world.Dispose();
    }

    [Fact]
    public void A_kart_waits_while_inactive_and_then_drives_off_by_itself()
    {
        var kart = OnGround(new Skidwell.Kart { active = false });
        world.Play(1);
        Assert.InRange(kart.velMag, 0, 0.1f);
        kart.active = true;
        // No throttle is set here: once active, the kart has to come near its top speed of 26
        // without input.
        world.Play(5);
        Assert.InRange(kart.localVel.Z, 25, 26);
    }

    [Fact]
    public void An_online_kart_keeps_its_charge_until_the_boost_button()
    {
        var kart = OnGround(new OnlineKart());
        kart.SetAccel(1);
        world.Play(2);
        kart.CancelDriftBoost(failed: true);
        // Two seconds of steering are enough to start a drift, and straightening up ends it with a
        // charge.
        kart.SetSteer(1);
        world.Play(2);
        kart.SetSteer(0);
        world.Play(2);
        // The charge waits in boostTime while the reserve is still empty. The button then moves it
        // over: boostTime drops to 0 and the reserve fills.
        Assert.Equal((false, true, 0f), (kart.drifting, kart.boostTime > 1, kart.boostReserve));
        OnlineKart.boostButtonOnline = true;
        world.Step(2);
        Assert.Equal((0f, true), (kart.boostTime, kart.boostReserve > 0));
    }

    [Fact]
    public void A_bend_held_briefly_turns_the_kart_and_only_a_long_one_starts_a_drift()
    {
        var kart = OnGround(new Skidwell.Kart());
        kart.SetAccel(1);
        world.Play(2);
        kart.SetSteer(1);
        // Still short of a drift at 0.6 seconds; the further 1.4 make two seconds of unbroken
        // steering.
        world.Play(0.6f);
        Assert.False(kart.drifting);
        world.Play(1.4f);
        Assert.True(kart.drifting);
    }

    [Fact]
    public void Setting_up_the_sound_again_adds_no_second_engine()
    {
        var car = OnGround(new OnlineKart()).Node;
        // Counted on the finished rig, so the test holds however many sources a car comes with.
        var sources = car.Components.OfType<AudioSource>().Count();
        car.Attach(new CarAudioAssigner()).SetUp(car);
        world.Step();
        Assert.Equal(sources, car.Components.OfType<AudioSource>().Count());
    }

    [Fact]
    public void A_ball_that_meets_a_wall_face_on_bounces_back_once()
    {
        // The wall's face is at Z 5.5 and the ball reaches 0.5 ahead of its centre, so they meet
        // at Z 5, after about 0.42 seconds at speed 12. That leaves time within the second for a
        // wrong second bounce to show.
        world.Add(Solid.Box(new(0, -2, 6), new(12, 4, 1)));
        var ball = world.Add(new Node("Ball")
        {
            Components =
            [
                new Body { Frozen = Axes.Turn },
                new BoxCollider { Size = new(1.2f, 1, 1) },
                new SpawnedProjectileItem { gravityAdd = 0, homingAccuracy = 0, startSpeed = 12, inheritKartSpeed = false },
            ],
        }).Require<SpawnedProjectileItem>();
        world.Step();
        // There is no thrower, so the ball has to cope with a null kart.
        ball.Initialize(new(null!, Vector3.Zero, Vector3.Zero, Quaternion.Identity, Vector3.Forward, Vector3.Up));
        world.Play(1);
        Assert.Equal(1, ball.bounces);
        Assert.True(ball.Node.Require<Body>().Velocity.Z < -11, $"{ball.Node.Require<Body>().Velocity}");
    }

    [Fact]
    public void A_ball_goes_through_the_kart_that_threw_it_just_after_the_throw()
    {
        var kart = OnGround(new Skidwell.Kart { active = false });
        world.Play(1);
        // Starts 3 behind the kart and flies forward, so its path leads straight through its
        // thrower.
        var ball = world.Add(new Node("Ball")
        {
            LocalPosition = kart.Node.Position + new Vector3(0, 0.7f, -3),
            Components =
            [
                new Body { Frozen = Axes.Turn },
                new BoxCollider { Size = new(1.2f, 1, 1) },
                new SpawnedProjectileItem { gravityAdd = 0, homingAccuracy = 0, startSpeed = 12, inheritKartSpeed = false },
            ],
        }).Require<SpawnedProjectileItem>();
        world.Step();
        ball.Initialize(new(kart, Vector3.Zero, Vector3.Zero, Quaternion.Identity, Vector3.Forward, Vector3.Up));
        world.Play(0.45f);

        Assert.False(kart.spinningOut);
        Assert.Equal(0, ball.bounces);
        // In 0.45 seconds at speed 12 the ball covers 5.4, from 3 behind to about 2.4 ahead. Had
        // the kart stopped or slowed it, it would not be 1.5 past.
        Assert.True(ball.Node.Position.Z > kart.Node.Position.Z + 1.5f, $"{ball.Node.Position} by {kart.Node.Position}");
    }

    /// <summary>
    /// The thrower's list holds the rival alone, which gives 1; fetching from the scene finds
    /// thrower and rival, which gives 2.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_ball_takes_the_scenes_karts_at_launch_only_when_asked_and_else_those_its_thrower_knows(bool fetches, int karts)
    {
        var thrower = OnGround(new Skidwell.Kart { active = false });
        var rival = world.Add(KartRig.Build(new Skidwell.Kart { active = false }, car: 1, new Child(), variant: 0));
        rival.LocalPosition = Vector3.Forward * 20;
        var ball = world.Add(new Node("Ball")
        {
            Components = [new Body(), new SphereCollider(), new SpawnedProjectileItem { fetchKartsDuringSpawn = fetches }],
        }).Require<SpawnedProjectileItem>();
        world.Step();
        ball.Initialize(new(thrower, Vector3.Zero, Vector3.Zero, Quaternion.Identity, Vector3.Forward, Vector3.Up)
        {
            allKarts = [rival.Require<Skidwell.Kart>()],
        });

        Assert.Equal(karts, ball.allKarts.Length);
    }

    /// <summary>
    /// Node "Ball" holds the item named "Boost" and node "Shell" the one named "Ball". So "ball"
    /// finds Shell, as item names go first; "BOOST" finds Ball, as case is ignored; and "Shell",
    /// which no item is named, falls back on the node's name.
    /// </summary>
    [Theory]
    [InlineData("ball", "Shell")]
    [InlineData("BOOST", "Ball")]
    [InlineData("Shell", "Shell")]
    [InlineData("banana", null)]
    public void An_item_is_found_by_its_own_name_before_another_items_object_name(string asked, string? found)
    {
        var items = world.Add(new Node("Items")
        {
            Children =
            [
                new Node("Ball") { Components = [new BoostItem { itemName = "Boost" }] },
                new Node("Shell") { Components = [new BoostItem { itemName = "Ball" }] },
            ],
        }).Attach(new ItemManager());
        world.Step();
        Assert.Equal(found, items.GetItem(asked)?.Node.Name);
    }

    [Fact]
    public void Each_kind_of_kart_takes_its_own_copy_of_the_shared_tunings()
    {
        var (racer, rival) = (OnGround(new Skidwell.Kart()), OnGround(new AIKart()));
        Assert.Equal((26f, 24f), (racer.Speed.maxSpeed, rival.Speed.maxSpeed));
        Assert.Equal(1.4f, rival.Dimensions.cornerCastDistance);

        // The finish slows one kart down, and no other.
        racer.Speed.acceleration = -0.5f;
        // Both the shared tuning and a kart built afterwards must still have 1; if karts shared
        // one object, both would read -0.5.
        Assert.Equal((1f, 1f), (KartTunings.Racer.acceleration, OnGround(new Skidwell.Kart()).Speed.acceleration));
    }

    [Fact]
    public void The_chase_camera_stays_behind_a_kart_that_drops_straight_down()
    {
        var kart = new Skidwell.Kart { active = false };
        world.Add(KartRig.Build(kart, car: 0, new Child(), variant: 0));
        // Turned to face +X, so a camera that merely kept to a fixed world direction would fail.
        kart.rotator.Rotation = Rotations.Euler(0, 90, 0);
        var camera = world.Add(new Camera { Components = [new KartCamera { targetKart = kart }] });
        world.Play(1);
        Assert.False(kart.grounded || kart.airGrounded);
        // Height is left out, since the falling kart and the camera may differ in it. A dot
        // product above 0.95 allows about 18 degrees off the kart's heading.
        var behind = (kart.rotator.Position - camera.Position).WithY(0).Normalized;
        Assert.True(Vector3.Dot(behind, kart.rotator.Forward) > 0.95f);
    }

    /// <summary>
    /// The floor's top lies RideHeight below zero, where the kart is built, so it starts at rest
    /// and does not drop. Each call adds another floor in the same place.
    /// </summary>
    private T OnGround<T>(T kart) where T : Skidwell.Kart
    {
        world.Add(Solid.Box(Vector3.Down * (1 + KartRig.RideHeight), new(600, 1, 600)));
        world.Add(KartRig.Build(kart, car: 0, new Child(), variant: 0));
        return kart;
    }
}
