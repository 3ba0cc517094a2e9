namespace Skidwell;

/// <summary>A kart's size, and how quickly it and its model turn to the ground.</summary>
public sealed record KartDimensionsPreset
{
    public float rotationRateFactor = 10;
    public float minRotationRate = 0.1f;
    public float maxRotationRate = 0.3f;
    public float visualRotationRate = 0.1f;
    public float airFlattenRate = 0.01f;
    public float frontLength = 1;
    public float backLength = 1;
    public float sideWidth = 1;
    public Vector3 cornerCastSize = new(1, 0, 1);
    public Vector3 cornerCastOffset = new(0, 0, 0);
    public bool oneCornerCastPerFrame;
    public float cornerCastDistance = 1;
    public int maxCollisionContactPoints = 8;
    public float spinRate = 10;
    public float spinHeight = 1;
}
