using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Hub.Walking.Scene;

/// <summary>
/// The avatar of a game inside the park that is played on foot. While it is active it stands in for the park's own, steered by
/// the same controls as seen from the game's camera. It is built on the first visit, and each visit begins at its node.
/// </summary>
public sealed class GameAvatar(ParkSite park, Camera camera) : StandIn(park.Avatar)
{
    /// <summary>Raised once, with the avatar that has just been built.</summary>
    public Action<WalkerRig>? Built { get; init; }

    public required Spot Start { get; init; }

    public WalkerRig Rig { get; private set; } = null!;

    protected override void OnCreate()
    {
        Rig = new WalkerRig(park.Controls) { LocalPosition = Start.Position };
        Rig.Camera.Active = false;
        Rig.Walker.cameraTransform = Rig.Walker.turner.cameraTransform = Rig.Player.cam = camera;
        Node.Add(Rig);
        Built?.Invoke(Rig);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayerController.instance = Rig.Player;
        Rig.Position = Start.Position;
    }
}
