using Strider;

namespace ZelboPark.Game.Hub.Crowd;

/// <summary>Steers a stroller round the child's avatar instead of through it. It keeps to the ground that it walks on.</summary>
public sealed class GiveWay : Component
{
    /// <summary>Metres between the two, foot to foot, beyond which nobody stands aside.</summary>
    private const float HeightApart = 1.5f;

    public required WalkableGrid grid;

    /// <summary>Metres from the avatar's middle to the stroller's, as they pass.</summary>
    public float room = 0.95f;

    // After the navigator has taken this frame's step.
    protected override void OnLateUpdate()
    {
        if (AdvancedWalkerController.PlayerController is not { } walker)
            return;

        var (avatar, away) = (walker.Node.Position, Node.Position - walker.Node.Position);
        if (MathF.Abs(away.Y) > HeightApart || away.XZ.LengthSquared() >= room * room)
            return;

        var aside = away.XZ.LengthSquared() > 1e-6f ? away.WithY(0).Normalized : Node.Right;
        var step = (avatar + aside * room).WithY(Node.Position.Y);
        if (grid.FootingAt(step) is not null)
            Node.Position = step.WithY(grid.HeightAt(step));
    }
}
