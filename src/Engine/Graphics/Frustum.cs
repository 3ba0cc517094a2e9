/*
 * Moves a box into view space and tests its depth, then its sides.
 */
namespace ZelboPark.Engine;

/// <summary>The space that a camera sees, for asking whether a box may show.</summary>
internal readonly struct Frustum(Camera camera)
{
    private readonly Matrix4x4 view = camera.ViewMatrix;
    private readonly Vector2 halfAtEye = camera.HalfViewAt(0);
    private readonly Vector2 spread = camera.HalfViewAt(1) - camera.HalfViewAt(0);
    private readonly float bend = MathF.Abs((camera.Atmosphere ?? Scenes.Active.Atmosphere).Bend);

    public bool Touches(Bounds bounds)
    {
        var seen = bounds.Transformed(view);
        if (seen.Max.Z < camera.Near || seen.Min.Z > camera.Far)
            return false;

        // The box's farthest depth is where the view is widest, so this keeps boxes that show only
        // there. A bend of 0.001 adds 10 at depth 100.
        var half = halfAtEye + spread * seen.Max.Z;
        half.Y += bend * seen.Max.Z * seen.Max.Z;
        return seen.Min.X <= half.X && seen.Max.X >= -half.X && seen.Min.Y <= half.Y && seen.Max.Y >= -half.Y;
    }
}
