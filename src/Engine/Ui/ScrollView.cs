namespace ZelboPark.Engine;

/// <summary>A window on content that is larger than it, moved by dragging or the wheel, and gliding on after a flick.</summary>
public class ScrollView : Widget
{
    // The share of its speed that a glide loses, a second; a glide covers its speed divided by this.
    private const float Friction = 5;
    private const float WheelStep = 130;
    private const float RestingSpeed = 4;

    private float speed;
    private float draggedThisFrame;
    private bool isDragged;

    /// <param name="content">Usually a layout, which sizes itself. The view anchors and moves it.</param>
    /// <param name="name">The node's name.</param>
    public ScrollView(Widget content, string name = "Scroll") : base(name)
    {
        Clips = true;
        Content = Add(content);
        content.Anchor = content.Anchor == Anchor.AcrossTop ? Anchor.AcrossTop : Anchor.Top;
    }

    public Widget Content { get; }

    public bool IsHorizontal
    {
        get;
        init
        {
            field = value;
            if (value)
                Content.Anchor = Anchor.Left;
        }
    }

    /// <summary>How far the content has moved from its top or left end. Setting it ends a glide.</summary>
    public float Scroll
    {
        get => IsHorizontal ? -Content.Offset.X : Content.Offset.Y;
        set
        {
            speed = 0;
            MoveTo(value);
        }
    }

    public float MaxScroll => MathF.Max(IsHorizontal ? Content.Width - Width : Content.Height - Height, 0);

    protected internal override bool Listens => true;

    protected internal override bool TakesDrags => MaxScroll > 0;

    /// <summary>Glides on by a distance: what an arrow button beside the view does.</summary>
    public void Glide(float distance) => speed += distance * Friction;

    protected internal override void OnDragStart(Drag drag)
    {
        (isDragged, speed) = (true, 0);
        base.OnDragStart(drag);
    }

    protected internal override void OnDrag(Drag drag)
    {
        var moved = PixelToLocal(drag.Pointer) - PixelToLocal(drag.Pointer - drag.Delta) ?? Vector2.Zero;
        draggedThisFrame = IsHorizontal ? -moved.X : moved.Y;
        MoveTo(Scroll + draggedThisFrame);
        base.OnDrag(drag);
    }

    protected internal override void OnDragEnd(Drag drag)
    {
        isDragged = false;
        base.OnDragEnd(drag);
    }

    protected internal override void OnFrame()
    {
        const float SpeedSmoothing = 25;
        if (isDragged && Time.RealDelta > 0)
            speed = Maths.Lerp(speed, draggedThisFrame / Time.RealDelta, SpeedSmoothing * Time.RealDelta);
        else if (MathF.Abs(speed) < RestingSpeed || Input.PointerPressed && ScreenRect.Contains(Input.Pointer))
            speed = 0;

        draggedThisFrame = 0;
        if (isDragged)
            return;

        var lost = speed * (1 - MathF.Exp(-Friction * Time.RealDelta));
        MoveTo(Scroll + lost / Friction);
        speed = (speed < 0 ? Scroll > 0 : Scroll < MaxScroll) ? speed - lost : 0;
    }

    internal void TurnWheel(float notches) => Glide(-notches * WheelStep);

    private void MoveTo(float scroll)
    {
        scroll = Maths.Clamp(scroll, 0, MaxScroll);
        if (MathF.Abs(scroll - Scroll) < 1e-3f)
            return;

        Content.Offset = IsHorizontal ? new Vector2(-scroll, 0) : new Vector2(0, scroll);
    }
}
