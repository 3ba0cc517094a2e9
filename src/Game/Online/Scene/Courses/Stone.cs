using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Online.Scene.Courses;

/// <summary>One round platform of a course. Its position is the middle of its top, and it faces along the way.</summary>
public sealed record Stone(Vector3 Position, float Yaw, float Radius, StoneKind Kind) : Spot(Position, Yaw);
