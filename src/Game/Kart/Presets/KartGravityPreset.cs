namespace Skidwell;

/// <summary>What pulls a kart down. Directions point up, away from the pull.</summary>
public sealed record KartGravityPreset
{
    public float gravityAdd = -10;
    public Vector3 gravityDir = new(0, 1, 0);
    public bool gravityIsGroundNormal;
    public Kart.GravityMode airGravityMode = Kart.GravityMode.Initial;
    public int gravityCastLayers = 8;
    public int gravityCastSegments = 8;
    public float gravityCastRadius = 2;
    public float gravityCastDistance = 1000;
    public int gravityCastsPerFrame = 10;
}
