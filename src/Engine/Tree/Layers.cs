namespace ZelboPark.Engine;

/// <summary>The names of the 32 layers. The engine names these few, and the game names its own above them.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int Ui = 5;

    private static readonly Dictionary<string, int> Numbers = new()
    {
        ["Default"] = Default,
        ["Ignore Raycast"] = IgnoreRaycast,
        ["UI"] = Ui,
    };

    public static void Name(int layer, string name) => Numbers[name] = layer;

    /// <summary>The layer with this name, or -1.</summary>
    public static int Find(string name) => Numbers.GetValueOrDefault(name, -1);
}
