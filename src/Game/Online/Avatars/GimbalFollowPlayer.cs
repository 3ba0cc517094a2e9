namespace ZelboPark.Game.Online.Avatars;

/// <summary>Stays over the player, at its own height.</summary>
public sealed class GimbalFollowPlayer : Component
{
    public Node? player;

    protected override void OnPhysicsStep()
    {
        if (player.IsAlive())
            Node.Position = player.Position.WithY(Node.Position.Y);
    }
}
