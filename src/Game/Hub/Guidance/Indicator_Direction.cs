namespace ZelboPark.Game.Hub.Guidance;

/// <summary>A compass needle that turns with the avatar.</summary>
public sealed class Indicator_Direction : Component
{
    public required Node player;

    protected override void OnUpdate() => Node.LocalEuler = new Vector3(0, 0, -player.Euler.Y);
}
