namespace ZelboPark.Engine;

// The handlers are properties, so that an initialiser can set them; += adds another.
public partial class Widget
{
    /// <summary>An opacity below this counts as not there.</summary>
    internal const float Faint = 0.004f;

    // The pointer and several keys can hold a widget at once; it hears of the first press and the last release.
    private int holds;

    /// <summary>Pressed and released on the widget, with no drag in between.</summary>
    public Action? Clicked { get; set; }

    public Action? Pressed { get; set; }

    /// <summary>Follows every press: also when the pointer has left, a scroll takes over or the widget is hidden.</summary>
    public Action? Released { get; set; }

    public Action? Entered { get; set; }

    public Action? Exited { get; set; }

    public Action<Drag>? DragStarted { get; set; }

    public Action<Drag>? Dragged { get; set; }

    public Action<Drag>? DragEnded { get; set; }

    /// <summary>Switched off, the widget and all in it ignore the player, but still shield what lies behind.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Keeps clicks from what lies behind even without a handler. A widget with a handler always does.</summary>
    public bool BlocksClicks { get; set; }

    /// <summary>Blocks clicks, and also the keys of every widget drawn before it: what a dimmer does.</summary>
    public bool IsModal { get; set; }

    /// <summary>Keys that press the widget. Of several widgets with one key, the topmost gets it.</summary>
    public IReadOnlyList<Key> Keys { get; set; } = [];

    // A widget of a scene that is gone is never pressed again, and its handlers would keep whatever they reach of that scene
    // for as long as anything still points at the widget.
    protected override void OnDisowned()
    {
        (Clicked, Pressed, Released, Entered, Exited) = (null, null, null, null, null);
        (DragStarted, Dragged, DragEnded) = (null, null, null);
    }

    public bool IsHovered { get; private set; }

    public bool IsPressed => holds > 0;

    /// <summary>The widget and all around it are <see cref="Interactable"/>.</summary>
    public bool IsUsable => Interactable && ParentWidget is null or { IsUsable: true };

    /// <summary>Shown, usable and under no modal widget: the test for any key that stands for an on-screen control.</summary>
    public bool HearsKeys => !IsUnderModal && IsUsable && IsShown;

    internal bool IsUnderModal { get; set; }

    internal bool StopsPointer => BlocksClicks || IsModal || Listens;

    protected internal virtual bool Listens => (Clicked ?? Pressed ?? Released ?? Entered ?? Exited) is not null || TakesDrags;

    protected internal virtual bool TakesDrags => (DragStarted ?? Dragged ?? DragEnded) is not null;

    protected internal virtual void OnClick() => Guard.Raise(Clicked);

    protected virtual void OnPress() => Guard.Raise(Pressed);

    protected virtual void OnRelease() => Guard.Raise(Released);

    protected internal virtual void OnDragStart(Drag drag) => Raise(DragStarted, drag);

    protected internal virtual void OnDrag(Drag drag) => Raise(Dragged, drag);

    protected internal virtual void OnDragEnd(Drag drag) => Raise(DragEnded, drag);

    /// <summary>Calls a handler so that its exception is logged and the frame goes on.</summary>
    protected static void Raise<T>(Action<T>? handler, T value) =>
        Guard.Run((handler, value), static call => call.handler?.Invoke(call.value));

    internal bool Covers(Vector2 pixel) =>
        PixelToLocal(pixel) is { } point && Box.Contains(point) && !IsFadedOut && VisibleRect.Contains(pixel);

    internal void Hold()
    {
        if (holds++ == 0)
            OnPress();
    }

    internal void LetGo(bool clicks)
    {
        if (--holds > 0 || IsDestroyed)
            return;

        OnRelease();
        if (clicks && IsActive)
            OnClick();
    }

    internal void Hover(bool isOver)
    {
        IsHovered = isOver;
        if (!IsDestroyed)
            Guard.Raise(isOver ? Entered : Exited);
    }
}
