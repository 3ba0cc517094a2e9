/*
 * Checks how bodies gain speed, stand still, follow their nodes and parents, and rest or slide on
 * other colliders. Each test puts nodes into the fixture's world, then advances it either by whole
 * physics steps with Steps or by frames with World.Step, which matters wherever smoothing between
 * physics steps is at stake. The last test plays one scene twice, with a restart between, and
 * compares the results bit for bit.
 */
namespace ZelboPark.Engine.Tests;

public class BodyTests : PhysicsFixture
{
    [Fact]
    public void ImpulsesActAtOnceAndAccelerationsInTheVeryNextStep()
    {
        var body = new Body { Mass = 2 };
        Put(Vector3.Zero, body, new SphereCollider());
        body.AddImpulse(Vector3.Right * 4);
        Assert.Equal(Vector3.Right * 2, body.Velocity);

        // One step lasts 0.02 s, so 50 adds 1 to the speed while gravity takes 9.81 * 0.02 =
        // 0.1962. The second step adds gravity alone, which shows that the acceleration was used
        // up.
        body.AddAcceleration(Vector3.Forward * 50);
        Steps();
        Near(new Vector3(2, -0.1962f, 1), body.Velocity, 1e-4f);
        Steps();
        Near(new Vector3(2, -0.3924f, 1), body.Velocity, 1e-4f);
    }

    [Fact]
    public void KinematicAndFrozenBodiesStandExactlyStill()
    {
        var (kinematic, falling) = (new Body { IsKinematic = true }, new Body());
        Put(Vector3.Right * 5, kinematic, new BoxCollider());
        Put(Vector3.Zero, falling, new BoxCollider());
        Steps(10);
        falling.Frozen = Axes.All;
        Assert.Equal(Vector3.Zero, falling.Velocity);

        // Pushes given to a kinematic body must be dropped, not stored: once it turns dynamic
        // below, without gravity, anything kept would set it moving.
        kinematic.AddImpulse(Vector3.One);
        kinematic.AddAcceleration(Vector3.One * 100);
        kinematic.IsKinematic = kinematic.UsesGravity = false;
        Steps();
        var held = falling.Node.Position;
        Steps(10);
        Assert.Equal((Vector3.Right * 5, held, Vector3.Zero), (kinematic.Node.Position, falling.Node.Position, falling.Velocity));
    }

    [Fact]
    public void FramesSeeEvenMotionAndSettingThePoseTeleports()
    {
        var body = new Body { UsesGravity = false, Velocity = Vector3.Right * 6 };
        var node = Put(Vector3.Zero, body);
        World.Step(5);
        // At 6 m/s each frame must advance 0.1 m, though frames and physics steps differ in length
        // and some frames hold no step at all. Turning the node in between must not disturb its
        // smoothed position.
        for (var i = 0; i < 12; i++)
        {
            var before = node.Position;
            node.Turn(0, 10, 0);
            World.Step();
            Near(Vector3.Right * 0.1f, node.Position - before, 1e-3f);
        }

        body.Stop();
        // The exact comparison after three frames would fail if the node were still blended from
        // its old place.
        node.Position = Vector3.Up * 50;
        World.Step(3);
        Assert.Equal(Vector3.Up * 50, node.Position);
    }

    [Fact]
    public void ABodyRidesItsParentAndStillMovesByItself()
    {
        var platform = Put(Vector3.Zero);
        var rider = platform.Add(new Node
        {
            LocalPosition = Vector3.Forward * 2,
            Components = [new Body { UsesGravity = false, Velocity = Vector3.Up }, new SphereCollider()],
        });
        // Sixty turns of 1.5 degrees make 90, which carries the rider from (0, 0, 2) to (2, 0, 0),
        // while one second at 1 m/s lifts it to height 1.
        for (var i = 0; i < 60; i++)
        {
            platform.Turn(0, 1.5f, 0);
            World.Step();
        }

        Near(new Vector3(2, 1, 0), rider.Position, 0.03f);
        Assert.True(Physics.CheckSphere(new Vector3(2, 1, 0), 0.1f));
    }

    [Fact]
    public void AKinematicPlatformCarriesWhatRestsOnIt()
    {
        var platform = new Body { IsKinematic = true };
        Put(Vector3.Down / 2, platform, new BoxCollider { Size = new Vector3(4, 1, 4) });
        var crate = Put(Vector3.Up / 2, new Body(), new BoxCollider());
        for (var i = 1; i <= 200; i++)
        {
            // MoveTo gives the platform a speed, 0.02 m per step or 1 m/s, that friction can pass
            // on. The crate may lag by 0.2 m in 4.
            platform.MoveTo(new Vector3(i * 0.02f, -0.5f, 0));
            Steps();
        }

        Near(new Vector3(4, 0.5f, 0), crate.Position, 0.2f);
    }

    [Fact]
    public void ASlipperyBoxGlidesOverTheSeamsOfAMesh()
    {
        Put(Vector3.Zero, new MeshCollider { Mesh = Grid(12) });
        var body = new Body { Frozen = Axes.Turn, Velocity = new Vector3(8, 0, 3) };
        var witness = new Witness();
        Put(new Vector3(-9, 0.5f, -4), body, new BoxCollider { Friction = 0 }, witness);
        // Two seconds take the box from x = -9 to 7, across many edges between squares. A single
        // "start" means that it never lost or renewed its contact.
        Steps(100);
        Near(new Vector3(8, 0, 3), body.Velocity, 0.05f);
        Assert.Equal(["start"], witness.Heard);
    }

    [Fact]
    public void ABusySceneRepeatsExactlyAndAllocatesNothing()
    {
        // The first run's allocation count is discarded; only the repeat has to be free of it.
        var first = Play(out _);
        World.Restart();
        Assert.Equal(first, Play(out var allocated));
        Assert.Equal(0, allocated);
    }

    private Vector3[] Play(out long allocated)
    {
        Put(Vector3.Zero, new MeshCollider { Mesh = Grid(40) });
        // Rows of 32 boxes stand 2 m apart, so box 33 is at (-30, 0, -30). Every fifth is a
        // trigger, which brings both kinds of pair into the scene.
        for (var i = 0; i < 1000; i++)
            Put(new Vector3(i % 32 * 2 - 32, 0, i / 32 * 2 - 32), new BoxCollider { IsTrigger = i % 5 == 0 });
        var balls = Enumerable.Range(0, 10)
            .Select(i => Put(new Vector3(i * 0.3f, 2 + i, i * 0.1f), new Body { AngularDrag = 2 }, new SphereCollider()))
            .ToArray();
        // The balls fall and spread first, so that the measured steps cover a scene already under
        // way.
        Steps(500);

        allocated = Allocation.Of(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                Simulation.Step();
                Physics.SphereCast(new Ray(Vector3.Up * 5, Vector3.Down), 0.3f, out _, 10);
                Physics.Raycast(new Ray(Vector3.Up * 5, Vector3.Down), out _);
                Physics.CheckBox(Vector3.Zero, Vector3.One, Quaternion.Identity);
            }
        });
        return [.. balls.Select(ball => ball.Position)];
    }
}
