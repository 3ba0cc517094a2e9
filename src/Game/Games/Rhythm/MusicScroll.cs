/*
 * Shows three discs in slots and keeps the rest off screen, in a ring that wraps at both ends.
 * Buttons and swipes call Navigate, which runs one Slide at a time. Slide moves four discs by one
 * slot each, then changes CurrentIndex, which tells the listeners, and UpdateImagePositions
 * settles every disc in its final slot.
 */
namespace ZelboPark.Game.Games.Rhythm;

/// <summary>The carousel of song discs, of which there must be at least three.</summary>
public sealed class MusicScroll : Component
{
    public required Node leftSlot;
    public required Node centerSlot;
    public required Node rightSlot;
    public required Node offScreenLeft;
    public required Node offScreenRight;

    /// <summary>The discs. The first child of each is its picture.</summary>
    public required IReadOnlyList<Widget> images;

    public required Button leftButton;
    public required Button rightButton;
    public required Image diskImage;
    public float scaleMultiplier = 1.2f;
    public float swipeThreshold = 50;
    public float transitionDuration = 0.3f;
    public bool isTransitioning;

    private Vector2 startTouchPosition;

    public event Action<int>? OnSelectedImageChanged;

    public int CurrentIndex
    {
        get;
        set
        {
            if (field == value)
                return;

            // Stored before the event, so that listeners who read CurrentIndex or CenterImage get
            // the new disc.
            field = value;
            OnSelectedImageChanged?.Invoke(value);
        }
    } = 2;

    public Widget CenterImage => images[CurrentIndex];

    /// <summary>
    /// The remainder in C# keeps the sign of a, so it is shifted up and reduced again: with 5
    /// discs, -1 gives 4 and 5 gives 0. b must be positive.
    /// </summary>
    public static int Mod(int a, int b) => (a % b + b) % b;

    public void Navigate(int direction)
    {
        if (!isTransitioning)
            Run(Slide(direction));
    }

    // Also during a slide: the swipe may end after it, and must not be measured from the swipe before.
    public void OnBeginDrag(Drag drag) => startTouchPosition = drag.Start;

    public void OnEndDrag(Drag drag)
    {
        var distance = drag.Pointer.X - startTouchPosition.X;
        // A swipe to the right brings in the disc from the left: 80 pixels give -1. A distance of
        // exactly the threshold does nothing.
        if (MathF.Abs(distance) > swipeThreshold)
            Navigate(distance > 0 ? -1 : 1);
    }

    protected override void OnStart()
    {
        UpdateImagePositions();
        leftButton.Clicked += () => Navigate(1);
        rightButton.Clicked += () => Navigate(-1);
        // The initial index is written without the setter, so no event has been raised for it yet.
        OnSelectedImageChanged?.Invoke(CurrentIndex);
    }

    private static void Place(Widget disc, Node slot, float scale, Vector3 offset = default)
    {
        // Slide calls this every frame, but a disc changes parent only when its slot differs.
        if (disc.Parent != slot)
            disc.SetParent(slot, keepWorldPose: false);
        disc.LocalPosition = offset;
        disc.LocalScale = new Vector3(scale);
        disc.Active = true;
    }

    private Widget DiscAt(int steps) => images[Mod(CurrentIndex + steps, images.Count)];

    private void UpdateImagePositions()
    {
        // Sends every disc off screen first. The calls below then pull three of them back, so they
        // must come after the loop.
        for (var i = 0; i < images.Count; i++)
        {
            Place(images[i], i < CurrentIndex ? offScreenLeft : offScreenRight, 1);
            images[i].Interactable = i == CurrentIndex;
        }

        Place(DiscAt(-1), leftSlot, 1);
        Place(DiscAt(1), rightSlot, 1);
        Place(CenterImage, centerSlot, scaleMultiplier);
        diskImage.Sprite = ((Image)CenterImage.Children[0]).Sprite;
    }

    private IEnumerable<Wait> Slide(int direction)
    {
        isTransitioning = true;
        // Each disc moves from slots[i] to slots[i - 1], so the order is reversed to slide the
        // other way. For direction 1 the discs at -1, 0, 1 and 2 move left, the last one in from
        // off screen right. For -1 the discs at 1, 0, -1 and -2 move right.
        Node[] slots = [offScreenLeft, leftSlot, centerSlot, rightSlot, offScreenRight];
        if (direction < 0)
            Array.Reverse(slots);

        for (var elapsed = 0f; elapsed < transitionDuration; elapsed += Time.Delta)
        {
            var t = elapsed / transitionDuration;
            for (var i = 1; i < slots.Length; i++)
            {
                var (from, to) = (slots[i], slots[i - 1]);
                var scale = Maths.Lerp(ScaleIn(from), ScaleIn(to), t);
                // The disc stays a child of the slot it leaves and is offset towards the next. The
                // difference of local positions fits only slots that share a parent.
                Place(DiscAt((i - 2) * direction), from, scale, t * (to.LocalPosition - from.LocalPosition));
            }

            yield return Wait.Frame;
        }

        // Listeners run here while isTransitioning is still true, so a Navigate or a disc click
        // made from one is ignored.
        CurrentIndex = Mod(CurrentIndex + direction, images.Count);
        isTransitioning = false;
        UpdateImagePositions();
    }

    private float ScaleIn(Node slot) => slot == centerSlot ? scaleMultiplier : 1;
}
