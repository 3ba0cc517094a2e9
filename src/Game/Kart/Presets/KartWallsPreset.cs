/*
 * Holds one set of wall tunings, starting from the default wall detection, which KartPresetControl
 * copies to and from a kart.
 */
namespace Skidwell;

/// <summary>How a kart meets walls.</summary>
public sealed record KartWallsPreset
{
    public float wallFriction = 5;
    public float wallBounceTurnAmount = 0.5f;
    public float wallBounceTurnDecayRate = 20;
    public float minWallHitSpeed = 5;
    public float wallHitDuration = 0.5f;
    public WallDetectProps wallCollisionProps = WallDetectProps.Default;
    public bool localUpWallDotComparison = true;
}
