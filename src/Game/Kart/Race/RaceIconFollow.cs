/*
 * Places its node above the car each frame, along world up however the car tilts.
 */
namespace ZelboPark.Game.Kart.Race;

/// <summary>Hovers over a car.</summary>
public sealed class RaceIconFollow : Component
{
    public required Node racecar;
    public float height;

    protected override void OnUpdate() => Node.Position = racecar.Position + Vector3.Up * height;
}
