/*
 * Checks what both sides of a solid contact are told, and when. Witness components record the
 * start, stays and end while the fixture steps the world, and the tests compare these records with
 * the motion that results.
 */
namespace ZelboPark.Engine.Tests;

public class ContactTests : PhysicsFixture
{
    [Theory]
    [InlineData(10, false)]
    [InlineData(10, true)]
    [InlineData(60, true)]
    public void BothSidesHearThePointTheirNormalAndTheSpeedBeforeTheBounce(float speed, bool isFast)
    {
        var (ball, wall) = (new Witness(), new Witness());
        // At 60 m/s the ball moves 1.2 m per step, from x = 2.4 to 3.6, and overlaps the wall only
        // between 2.77 and 3.57. Looking at the end of each step alone would miss it, which is why
        // that case needs IsFast.
        var body = new Body { UsesGravity = false, IsFast = isFast, Velocity = Vector3.Right * speed };
        Put(Vector3.Right * 3.17f, wall, new BoxCollider { Size = new Vector3(0.2f, 8, 8) });
        Put(Vector3.Up, ball, body, new SphereCollider { Radius = 0.3f, Bounce = 0.5f });
        Steps(30);

        Assert.Equal(["start", "end"], ball.Heard);
        Assert.Equal(["start", "end"], wall.Heard);
        Near(new Vector3(3.07f, 1, 0), ball.Impact.Point, 0.05f);
        Near(Vector3.Left, ball.Impact.Normal);
        Near(Vector3.Right, wall.Impact.Normal);
        Near(Vector3.Left * speed, ball.Impact.Velocity);
        Near(Vector3.Left * speed / 2, body.Velocity, speed / 20);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("layer")]
    [InlineData("trigger")]
    public void ARestingContactStartsOnceAndEndsWhenTheFloorStopsCounting(string how)
    {
        Physics.SetLayersCollide(Layers.Default, 9, false);
        var (floor, witness) = (Floor(), new Witness());
        var crate = Put(Vector3.Up, witness, new Body());
        // The collider sits on a child, yet the witness beside the body must hear its contacts.
        crate.Add(new Node { Components = [new BoxCollider()] });
        Steps(100);
        Assert.Equal(["start"], witness.Heard);
        Assert.True(witness.Stays > 50);
        Near(Vector3.Up / 2, crate.Position);

        if (how == "destroy")
            floor.DestroyNow();
        else if (how == "layer")
            floor.Layer = 9;
        else
            floor.Require<Collider>().IsTrigger = true;
        // Thirty steps are 0.6 s of free fall, about 1.8 m from height 0.5.
        Steps(30);
        Assert.Single(witness.Heard, "end");
        Assert.True(crate.Position.Y < -1);
    }
}
