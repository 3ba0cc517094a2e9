namespace ZelboPark.Engine;

/// <summary>One place at which two colliders touch. The normal points away from the other one, towards the receiver.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, Collider Other);
