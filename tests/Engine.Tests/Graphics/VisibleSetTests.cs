/*
 * Checks how VisibleSet.Gather sorts a camera's models into solid, blended and still ones, and
 * which it leaves out. Each model is named after its case, so the names in the lists show which
 * rule took hold.
 */
namespace ZelboPark.Engine.Tests;

public class VisibleSetTests
{
    [Fact]
    public void A_camera_sees_only_what_is_in_view_and_far_things_plainly()
    {
        using var world = new TestWorld();
        var (fine, plain) = (Triangle(), Triangle());
        var camera = world.Add(new Camera());
        Model At(string name, float x, float z) =>
            world.Add(new Model(fine, name) { LocalPosition = new(x, 0, z), FarMesh = plain });
        At("ground", 0, 2).Material = Material.Ground;
        At("far", 0, 40);
        At("near", 0, 5);
        At("behind", 0, -5).IsStill = true;
        At("beside", 30, 5);
        At("too far", 0, 40).ViewDistance = 30;
        At("fading", 0, 5).Tint = Color.White.WithAlpha(0.5f);

        var visible = new VisibleSet();
        visible.Gather(camera);

        // The order counts too: near comes before far, and ground comes last though it stands
        // nearest, at 2 m. At 40 m the far mesh takes the place of the fine one.
        Assert.Equal(
            [("near", fine), ("far", plain), ("ground", fine)], visible.Solid.Select(item => (item.Node.Name, item.Mesh!)));
        Assert.Equal("fading", Assert.Single(visible.Blended).Node.Name);
        // Still models are listed even when behind the camera.
        Assert.Equal("behind", Assert.Single(visible.Still).Name);
    }

    private static Mesh Triangle()
    {
        var mesh = new Mesh();
        int Corner(Vector3 position) => mesh.Add(new Vertex(position, Vector3.Back, Color.White));
        mesh.AddTriangle(Corner(Vector3.Zero), Corner(Vector3.Up), Corner(Vector3.Right));
        return mesh;
    }
}
