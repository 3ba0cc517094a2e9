/*
 * Drives own-kart templates through a world that each test steps by hand, checking their voices,
 * the camera that hears them, their turning in the air and their way out of being stuck. xUnit
 * builds a new instance of the class per test, so no kart or camera carries over, and Dispose
 * closes the world. Kart() puts a kart into the world, and the checks come after at least one
 * step, because the kart's behaviour runs in steps.
 */
using Skidwell;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Online;
using ZelboPark.Game.Online.Scene;

namespace ZelboPark.Game.Tests.Online;

public sealed class OnlineKartTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_sound_set_up_can_be_repeated_and_takes_only_the_karts_own_voices()
    {
        world.Add(Solid.Box(Vector3.Down * 2, new(200, 1, 200)));
        var (first, second) = (Kart(), Kart());
        var assigner = world.Attach(new CarAudioAssigner
        {
            driftStart = Sounds.Pop,
            driftLoop = Sounds.Wind,
            engineSound = Sounds.Rolling,
            boostSound = Sounds.Zoom,
        });
        world.Step();
        var (sources, engine) = (Sources(second), second.Require<KartAudio>().engineSnd);
        var untouched = first.Child("Drift Start")!.Require<AudioSource>().Clip;

        // The set-up runs twice on the second kart: an unchanged source count and the same engine
        // source show that the repeat reuses what is there instead of adding to it.
        assigner.SetUp(second);
        assigner.SetUp(second);
        world.Step();

        Assert.Equal(sources, Sources(second));
        Assert.Same(engine, second.Require<KartAudio>().engineSnd);
        Assert.Equal((Sounds.Rolling, true, true), (engine!.Clip, engine.Loop, engine.IsPlaying));
        Assert.Equal(1.5f, second.Require<OnlineKart>().driftAudioDelay);
        Assert.Equal(
            [Sounds.Pop, Sounds.Wind, Sounds.Zoom],
            ((string[])["Drift Start", "DriftLoop", "Boost"]).Select(name => second.Child(name)!.Require<AudioSource>().Clip));
        // The first kart keeps the clip it had before, so the assigner must look for sources below
        // the given kart and not in the whole scene.
        Assert.Equal(untouched, first.Child("Drift Start")!.Require<AudioSource>().Clip);
    }

    [Fact]
    public void The_chase_camera_hears_while_the_kart_is_on()
    {
        var main = world.Add(new Camera { Tag = Camera.MainTag });
        var chase = world.Add(new Camera { Components = [new KartCamera()] });
        world.Add(Solid.Box(Vector3.Down * 2, new(200, 1, 200)));
        var kart = Kart();
        world.Step();
        // Two cameras could hear here; the one with KartCamera wins over the main one until the
        // kart is switched off.
        Assert.Same(chase, Audio.Listener);

        kart.Active = false;
        world.Step();
        Assert.Same(main, Audio.Listener);
    }

    [Theory]
    [InlineData(90)]
    [InlineData(-60)]
    public void A_kart_that_leaves_the_ground_turning_keeps_turning_the_same_way(float rate)
    {
        var ground = world.Add(Solid.Box(Vector3.Down * 2, new(200, 1, 200)));
        var kart = Kart().Require<OnlineKart>();
        world.Play(1);
        for (var frame = 0; frame < 60; frame++)
        {
            // Turning the rotator by rate times the frame time gives the kart a steady turn in
            // degrees per second, from which it has to work out panSpeed itself.
            kart.rotator.LocalRotation *= Rotations.Euler(0, rate * TestWorld.FrameTime, 0);
            world.Step();
        }

        ground.Destroy();
        world.PlayUntil(() => !kart.grounded && !kart.airGrounded);
        world.Step();
        var heading = kart.rotator.Forward.Yaw;
        world.Play(0.25f);

        // Dividing by the signed rate checks direction as well as speed: at -60, a panSpeed of -60
        // gives 1, while +60 gives -1 and fails.
        Assert.InRange(kart.panSpeed / rate, 0.8f, 1.2f);
        Assert.InRange(Maths.DeltaAngle(heading, kart.rotator.Forward.Yaw) / 0.25f / rate, 0.8f, 1.2f);
    }

    [Fact]
    public void A_kart_caught_in_the_air_is_thrown_up_and_flies_level()
    {
        // A post too thin for any wheel to find holds the kart up by its middle.
        world.Add(Solid.Box(NetworkManagerSubscriber.KartStart + Vector3.Down * 3.4f, new(0.2f, 3, 0.2f)));
        var kart = Kart().Require<OnlineKart>();
        // A spin is set beforehand so that the zero found after the rescue proves a reset.
        kart.panSpeed = 90;

        world.PlayUntil(() => kart.fixing, seconds: 3);

        Assert.Contains("Fixing Kart", world.Log.Lines);
        Assert.Equal((0f, 0f), (kart.panSpeed, kart.rollSpeed));
        Assert.True(kart.Node.Require<Body>().Velocity.Y > 10);
    }

    private static int Sources(Node kart) => kart.AllBelow<AudioSource>(includeInactive: true).Count();

    private Node Kart() => world.Add(OnlineKarts.OwnTemplates.First()().Node);
}
