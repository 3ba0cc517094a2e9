namespace ZelboPark.Game.Online.Guides;

/// <summary>Keeps a sign in the world turned to a camera, without tilting it.</summary>
public sealed class CanvasRotator : Component
{
    public Node? target;

    protected override void OnUpdate()
    {
        if (target.IsAlive())
            Node.LookAt(target.Position.WithY(Node.Position.Y));
    }
}
