/*
 * Checks that triggers report one enter and one exit for things that pass through them, and
 * nothing for scenery or teleports. Witnesses record the calls while nodes are moved by hand
 * between physics steps.
 */
namespace ZelboPark.Engine.Tests;

public class TriggerTests : PhysicsFixture
{
    [Theory]
    [InlineData(0.1f, 0, false)]
    [InlineData(1, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(0.7f, 0.6f, false)]
    public void ThingsMovedByTheirNodesMeetOnceAtAnySpeed(float runnerStride, float coinStride, bool hasBody)
    {
        var (runner, coin) = (new Witness(), new Witness());
        Put(Vector3.Zero, runner, new BoxCollider { Size = new Vector3(0.2f) });
        Put(Vector3.Forward * 3.5f, coin, new SphereCollider { Radius = 0.1f, IsTrigger = true });
        if (hasBody)
            runner.Node.Attach(new Body { IsKinematic = true });

        // The two overlap only within 0.2 m of each other. With a stride of 1 the runner stands at
        // 3 and then at 4, either side of the coin at 3.5, so the path between steps has to be
        // tested too.
        for (var i = 0; i < 60; i++)
        {
            Steps();
            runner.Node.Position += Vector3.Forward * runnerStride;
            coin.Node.Position += Vector3.Back * coinStride;
        }

        Assert.Equal(["enter", "exit"], runner.Heard);
        Assert.Equal(["enter", "exit"], coin.Heard);
    }

    [Fact]
    public void SceneryAndTeleportsSetNothingOff()
    {
        var hoop = new Witness();
        Floor();
        Put(Vector3.Zero, hoop, new BoxCollider { IsTrigger = true });
        var ball = Put(new Vector3(-1.5f, 0.3f, 0), new Body(), new SphereCollider { Radius = 0.3f });
        Steps(3);
        // Setting the position of a dynamic body is a teleport, so the hoop on the straight line
        // between the two places must not notice.
        ball.Position = new Vector3(1.5f, 0.3f, 0);
        Steps(3);
        Assert.Empty(hoop.Heard);
    }

    [Fact]
    public void ACoinSwitchedOffInTheCallbackIsCollectedOnceAndLeft()
    {
        // The collector has two colliders in reach of the coin. Switching the coin off during the
        // first report must prevent a second enter, yet still bring the exit.
        var collector = new Witness { Entered = coin => coin.Node.Active = false };
        Put(Vector3.Zero, collector, new Body { IsKinematic = true }, new BoxCollider(), new SphereCollider());
        Put(Vector3.Zero, new SphereCollider { IsTrigger = true });
        Steps(3);
        Assert.Equal(["enter", "exit"], collector.Heard);
    }
}
