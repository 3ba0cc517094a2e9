namespace ZelboPark.Engine;

/// <summary>Floats its node up and down by a height, once in a period of seconds.</summary>
public sealed class Bob(float height, float period = 2) : Oscillation(period)
{
    public Vector3 Direction { get; init; } = Vector3.Up;

    protected override void Move(float from, float to) => Node.LocalPosition += Direction * height * (to - from);
}
