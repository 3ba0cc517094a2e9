namespace ZelboPark.Game.Hub.Gadgets;

/// <summary>Flips two nodes, each between shown and hidden.</summary>
public sealed class CanvasToggle : Component
{
    public required Node obj1;
    public required Node obj2;

    public void Toggle() => (obj1.Active, obj2.Active) = (!obj1.Active, !obj2.Active);
}
