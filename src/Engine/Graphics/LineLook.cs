namespace ZelboPark.Engine;

/// <summary>Everything but its points that a line's mesh depends on.</summary>
/// <param name="Eye">What it faces, in its own space; null for a line in the XY plane.</param>
internal readonly record struct LineLook(float Width, Gradient Colors, float TileLength, Vector3? Eye);
