/*
 * Spawns a flat sheet of cubes under parent at the start; CombineMeshes, when called, bakes them
 * into this node's model through MeshCombiner and replaces the collider with one of the merged
 * shape.
 */
namespace ZelboPark.Game.Hub.DevTools;

/// <summary>A load test: fills a square with cubes, which can then be merged into this model.</summary>
public sealed class InsCubes : Component
{
    public required int gridIndex;
    public required Node parent;
    public required Template<Node> cube_45;
    public required Template<Node> cube_120;
    public bool high;

    public void instaCubes(Template<Node> cube)
    {
        // Centres lie half a unit in: a gridIndex of 3 gives nine cubes, from 0.5 to 2.5 on both
        // axes.
        for (var i = 0; i < gridIndex; i++)
        {
            for (var j = 0; j < gridIndex; j++)
                cube.Spawn(new Vector3(i + 0.5f, j + 0.5f, 0), Quaternion.Identity, parent);
        }
    }

    public void CombineMeshes()
    {
        var model = Node.Require<Model>();
        MeshCombiner.Merge(parent, model);
        Node.Get<MeshCollider>()?.DestroyNow();
        Node.Attach(new MeshCollider { Mesh = model.Mesh! });
    }

    protected override void OnStart() => instaCubes(high ? cube_120 : cube_45);
}
