namespace ZelboPark.Engine;

/// <summary>Rocks its node by some degrees each way, once in a period of seconds.</summary>
public sealed class Sway(float degrees, float period = 3) : Oscillation(period)
{
    public Vector3 Axis { get; init; } = Vector3.Forward;

    protected override void Move(float from, float to) => Node.LocalRotation *= Quaternion.Around(Axis, degrees * (to - from));
}
