/*
 * Compares opacity with its last value each frame and, on a change, writes it as the alpha of the
 * images and texts in the subtree.
 */
namespace ZelboPark.Game.Hub.Gadgets;

/// <summary>Gives the images and texts below it one alpha, whenever <see cref="opacity"/> changes.</summary>
public sealed class ChildrenOpacity : Component
{
    public float opacity = 1;
    public bool includeSelf;
    public Node[] exclusions = [];

    private float lastOpacity;

    public void SetOpacity()
    {
        if (opacity == lastOpacity)
            return;

        foreach (var node in Node.Subtree().Except(includeSelf ? exclusions : [Node, .. exclusions]))
        {
            if (node is Image image)
                image.Tint = image.Tint.WithAlpha(opacity);
            else if (node is Label label)
                label.Color = label.Color.WithAlpha(opacity);
        }
    }

    /// <summary>
    /// Takes the starting value as already applied, so the alphas set beforehand stay until opacity
    /// first changes.
    /// </summary>
    protected override void OnStart() => lastOpacity = opacity;

    protected override void OnUpdate()
    {
        SetOpacity();
        lastOpacity = opacity;
    }
}
