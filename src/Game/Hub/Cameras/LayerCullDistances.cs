/*
 * Builds an array of view distances, indexed by layer, from named settings and hands it to the
 * node's own camera, or to the main camera if the node has none.
 */
namespace ZelboPark.Game.Hub.Cameras;

/// <summary>Gives its camera a view distance for each of some layers.</summary>
public sealed class LayerCullDistances : Component
{
    public IReadOnlyList<LayerCullSetting> layerCullSettings = [];

    public readonly record struct LayerCullSetting(string layerName, float cullDistance);

    public void CullCheck()
    {
        // Starts at zero on each call, so a layer dropped from the settings returns to 0.
        var layerCullDistances = new float[Layers.Count];
        foreach (var (name, distance) in layerCullSettings)
        {
            if (Layers.Find(name) is >= 0 and var layer)
                layerCullDistances[layer] = distance;
            else
                Log.Warning($"Layer \"{name}\" not found. Please check the layer name in the LayerCullDistances component.");
        }

        (Node.Get<Camera>() ?? Camera.Main)?.LayerViewDistances = layerCullDistances;
    }

    protected override void OnStart() => CullCheck();
}
