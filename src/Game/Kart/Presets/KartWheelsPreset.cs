namespace Skidwell;

/// <summary>How a kart's wheels look for the ground.</summary>
public sealed record KartWheelsPreset
{
    public LayerMask wheelCastMask = LayerMask.Of(Layers.Default);
    public int maxWheelCastHits = 2;
    public bool oneWheelCastPerFrame;
    public float groundNormalSmoothRate = 10;
}
