/*
 * Checks rays, swept spheres and overlap tests against colliders of known size. Most of the setup
 * is a shape at the origin and one ray coming straight down from height 5, so that expected
 * distances follow from the height of the shape's top. No test steps the world: queries must see
 * the nodes as they stand at the moment of the call.
 */
namespace ZelboPark.Engine.Tests;

public class QueryTests : PhysicsFixture
{
    private static readonly Ray Downwards = new(new Vector3(0, 5, 0), Vector3.Down);

    [Theory]
    [InlineData("box", 1)]
    [InlineData("sphere", 1)]
    [InlineData("capsule", 2)]
    [InlineData("mesh", 0)]
    public void CastsFindTheTopOfEachScaledShape(string kind, float top)
    {
        Collider collider = kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new MeshCollider { Mesh = Grid(2) },
        };
        // The negative scale mirrors the shape, which reverses a mesh's winding; its normal must
        // still point up.
        Put(Vector3.Zero, collider).LocalScale = new Vector3(-2, 2, 2);

        Assert.True(Physics.Raycast(Downwards, out var ray));
        Assert.True(Physics.SphereCast(Downwards, 0.5f, out var ball, 10));
        foreach (var hit in new[] { ray, ball })
        {
            Near(Vector3.Up * top, hit.Point, 0.005f);
            Near(Vector3.Up, hit.Normal);
        }

        // The ball's centre stops its radius of 0.5 above the top: for the box, 5 - 0.5 - 1 = 3.5.
        Assert.Equal(4.5f - top, ball.Distance, 0.005f);
        Assert.False(Physics.Raycast(Downwards, out _, 4.9f - top));
        // This ray starts inside the solid shapes, or beneath the mesh, and neither counts as a
        // hit.
        Assert.False(Physics.Raycast(new Ray(Vector3.Down / 10, Vector3.Up), out _));
        // A sphere that already overlaps at its start reports nothing either.
        Assert.False(Physics.SphereCast(new Ray(Vector3.Zero, Vector3.Down), 0.2f, out _, 10));
        // The size is given as half extents, so this box reaches 0.1 into the top, while the
        // sphere below stays 0.1 clear.
        Assert.True(Physics.CheckBox(Vector3.Up * (top + 0.4f), Vector3.One / 2, Quaternion.Identity));
        Assert.False(Physics.CheckSphere(Vector3.Up * (top + 0.6f), 0.5f));
    }

    [Fact]
    public void QueriesSeeAMoveALayerAndASwitchAtOnce()
    {
        var (floor, box) = (Floor(), Put(Vector3.Right * 9, new BoxCollider()));
        Assert.Same(floor, Below());
        box.Position = Vector3.Up * 2;
        Assert.Same(box, Below());
        box.Layer = Layers.IgnoreRaycast;
        Assert.Same(floor, Below());
        // The layer hides the box from world queries, but not from a ray asked of its collider
        // directly.
        Assert.True(box.Require<Collider>().Raycast(Downwards, out _));
        box.Layer = Layers.Default;
        box.Require<Collider>().IsTrigger = true;
        Assert.Same(floor, Below());
        floor.Active = false;
        Assert.Null(Below());

        static Node? Below() => Physics.Raycast(Downwards, out var hit, hitTriggers: false) ? hit.Node : null;
    }

    [Fact]
    public void ASmallBufferGetsTheNearestAndEachColliderOnce()
    {
        Put(Vector3.Zero, new MeshCollider { Mesh = Grid(2) });
        // The lowest box goes in first, so that keeping hits in the order of creation would fail:
        // its distance of 8.5 is the one to drop.
        foreach (var height in new[] { -4, 3, -2 })
            Put(Vector3.Up * height, new BoxCollider());

        var hits = new Hit[3];
        Assert.Equal(3, Physics.RaycastAll(Downwards, hits));
        Assert.Equal([1.5f, 5, 6.5f], hits.Select(hit => MathF.Round(hit.Distance, 3)));
        // The mesh has many triangles in reach but counts once; the box at -2 is the other, and
        // the one at 3 is out of reach.
        Assert.Equal(2, Physics.OverlapSphere(Vector3.Zero, 2, new Collider[8]));
    }
}
