/*
 * Holds the settings of one kind of ground and has no logic.
 */
namespace Skidwell;

/// <summary>A kind of ground.</summary>
public sealed class GroundSurfacePreset
{
    public float friction = 1;
    public bool useColliderFriction;
    public float speed = 1;
    public Material? tireMarkMaterial;
    public bool alwaysSlide;
    public Clip? tireSnd;
}
