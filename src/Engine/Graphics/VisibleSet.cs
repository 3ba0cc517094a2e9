namespace ZelboPark.Engine;

/// <summary>What a camera sees, sorted for drawing. One set is refilled for every camera and frame.</summary>
public sealed class VisibleSet
{
    private static readonly Comparison<Item> GroundLastThenNearFirst = (a, b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Distance.CompareTo(b.Distance);

    private static readonly Comparison<Item> ByOrderThenFarFirst = (a, b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order)
        : a.Distance != b.Distance ? b.Distance.CompareTo(a.Distance)
        : a.Sequence.CompareTo(b.Sequence);

    private Camera? camera;
    private Frustum frustum;
    private int sequence;

    /// <summary>A model with the mesh to draw at its distance, or a canvas.</summary>
    public readonly record struct Item(Node Node, Mesh? Mesh, int Order, float Distance, int Sequence);

    /// <summary>Near to far with the ground last, so that hidden pixels are never shaded.</summary>
    public List<Item> Solid { get; } = [];

    /// <summary>See-through models and world canvases, back to front.</summary>
    public List<Item> Blended { get; } = [];

    /// <summary>The canvases in front of the camera, or on the screen, back to front.</summary>
    public List<Item> Overlays { get; } = [];

    /// <summary>The still world, whether in view or not.</summary>
    public List<Model> Still { get; } = [];

    /// <summary>Finds what a camera sees, or with null the screen canvases.</summary>
    public void Gather(Camera? viewer)
    {
        (camera, sequence) = (viewer, 0);
        if (viewer is not null)
            frustum = new Frustum(viewer);

        Clear();
        Visit(Scenes.Active.RootList);
        Visit(Scenes.Lasting.RootList);
        Solid.Sort(GroundLastThenNearFirst);
        Blended.Sort(ByOrderThenFarFirst);
        Overlays.Sort(ByOrderThenFarFirst);
    }

    public bool IsInView(Bounds bounds) => !bounds.IsEmpty && frustum.Touches(bounds);

    private void Clear()
    {
        Solid.Clear();
        Blended.Clear();
        Overlays.Clear();
        Still.Clear();
    }

    private void Visit(List<Node> nodes)
    {
        foreach (var node in nodes)
        {
            if (!node.IsActive)
                continue;

            if (node is ICanvas canvas)
            {
                Consider(node, canvas);
                continue;
            }

            if (camera is not null && node is Model { Visible: true } model)
                Consider(model, camera);
            Visit(node.ChildList);
        }
    }

    private void Consider(Node node, ICanvas canvas)
    {
        if (canvas.Space == CanvasSpace.World)
        {
            if (camera is not null)
                Blended.Add(new Item(node, null, canvas.SortingOrder, DepthOf(node.Position, camera), sequence++));
        }
        else if (camera == (canvas.Space == CanvasSpace.Camera ? canvas.Camera : null))
        {
            Overlays.Add(new Item(node, null, canvas.SortingOrder, 0, sequence++));
        }
    }

    private void Consider(Model model, Camera viewer)
    {
        if (model is { IsStill: true, Mesh: not null })
            Still.Add(model);
        if (model.Tint.A <= 0)
            return;

        model.PrepareFor(viewer);
        var bounds = model.WorldBounds;
        if (!IsInView(bounds))
            return;

        var distance = Vector3.Distance(bounds.ClosestPoint(viewer.Position), viewer.Position);
        var layerLimit = viewer.LayerViewDistances?[model.Layer] ?? 0;
        var mesh = distance >= model.FarDistance ? model.FarMesh ?? model.Mesh : model.Mesh;
        if (distance > model.ViewDistance || (layerLimit > 0 && distance > layerLimit) || mesh is not { TriangleCount: > 0 })
            return;

        if (model.Material is { Blend: Blend.Opaque, IsAlwaysInFront: false } && model.Tint.A >= 1)
        {
            Solid.Add(new Item(model, mesh, model.Material.TakesShadows ? 1 : 0, distance, sequence++));
        }
        else
        {
            // Flat pictures overlap by their order in the tree, whatever their size.
            var depth = DepthOf(viewer.IsOrthographic ? model.Position : bounds.Center, viewer);
            Blended.Add(new Item(model, mesh, model.SortingOrder, depth, sequence++));
        }
    }

    private static float DepthOf(Vector3 point, Camera viewer) => Vector3.Dot(point - viewer.Position, viewer.Forward);
}
