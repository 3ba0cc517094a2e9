namespace ZelboPark.Game.Hub.Guidance;

/// <summary>Opens and closes the map, and clears the screen for it.</summary>
public sealed class MinimapActivateButton : Component
{
    public required IReadOnlyList<Node> objectsToDisable;
    public required Node miniMap;
    public required MiniMap guide;

    /// <summary>Odd while the map is open.</summary>
    public int num;

    public void EnableMap()
    {
        var opens = num % 2 == 0;
        num = opens ? 1 : num + 1;
        miniMap.Active = opens;
        if (opens && guide.select)
            guide.SelectCurrent();
        foreach (var node in objectsToDisable)
            node.Active = !opens;
    }
}
