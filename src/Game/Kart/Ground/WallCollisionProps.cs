namespace Skidwell;

/// <summary>One contact, with what a wall test needs to judge it.</summary>
public readonly record struct WallCollisionProps(ContactPoint contact, Vector3 upDir, float dotLimit, LayerMask mask, string tag);
