/*
 * Holds one set of spring tunings, which KartPresetControl copies to and from a kart as a whole
 * record.
 */
namespace Skidwell;

/// <summary>The spring that carries a kart.</summary>
public sealed record KartSuspensionPreset
{
    public float springForce = 50;
    public float springDampening = 0.1f;
    public float springDampVelMin = -1;
    public float springDampVelMax = 1;
    public float compressionSpringFactor = 0.5f;
    public float groundStickForce = 100;
    public float groundStickCompression = 0.5f;
}
