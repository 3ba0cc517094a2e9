namespace ZelboPark.Engine;

/// <summary>Knows every active widget in drawing order, and gives them their share of each frame.</summary>
public static class Ui
{
    private static readonly List<Canvas> Canvases = [];
    private static readonly List<Widget> BackToFront = [];
    private static PointerRouter pointer = new();
    private static KeyRouter keys = new();

    /// <summary>The active widgets from back to front, as of the end of the last frame.</summary>
    public static IReadOnlyList<Widget> Widgets => BackToFront;

    /// <summary>The text field that is being typed into.</summary>
    public static TextField? Focused { get; internal set; }

    /// <summary>
    /// The widget that a click on this pixel would go to, or be stopped by; null when it would reach the world.
    /// </summary>
    public static Widget? WidgetAt(Vector2 pixel)
    {
        for (var i = BackToFront.Count - 1; i >= 0; i--)
        {
            if (BackToFront[i] is { StopsPointer: true, IsActive: true } widget && widget.Covers(pixel))
                return ListenerFor(widget);
        }

        return null;
    }

    /// <summary>Whether the key is pressing a widget, and so means nothing else.</summary>
    public static bool Takes(Key key) => keys.Holds(key);

    internal static void Reset()
    {
        Canvases.Clear();
        BackToFront.Clear();
        (pointer, keys, Focused) = (new PointerRouter(), new KeyRouter(), null);
    }

    internal static void Register(Canvas canvas, bool isActive)
    {
        if (isActive)
            Canvases.Add(canvas);
        else
            Canvases.Remove(canvas);
    }

    internal static void RouteInput()
    {
        Arrange();
        pointer.Route();
        if (Focused is { HearsKeys: false } lost)
            lost.Blur();

        // Typing ends only with the next frame, so that the key that ends it presses nothing else.
        Input.IsTyping = Focused is not null;
        keys.Route(BackToFront);
        foreach (var widget in BackToFront)
        {
            if (widget.IsActive)
                Guard.Run(widget, static each => each.OnFrame());
        }
    }

    internal static void Arrange()
    {
        CollectAll();
        if (GiveWayToModals())
            CollectAll();

        var isUnderModal = false;
        for (var i = BackToFront.Count - 1; i >= 0; i--)
        {
            var widget = BackToFront[i];
            Guard.Run(widget, static each => each.OnLayout());
            widget.IsUnderModal = isUnderModal;
            isUnderModal |= widget is { IsModal: true, IsShown: true };
        }
    }

    private static void CollectAll()
    {
        SortCanvases();
        BackToFront.Clear();
        foreach (var canvas in Canvases)
        {
            if (canvas.ParentWidget is not null)
                continue;

            var first = BackToFront.Count;
            Collect(canvas);
            canvas.ShowsModal = false;
            for (var i = first; i < BackToFront.Count && !canvas.ShowsModal; i++)
                canvas.ShowsModal = BackToFront[i] is { IsModal: true, IsShown: true };
        }
    }

    // Puts each canvas that gives way just behind the lowest canvas under it that shows a modal; says whether any moved.
    private static bool GiveWayToModals()
    {
        var isMoved = false;
        foreach (var canvas in Canvases)
        {
            int? order = null;
            if (canvas.GivesWayToModals)
            {
                foreach (var other in Canvases)
                {
                    if (other is { ShowsModal: true, ParentWidget: null, GivesWayToModals: false } && other.Space == canvas.Space &&
                        other.SortingOrder < canvas.SortingOrder && !(other.SortingOrder > order))
                        order = other.SortingOrder - 1;
                }
            }

            isMoved |= order != canvas.GivingWayAt;
            canvas.GivingWayAt = order;
        }

        return isMoved;
    }

    // A plate inside a button passes the click on to it; a panel on a dimmer keeps it.
    private static Widget ListenerFor(Widget hit)
    {
        for (var widget = hit; widget is { IsModal: false }; widget = widget.ParentWidget)
        {
            if (widget.Listens)
                return widget;
        }

        return hit;
    }

    private static void Collect(Node node)
    {
        if (node is Widget widget)
            BackToFront.Add(widget);
        foreach (var child in node.ChildList)
        {
            if (child.IsActive)
                Collect(child);
        }
    }

    // An insertion sort: stable, and linear for a list that was sorted a frame ago.
    private static void SortCanvases()
    {
        for (var i = 1; i < Canvases.Count; i++)
        {
            for (var j = i; j > 0 && IsInFront(Canvases[j - 1], Canvases[j]); j--)
                (Canvases[j - 1], Canvases[j]) = (Canvases[j], Canvases[j - 1]);
        }
    }

    private static bool IsInFront(Canvas a, Canvas b)
    {
        if (a.Space != b.Space)
            return a.Space < b.Space;
        if (a.Order != b.Order)
            return a.Order > b.Order;
        if (a.Space == CanvasSpace.World && a.Viewer is { } eye)
            return Vector3.DistanceSquared(a.Position, eye.Position) < Vector3.DistanceSquared(b.Position, eye.Position);
        return ComesLater(a, b);
    }

    private static bool ComesLater(Node a, Node b)
    {
        if (a.Root != b.Root)
            return a.Scene == b.Scene ? a.Root.SiblingIndex > b.Root.SiblingIndex : a.Scene == Scenes.Lasting;

        while (a.Parent is { } above && !b.IsWithin(above))
            a = above;
        while (b.Parent is { } above && above != a.Parent)
            b = above;
        return a.SiblingIndex > b.SiblingIndex;
    }
}
