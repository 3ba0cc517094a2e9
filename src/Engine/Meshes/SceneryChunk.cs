namespace ZelboPark.Engine;

/// <summary>A square of merged scenery, which has a third and plainest mesh for the far distance.</summary>
internal sealed class SceneryChunk(BakedScenery.Chunk chunk) : Model(chunk.Near, "Chunk")
{
    protected internal override void PrepareFor(Camera camera)
    {
        var distance = Vector3.Distance(WorldBounds.ClosestPoint(camera.Position), camera.Position);
        FarMesh = distance >= chunk.DistantDistance ? chunk.Distant : chunk.Far;
    }
}
