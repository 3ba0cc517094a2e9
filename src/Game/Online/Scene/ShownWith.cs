namespace ZelboPark.Game.Online.Scene;

/// <summary>Fills its canvas, and is in sight only while a node of another canvas is.</summary>
public sealed class ShownWith : Widget
{
    private readonly Node leader;

    public ShownWith(Node leader) : base($"With {leader.Name}") => (this.leader, Anchor, Opacity) = (leader, Anchor.Fill, 0);

    protected override void OnFrame() => Opacity = leader.IsActive ? 1 : 0;
}
