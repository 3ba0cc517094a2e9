namespace ZelboPark.Game.Hub.Gadgets;

/// <summary>Pulses its node's scale between <see cref="min"/> and <see cref="min"/> + <see cref="height"/>.</summary>
public sealed class SineWave : Component
{
    /// <summary>Radians a second.</summary>
    public required float speed;

    public required float height;
    public required float min;

    protected override void OnUpdate() => Node.LocalScale = new Vector3(MathF.Abs(height * MathF.Sin(Time.Now * speed)) + min);
}
