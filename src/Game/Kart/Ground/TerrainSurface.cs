namespace Skidwell;

/// <summary>Ground painted in layers, of which the strongest at a point decides its kind.</summary>
public sealed class TerrainSurface : GroundSurface
{
    /// <summary>Weights by row (along Z), column (along X) and layer.</summary>
    public required float[,,] terrainAlphamap;
    public required Vector3 size;
    public List<GroundSurfacePreset> groundSurfaces = [];

    public override GroundSurfacePreset GetProps(Vector3 point) => GetDominantGroundSurfaceAtPoint(point);

    public GroundSurfacePreset GetDominantGroundSurfaceAtPoint(Vector3 point)
    {
        var share = (point - Node.Position) / Vector3.Max(size, new Vector3(0.01f));
        var row = (int)(Maths.Clamp01(share.Z) * (terrainAlphamap.GetLength(0) - 1));
        var column = (int)(Maths.Clamp01(share.X) * (terrainAlphamap.GetLength(1) - 1));
        var (best, most) = (props, 0f);
        for (var layer = 0; layer < terrainAlphamap.GetLength(2) && groundSurfaces.Count > 0; layer++)
        {
            if (terrainAlphamap[row, column, layer] > most)
                (best, most) = (groundSurfaces[Math.Min(layer, groundSurfaces.Count - 1)], terrainAlphamap[row, column, layer]);
        }

        return best;
    }
}
