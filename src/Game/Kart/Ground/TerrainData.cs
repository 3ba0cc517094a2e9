namespace Skidwell;

/// <summary>
/// Ground painted in layers over a rectangle that starts at its owner's position and lies along X and Z: the weight of each
/// layer by row (along Z), column (along X) and layer.
/// </summary>
public sealed record TerrainData(Vector3 size, float[,,] alphamaps);
