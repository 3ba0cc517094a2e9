using ZelboPark.Game.Art.Characters;

namespace ZelboPark.Game.Tests.Art.Characters;

public sealed class ChildTests
{
    [Fact]
    public void Joints_that_are_always_covered_stay_out_of_both_meshes_after_a_change_of_clothes()
    {
        HashSet<Joint> shins = [Joint.LeftShin, Joint.RightShin];
        var (whole, seated) = (Child.Random(new Rng(4)), Child.Random(new Rng(4), shins));
        seated.Wear(whole.Outfit);

        foreach (var (mesh, full) in new[] { (seated.Mesh!, whole.Mesh!), (seated.FarMesh!, whole.FarMesh!) })
        {
            Assert.DoesNotContain(Triangles(mesh), shins.Contains);
            Assert.Equal(Triangles(full).Count(joint => !shins.Contains(joint)), mesh.TriangleCount);
        }
    }

    /// <summary>The joint of each triangle's first corner.</summary>
    private static IEnumerable<Joint> Triangles(Mesh mesh)
    {
        var (corners, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        for (var i = 0; i < indices.Length; i += 3)
            yield return (Joint)(int)corners[indices[i]].Joint;
    }
}
