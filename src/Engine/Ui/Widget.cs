namespace ZelboPark.Engine;

/// <summary>
/// A box on a canvas, in units of the 1280×720 reference with Y up. Its node sits at its pivot, so it can be moved, scaled and
/// turned like any other. Plain nodes between a widget and its parent widget are looked through.
/// </summary>
public partial class Widget(string name = "Widget") : Node(name)
{
    private Vector2 wantedSize;

    // The local position that the widget has at zero offset.
    private Vector2 home;

    public Anchor Anchor { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>Keeps the box away from its parent's edges, whether it stretches or sits in a corner.</summary>
    public Insets Margin { get; set => Change(ref field, value); }

    /// <summary>The fraction of the box about which it scales and turns. Changing it does not move the box.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>
    /// Reads the actual size. An axis left at 0 takes the content's size; a stretched axis ignores what is set.
    /// </summary>
    public Vector2 Size
    {
        get => Box.Size;
        set => Change(ref wantedSize, value);
    }

    public float Width
    {
        get => Size.X;
        set => Size = wantedSize with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = wantedSize with { Y = value };
    }

    /// <summary>How far the widget is from where its anchor puts it. Moving the node changes it.</summary>
    public Vector2 Offset
    {
        get => LocalPosition.XY - home;
        set => LocalPosition = (home + value).AtDepth(LocalPosition.Z);
    }

    /// <summary>The widget's area in its own space.</summary>
    public Rect Box { get; private set; }

    /// <summary>Fades the widget with everything in it. At 0 none of it takes clicks.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Cuts the children off at the box's edges, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>Drawn just before its parent rather than after it, as a shadow is.</summary>
    public bool PaintsUnder { get; init; }

    /// <summary>The outermost canvas that the widget is on.</summary>
    public Canvas? Canvas => ParentWidget?.Canvas ?? this as Canvas;

    /// <summary>The pixels that the box covers, whatever the canvas's space; empty when no camera shows it.</summary>
    public Rect ScreenRect => Canvas is { CanBeSeen: true } canvas ? PixelsFor(canvas.Viewer) : default;

    /// <summary>The part of <see cref="ScreenRect"/> that neither a clip nor the window's edge cuts off.</summary>
    public Rect VisibleRect
    {
        get
        {
            var visible = ScreenRect.Intersection(new Rect(Vector2.Zero, Screen.Size));
            for (var outer = ParentWidget; outer is not null; outer = outer.ParentWidget)
                visible = outer.Clips ? visible.Intersection(outer.ScreenRect) : visible;
            return visible;
        }
    }

    /// <summary>Active, not faded out, and at least partly in sight. Other widgets may still cover it.</summary>
    public bool IsShown => IsActive && !IsFadedOut && !VisibleRect.IsEmpty;

    internal Widget? ParentWidget
    {
        get
        {
            var above = Parent;
            while (above is not (null or Widget))
                above = above.Parent;
            return above as Widget;
        }
    }

    /// <summary>The area that a layout gives the widget in place of its whole box.</summary>
    internal Rect? Slot { get; set => Change(ref field, value); }

    internal Vector2 WantedSize => wantedSize;

    internal Vector2 UnstretchedSize => Vector2.ConditionalSelect(Vector2.Equals(Anchor.Min, Anchor.Max), Size, wantedSize);

    internal bool IsFadedOut => Opacity < Faint || ParentWidget is { IsFadedOut: true };

    /// <summary>The size of the content, for an axis that is given none.</summary>
    protected virtual Vector2 NaturalSize => Vector2.Zero;

    /// <summary>
    /// Where a pixel of the screen falls in the widget's own plane; null when it is seen edge-on or not at all.
    /// </summary>
    public Vector2? PixelToLocal(Vector2 pixel)
    {
        if (Canvas is not { CanBeSeen: true } canvas)
            return null;

        var (right, up) = (WorldMatrix.X.AsVector3(), WorldMatrix.Y.AsVector3());
        var normal = Vector3.Cross(right, up);
        var area = normal.Length();
        var ray = canvas.Viewer?.RayThrough(pixel) ?? new Ray(pixel.AtDepth(-Screen.Width - Screen.Height), Vector3.Forward);
        if (area < 1e-12f || ray.HitPlane(Position, normal / area) is not { } hit)
            return null;

        var (reach, dual) = (hit - Position, normal / area / area);
        return new Vector2(Vector3.Dot(Vector3.Cross(reach, up), dual), Vector3.Dot(Vector3.Cross(right, reach), dual));
    }

    /// <summary>Puts the pivot on a pixel of the screen: for dragging, and for markers that follow the world.</summary>
    public void MoveToPixel(Vector2 pixel)
    {
        if (ParentWidget is { } parent && parent.PixelToLocal(pixel) is { } point)
            Position = parent.ToWorld(point.AtDepth(0));
    }

    /// <summary>Works the box out again. Call it when <see cref="NaturalSize"/> has changed.</summary>
    protected internal override void Settle()
    {
        var area = Margin.Shrink((Parent is Layout ? Slot : null) ?? ParentWidget?.Box ?? default);
        var (from, to) = (area.Min + Anchor.Min * area.Size, area.Min + Anchor.Max * area.Size);
        var size = new Vector2(
            Anchor.Min.X != Anchor.Max.X ? MathF.Max(to.X - from.X, 0) : wantedSize.X != 0 ? wantedSize.X : NaturalSize.X,
            Anchor.Min.Y != Anchor.Max.Y ? MathF.Max(to.Y - from.Y, 0) : wantedSize.Y != 0 ? wantedSize.Y : NaturalSize.Y);

        var newHome = from + (to - from) * Anchor.Origin + (Pivot - Anchor.Origin) * size;
        if (newHome != home)
            (home, LocalPosition) = (newHome, (newHome + Offset).AtDepth(LocalPosition.Z));

        var box = new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        if (box == Box)
            return;

        Box = box;
        SettleChildren();
    }

    protected virtual void SettleChildren() => base.Settle();

    /// <summary>Each frame while active, after the pointer's events and before any component's step.</summary>
    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Each frame just before drawing, children before parents.</summary>
    protected internal virtual void OnLayout()
    {
    }

    /// <summary>Draws the widget itself; its children come afterwards.</summary>
    protected internal virtual void Paint(in Brush brush)
    {
    }

    /// <summary>The box's bounds in the pixels of a camera, or with null of the screen.</summary>
    internal Rect PixelsFor(Camera? viewer)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 4; i++)
        {
            var corner = ToWorld((Box.Min + Box.Size * new Vector2(i % 2, i / 2)).AtDepth(0));
            var pixel = viewer?.WorldToScreen(corner) ?? corner.WithZ(1);
            if (pixel.Z <= 0)
                return default;
            (min, max) = (Vector2.Min(min, pixel.XY), Vector2.Max(max, pixel.XY));
        }

        return new Rect(min, max);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Settle();
    }
}
