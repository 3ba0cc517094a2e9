namespace ZelboPark.Game.Games.Platform.Pieces;

/// <summary>Brings the avatar into view on a narrow screen.</summary>
public sealed class PlayerReposition : Component
{
    public required Node player;

    /// <summary>What keeps to the avatar's x.</summary>
    public Node[] player_Pe = [];

    public Vector3 initialPosition;
    public Camera mainCamera = null!;

    protected override void OnStart()
    {
        mainCamera = Camera.Main!;
        initialPosition = player.Position;
        var halfWidth = mainCamera.HalfViewAt(0).X;
        var x = Maths.Clamp(initialPosition.X, mainCamera.Position.X - halfWidth, mainCamera.Position.X + halfWidth);
        player.Position = initialPosition.WithX(x);
        foreach (var follower in player_Pe)
            follower.Position = follower.Position.WithX(x);
    }
}
