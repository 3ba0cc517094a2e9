/*
 * Tests how children's meshes are built and shared. Child.Random with an equal seed gives equal
 * clothes, which lets the tests compare meshes that differ in one known respect. Both the near
 * mesh and FarMesh are examined, by object identity for sharing and by triangles for what is left
 * out.
 */
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Characters.Sculpting;

namespace ZelboPark.Game.Tests.Art.Characters;

public sealed class ChildTests
{
    [Fact]
    public void Joints_that_are_always_covered_stay_out_of_both_meshes_after_a_change_of_clothes()
    {
        HashSet<Joint> shins = [Joint.LeftShin, Joint.RightShin];
        var (whole, seated) = (Child.Random(new Rng(4)), Child.Random(new Rng(4), shins));
        // Wearing an outfit has the meshes made anew, and the joints given at creation must still
        // be left out of them.
        seated.Wear(whole.Outfit);

        foreach (var (mesh, full) in new[] { (seated.Mesh!, whole.Mesh!), (seated.FarMesh!, whole.FarMesh!) })
        {
            Assert.DoesNotContain(Triangles(mesh), shins.Contains);
            // The count shows that nothing besides the shins has gone missing.
            Assert.Equal(Triangles(full).Count(joint => !shins.Contains(joint)), mesh.TriangleCount);
        }
    }

    [Fact]
    public void Children_in_the_same_clothes_share_their_meshes_and_any_other_child_has_its_own()
    {
        var (first, same) = (Child.Random(new Rng(4)), Child.Random(new Rng(4)));
        var (triangles, corners) = (first.Mesh!.TriangleCount, first.Mesh.Vertices.ToArray());
        // Each differs from the first child in one respect: the seed, the detail, or a joint left
        // out.
        Child[] others =
        [
            Child.Random(new Rng(5)),
            new(same.Outfit, Detail.Middle),
            Child.Random(new Rng(4), new HashSet<Joint> { Joint.LeftShin }),
        ];

        Assert.Same(first.Mesh, same.Mesh);
        Assert.Same(first.FarMesh, same.FarMesh);
        Assert.All(others, other => Assert.NotSame(first.Mesh, other.Mesh));
        Assert.NotSame(first.FarMesh, others[0].FarMesh);

        // What was sculpted after it has left it whole.
        Assert.Equal(triangles, first.Mesh.TriangleCount);
        Assert.Equal(corners, first.Mesh.Vertices.ToArray());

        same.Wear(others[0].Outfit);
        Assert.Same(others[0].Mesh, same.Mesh);
    }

    /// <summary>The joint of each triangle's first corner.</summary>
    private static IEnumerable<Joint> Triangles(Mesh mesh)
    {
        // Three indices make a triangle, and the vertex holds its joint as a number, hence the
        // casts.
        var (corners, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        for (var i = 0; i < indices.Length; i += 3)
            yield return (Joint)(int)corners[indices[i]].Joint;
    }
}
