namespace ZelboPark.Game.Hub.Gadgets;

/// <summary>Stays where the avatar is, without turning with it.</summary>
public sealed class ArrowFollowPlayer : Component
{
    public Node? player;

    protected override void OnUpdate()
    {
        if (player.IsAlive())
            Node.Position = player.Position;
    }
}
