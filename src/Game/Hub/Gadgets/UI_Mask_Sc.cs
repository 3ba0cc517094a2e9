namespace ZelboPark.Game.Hub.Gadgets;

/// <summary>Lays an overlay on an anchor a while after it starts.</summary>
public sealed class UI_Mask_Sc : Component
{
    public required Template<Node> filter;
    public required Node anchor;
    public required float WaitTime;

    protected override void OnStart() => After(WaitTime, () => filter.Spawn(anchor.Position, Quaternion.Identity, anchor));
}
