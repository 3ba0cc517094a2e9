/*
 * Puts the models found below a node on one layer, inactive ones included.
 */
namespace ZelboPark.Game.Games.Runner;

/// <summary>Layer changes for whole models.</summary>
public static class Helpers
{
    public static void SetRendererLayerRecursive(Node root, int layer)
    {
        foreach (var model in root.AllBelow<Model>(includeInactive: true))
            model.Layer = layer;
    }
}
