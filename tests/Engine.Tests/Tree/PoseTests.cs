/*
 * Checks the conventions of rotation, parenting and projection by comparing results with known
 * vectors or by going there and back. AssertNear does the comparing, by distance and with a
 * tolerance, since rounding rules out exact equality.
 */
namespace ZelboPark.Engine.Tests;

public class PoseTests
{
    [Fact]
    public void Space_is_left_handed_and_angles_read_back_from_0_to_360()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // Negative angles come back a full turn higher: -10 as 350, -160 as 200 and -30 as 330.
        AssertNear(new Vector3(350, 200, 330), Quaternion.Euler(-10, -160, -30).EulerAngles, 0.01f);
        AssertNear(new Vector3(45, 270, 0), Quaternion.Facing(new Vector3(-1, -1, 0)).EulerAngles, 0.01f);
        // Looking straight up is the edge case, as the view direction then lies along the usual up
        // axis.
        AssertNear(Vector3.Up, Quaternion.Facing(Vector3.Up) * Vector3.Forward);
    }

    [Theory]
    [InlineData(2, 2, 2)]
    [InlineData(-1, 1, 1)]
    [InlineData(-3, -3, 3)]
    public void Reparenting_keeps_the_world_pose(float x, float y, float z)
    {
        // The scales differ in sign but not in size between axes, so mirroring is covered without
        // the shear that uneven scales would bring.
        var parent = new Node { LocalPosition = new(1, 2, 3), LocalEuler = new(10, 70, 5), LocalScale = new(x, y, z) };
        var child = new Node { LocalPosition = new(-4, 1, 2), LocalEuler = new(20, 30, 40), LocalScale = new(1, 2, 0.5f) };
        var probe = new Vector3(1, 2, 3);
        var (point, forward) = (child.ToWorld(probe), child.Forward);

        foreach (var next in new[] { parent, null })
        {
            child.SetParent(next);
            AssertNear(point, child.ToWorld(probe));
            AssertNear(forward, child.Forward);
        }
    }

    [Theory]
    [InlineData(false, 1280, 720)]
    [InlineData(false, 800, 600)]
    [InlineData(true, 2100, 900)]
    public void A_camera_maps_pixels_to_the_world_and_back(bool isOrthographic, int width, int height)
    {
        using var world = new TestWorld();
        Screen.Resize(width, height);
        var camera = new Camera { LocalPosition = new(1, 5, -8), LocalEuler = new(20, 15, 0), IsOrthographic = isOrthographic };
        var pixel = new Vector2(100, 50);

        var point = camera.RayThrough(pixel).At(12);

        AssertNear(pixel.AtDepth(0), camera.WorldToScreen(point).WithZ(0), 0.05f);
        // Pixel (100, 50) is left of and below the centre at each tested size, so the point must
        // have negative X and Y in the camera's space.
        Assert.True(camera.ToLocal(point) is { X: < 0, Y: < 0, Z: > 0 });
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, got {actual}.");
}
