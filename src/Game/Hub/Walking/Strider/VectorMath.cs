namespace Strider;

/// <summary>The movement module's words for splitting and steering vectors.</summary>
public static class VectorMath
{
    /// <summary>Degrees from a to b; positive when their cross product points along the normal.</summary>
    public static float GetAngle(Vector3 a, Vector3 b, Vector3 planeNormal) => Vector3.SignedAngle(a, b, planeNormal);

    public static float GetDotProduct(Vector3 vector, Vector3 direction) => Vector3.Dot(vector, direction.Normalized);

    public static Vector3 ExtractDotVector(Vector3 vector, Vector3 direction) => vector.Along(direction);

    public static Vector3 RemoveDotVector(Vector3 vector, Vector3 direction) => vector.OnPlane(direction);

    public static Vector3 IncrementVectorTowardTargetVector(Vector3 current, float speed, float deltaTime, Vector3 target) =>
        Maths.MoveTowards(current, target, speed * deltaTime);
}
