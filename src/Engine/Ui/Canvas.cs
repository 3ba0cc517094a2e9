namespace ZelboPark.Engine;

/// <summary>
/// The root of a screen. On the screen or before a camera it fills the view, and is scaled so that the 1280×720 reference fits
/// whole: a wider window adds width, a narrower one height. In the world it has the size and pose that it is given.
/// </summary>
public class Canvas : Widget, ICanvas
{
    public static readonly Vector2 Reference = new(1280, 720);

    // Models cannot fade, so they show from this opacity on.
    private const float ModelOpacity = 0.4f;

    public Canvas(string name = "Canvas") : base(name) => Size = Reference;

    public CanvasSpace Space { get; set; }

    /// <summary>
    /// The camera that the canvas stands before or is clicked through; unless set, the last one that draws its layer.
    /// </summary>
    public Camera? Camera { get; set; }

    /// <summary>Among canvases of one space, a higher order is drawn later and clicked first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// Makes way for a modal widget, such as a dialog's veil, that shows on a canvas of this space with a lower order: while
    /// one does, this canvas is drawn and clicked just behind that one, so that the veil dims it and keeps its clicks too.
    /// </summary>
    public bool GivesWayToModals { get; set; }

    /// <summary>The order that it is drawn and clicked by this frame: <see cref="SortingOrder"/>, or lower while it gives way.</summary>
    internal int Order => GivingWayAt ?? SortingOrder;

    /// <summary>The lower order that it has while it gives way.</summary>
    internal int? GivingWayAt { get; set; }

    /// <summary>Whether a modal widget showed on it as of the last arrangement.</summary>
    internal bool ShowsModal { get; set; }

    int ICanvas.SortingOrder => Order;

    public bool IsAlwaysInFront { get; set; }

    /// <summary>Metres from its camera to a <see cref="CanvasSpace.Camera"/> canvas.</summary>
    public float Distance { get; set; } = 10;

    /// <summary>Keeps a world canvas turned to its camera.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Pixels for one unit of a canvas that fills the window.</summary>
    public static float ScreenScale => MathF.Min(Screen.Width / Reference.X, Screen.Height / Reference.Y);

    /// <summary>The camera through which the player sees the canvas; null on the screen.</summary>
    public Camera? Viewer =>
        Space == CanvasSpace.Screen ? null : Camera is { IsActive: true, Enabled: true } ? Camera : TopCamera();

    internal bool CanBeSeen => Space switch
    {
        CanvasSpace.Screen => true,
        CanvasSpace.Camera => Camera is { IsActive: true, Enabled: true },
        _ => Viewer is not null,
    };

    public void Paint(DrawList list, Camera? viewer) => Paint(this, new Brush(list, viewer, 1));

    protected internal override void OnLayout()
    {
        if (ParentWidget is not null)
            return;

        if (Space == CanvasSpace.Screen)
            Cover(Screen.Size, (Screen.Size / 2).AtDepth(0), Quaternion.Identity, Screen.Height);
        else if (Space == CanvasSpace.Camera && Camera is { } camera)
            Cover(camera.PixelSize, camera.Position + camera.Forward * Distance, camera.Rotation, ViewHeight(camera));
        else if (FacesCamera && Viewer is { } viewer)
            Rotation = viewer.Rotation;
    }

    protected override void OnParentChanged() => OnLayout();

    protected override void OnActivityChanged()
    {
        if (IsActive)
            OnLayout();
        Ui.Register(this, IsActive);
    }

    private static void Paint(Node node, Brush brush)
    {
        var widget = node as Widget;
        brush = brush with { Opacity = brush.Opacity * MathF.Min(widget?.Opacity ?? 1, 1) };
        if (!node.Active || brush.Opacity < Faint || node.LocalScale.X == 0)
            return;

        (node as FlatModel)?.Refill(brush.Viewer);
        foreach (var child in node.ChildList)
        {
            if (child is Widget { PaintsUnder: true })
                Paint(child, brush);
        }

        if (widget is not null && !IsClippedAway(widget, brush))
            widget.Paint(brush);
        else if (node is Model { Visible: true, Mesh.TriangleCount: > 0 } model && brush.Opacity >= ModelOpacity)
            brush.List.Add(model);

        if (widget is Preview && IsClippedAway(widget, brush))
            return;
        if (widget is { Clips: true })
            brush.List.PushClip(widget.PixelsFor(brush.Viewer));
        foreach (var child in node.ChildList)
        {
            if (child is not Widget { PaintsUnder: true })
                Paint(child, brush);
        }

        if (widget is { Clips: true })
            brush.List.PopClip();
    }

    private static bool IsClippedAway(Widget widget, in Brush brush) =>
        brush.List.Clip is { } clip && !clip.Overlaps(widget.PixelsFor(brush.Viewer));

    private float ViewHeight(Camera camera) => camera.HalfViewAt(Distance).Y * 2;

    private void Cover(Vector2 pixels, Vector3 center, Quaternion rotation, float worldHeight)
    {
        Size = pixels / MathF.Min(pixels.X / Reference.X, pixels.Y / Reference.Y);
        var scale = new Vector3(worldHeight / Height) / (Parent?.WorldScale ?? Vector3.One);
        if (scale != LocalScale || center != Position || rotation != Rotation)
            (LocalScale, Position, Rotation) = (scale, center, rotation);
    }

    private Camera? TopCamera()
    {
        Camera? top = null;
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var camera = Camera.All[i];
            if (camera is { Enabled: true, Target: null } && !(camera.Order < top?.Order))
                top = camera;
        }

        return top;
    }
}
