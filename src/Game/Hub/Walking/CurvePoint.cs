namespace ZelboPark.Game.Hub.Walking;

/// <summary>A point of a baked path in the world, with its straight distance from the one before it.</summary>
public readonly record struct CurvePoint(float length, Vector3 position);
