namespace ZelboPark.Game.Art.Widgets;

/// <summary>A <see cref="Bob"/> for widgets: it floats by canvas units, and on real time, so that it goes on in a pause.</summary>
public sealed class Bobbing : Oscillation
{
    public Bobbing() : base(period: 1.8f) => IsUnscaled = true;

    public float Height { get; init; } = 6;

    protected override void Move(float from, float to) => Node.LocalPosition += Vector3.Up * Height * (to - from);
}
