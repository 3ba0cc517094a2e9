namespace ZelboPark.Game.Hub;

/// <summary>
/// The numbers under which activities keep their panels in <see cref="UiManager.worldSpaceCanvases"/>, where the rules name
/// them. Any other panel is handed the lowest number left, in the order in which the park builds them.
/// </summary>
public static class PanelNumbers
{
    public const int Seeds = 0;
    public const int Basketball = 1;
    public const int Playground = 2;
    public const int Garbage = 3;
    public const int Shop = 4;
    public const int Stickers = 6;

    public static readonly IReadOnlyList<int> Named = [Seeds, Basketball, Playground, Garbage, Shop, Stickers];
}
