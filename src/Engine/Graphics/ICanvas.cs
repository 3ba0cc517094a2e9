namespace ZelboPark.Engine;

/// <summary>Where a canvas lives, and so what the positions in its <see cref="DrawList"/> mean.</summary>
public enum CanvasSpace
{
    /// <summary>Over every camera's picture. Positions are pixels from the bottom-left corner; +Z goes into the screen.</summary>
    Screen,

    /// <summary>In front of one camera, over its world. Positions are in the world.</summary>
    Camera,

    /// <summary>Among the models, seen by every camera that sees its layer. Positions are in the world.</summary>
    World,
}

/// <summary>
/// A node that paints its own subtree, models included, in its own order. The renderer does not look inside it.
/// </summary>
public interface ICanvas
{
    CanvasSpace Space { get; }

    /// <summary>The camera that a <see cref="CanvasSpace.Camera"/> canvas stands in front of.</summary>
    Camera? Camera { get; }

    int SortingOrder { get; }

    /// <summary>A world canvas that models do not hide.</summary>
    bool IsAlwaysInFront { get; }

    /// <param name="list">An empty list to fill.</param>
    /// <param name="viewer">The camera that draws; null for a screen canvas.</param>
    void Paint(DrawList list, Camera? viewer);
}
