namespace Skidwell;

/// <summary>Ground painted in layers, of which the strongest at a point decides its kind.</summary>
public sealed class TerrainSurface : GroundSurface
{
    public TerrainData? terDat;

    /// <summary>The weights, read from <see cref="terDat"/> when the ground is made.</summary>
    public float[,,] terrainAlphamap = new float[0, 0, 0];

    /// <summary>The kind of ground of each layer, by its index; layers past the end take the last.</summary>
    public List<GroundSurfacePreset> groundSurfaces = [];

    public void UpdateAlphamaps() => terrainAlphamap = (float[,,])terDat!.alphamaps.Clone();

    public override GroundSurfacePreset GetProps(Vector3 point) => GetDominantGroundSurfaceAtPoint(point);

    /// <summary>
    /// The kind of the strongest layer at a point; ties go to the lower layer. Where no layer has weight, it is the plain kind,
    /// one and the same each time, so that a tyre mark does not take it for other ground.
    /// </summary>
    public GroundSurfacePreset GetDominantGroundSurfaceAtPoint(Vector3 point)
    {
        var (rows, columns, layers) =
            (terrainAlphamap.GetLength(0), terrainAlphamap.GetLength(1), terrainAlphamap.GetLength(2));
        if (terDat is null || rows == 0 || columns == 0 || groundSurfaces.Count == 0)
            return props;
        var share = (point - Node.Position) / Vector3.Max(terDat.size, new Vector3(0.01f));
        var row = (int)(Maths.Clamp01(share.Z) * (rows - 1));
        var column = (int)(Maths.Clamp01(share.X) * (columns - 1));
        var (best, most) = (props, 0f);
        for (var layer = 0; layer < layers; layer++)
        {
            if (terrainAlphamap[row, column, layer] > most)
                (best, most) = (groundSurfaces[Math.Min(layer, groundSurfaces.Count - 1)], terrainAlphamap[row, column, layer]);
        }

        return best;
    }

    public float GetFriction(GroundSurfacePreset? preset) => FrictionOf(preset ?? props);

    public float GetSpeed(GroundSurfacePreset? preset) => (preset ?? props).speed;

    protected override void OnCreate()
    {
        if (terDat is not null)
            UpdateAlphamaps();
    }
}
