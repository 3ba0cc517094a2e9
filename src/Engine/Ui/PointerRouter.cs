/*
 * Follows one pointer from press to release, keeping state between calls of Route. Each call finds
 * the widget under the pointer, updates the hover and the wheel, then presses, follows or
 * releases. The pressed widget may click, while the drag taker, which can be an ancestor of it,
 * receives the drag; once a drag begins, no click follows.
 */
namespace ZelboPark.Engine;

/// <summary>Turns the pointer's state into the hovers, presses, drags and clicks of widgets.</summary>
internal sealed class PointerRouter
{
    // In reference units; generous, because a child's hand moves while it clicks.
    private const float DragThreshold = 14;

    private Widget? hovered;
    private Widget? pressed;
    private Widget? dragTaker;
    private bool isDragging;
    private Vector2 start;
    private Vector2 lastReported;

    public void Route()
    {
        var hit = Ui.WidgetAt(Input.Pointer);
        var target = hit is { IsUsable: true } ? hit : null;
        // An unusable widget gets no hover or press, yet still counts as covering what lies behind
        // it.
        Input.PointerOverUi = hit is not null || pressed is not null || isDragging;

        Hover(isDragging ? null : target);
        if (Input.Wheel != 0 && target?.GetAbove<ScrollView>() is { } scroll)
            scroll.TurnWheel(Input.Wheel);

        if (Input.PointerPressed)
            Press(target);
        else if (Input.PointerHeld)
            Follow();
        else
            Release(clicks: pressed == target && Input.HasFocus);
    }

    private void Hover(Widget? widget)
    {
        if (widget == hovered)
            return;

        hovered?.Hover(false);
        hovered = widget;
        hovered?.Hover(true);
    }

    private void Press(Widget? widget)
    {
        if (Ui.Focused != widget)
            Ui.Focused?.Blur();

        (pressed, dragTaker, start, lastReported) = (widget, widget, Input.Pointer, Input.Pointer);
        // The nearest ancestor that takes drags gets them, but the search does not pass beyond a
        // modal widget.
        while (dragTaker is { TakesDrags: false })
            dragTaker = dragTaker.IsModal ? null : dragTaker.ParentWidget;
        pressed?.Hold();
    }

    private void Follow()
    {
        if ((pressed ?? dragTaker) is { IsActive: false } or { IsUsable: false })
            Release(clicks: false);

        // The threshold grows with the window: at 1920×1080 the scale is 1.5, so the pointer must
        // move more than 21 pixels.
        if (!isDragging && dragTaker is not null && Vector2.Distance(start, Input.Pointer) > DragThreshold * Canvas.ScreenScale)
        {
            isDragging = true;
            if (pressed != dragTaker)
                LetGo(clicks: false);
            dragTaker.OnDragStart(new Drag(start, Input.Pointer, Vector2.Zero));
        }

        // The start was reported with no delta and left lastReported alone, so the first report
        // here includes the distance spent on the threshold.
        if (isDragging && Input.Pointer != lastReported)
            dragTaker?.OnDrag(Report());
    }

    private void Release(bool clicks)
    {
        if (isDragging && dragTaker.IsAlive())
        {
            // Movement not yet reported goes out first, so the end itself carries a zero delta.
            if (Input.Pointer != lastReported)
                dragTaker.OnDrag(Report());
            dragTaker.OnDragEnd(Report());
        }

        LetGo(clicks && !isDragging);
        (dragTaker, isDragging) = (null, false);
    }

    private void LetGo(bool clicks)
    {
        pressed?.LetGo(clicks);
        pressed = null;
    }

    private Drag Report()
    {
        var drag = new Drag(start, Input.Pointer, Input.Pointer - lastReported);
        lastReported = Input.Pointer;
        return drag;
    }
}
