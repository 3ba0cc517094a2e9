using System.Globalization;
using ZelboPark.Game.Hub.Gadgets;

namespace ZelboPark.Game.Hub.Stickers;

/// <summary>
/// A wheel of stickers that is turned by swiping. The one that comes to rest in the middle goes on the skateboard.
/// </summary>
public sealed class VerticalCarousel : Component
{
    private const float ShortestSwipe = 50;
    private const float CellX = 75;
    private const float Enlarged = 1.2f;
    private const float DecalLift = -0.03f;

    public required float cellDistance;

    /// <summary>By sticker number.</summary>
    public required Node[] decals;

    public required Node skateDecalParent;
    public required DragRotate dragRotate;
    public float smoothTime = 0.3f;

    /// <summary>The cells from the bottom to the top. Each is named by its sticker's number.</summary>
    public readonly List<Widget> objects = [];

    public Node? selectedDecal;

    private Vector2 touchStart;
    private bool isDragging;

    /// <summary>A turn is under way, until every cell rests on its place.</summary>
    public bool isMoving { get; private set; }

    private int SelectionPlace => Math.Min(objects.Count / 2 | 1, objects.Count - 1);

    public void AddToObjects(Widget go) => objects.Add(go);

    public void Initialize() => SetAnchors();

    /// <summary>Puts every cell on its resting place and centres the wheel on them.</summary>
    public void SetAnchors()
    {
        SortPositions();
        CenterParent();
    }

    /// <summary>Puts every cell on the resting place of its index.</summary>
    public void SortPositions()
    {
        foreach (var (place, cell) in objects.Index())
            cell.Offset = AnchorOf(place);
    }

    /// <summary>Lowers the wheel by half its cells, so that its middle is where the column stands.</summary>
    public void CenterParent()
    {
        var wheel = (Widget)Node;
        wheel.Offset = wheel.Offset with { Y = -(objects.Count / 2) * cellDistance };
    }

    public void MoveObjectsDown() => Rotate(from: 0, to: objects.Count - 1);

    public void MoveObjectsUp() => Rotate(from: objects.Count - 1, to: 0);

    public void ActivateDecal(int index)
    {
        selectedDecal?.Active = false;
        selectedDecal = skateDecalParent.Add(decals[index]);
        (selectedDecal.LocalPosition, selectedDecal.LocalRotation) = (new Vector3(0, 0, DecalLift), Quaternion.Identity);
        (selectedDecal.LocalScale, selectedDecal.Active) = (Vector3.One, true);
    }

    protected override void OnUpdate()
    {
        if (isMoving || dragRotate.dragging || objects.Count < 2)
        {
            isDragging = false;
        }
        else if (Input.PointerPressed)
        {
            (touchStart, isDragging) = (Input.Pointer, true);
        }
        else if (Input.PointerReleased && isDragging)
        {
            isDragging = false;
            if (Input.Pointer.Y - touchStart.Y > ShortestSwipe)
                MoveObjectsDown();
            else if (touchStart.Y - Input.Pointer.Y > ShortestSwipe)
                MoveObjectsUp();
        }
    }

    // A turn that is cut short must not leave the wheel waiting for it.
    protected override void OnDisable()
    {
        StopRoutines();
        (isMoving, isDragging) = (false, false);
        Initialize();
    }

    private Vector2 AnchorOf(int place) => new(CellX, place * cellDistance);

    private void Rotate(int from, int to)
    {
        var wrapped = objects[from];
        objects.RemoveAt(from);
        objects.Insert(to, wrapped);
        wrapped.Offset = AnchorOf(to);
        UpdatePositions();
    }

    /// <summary>Sends every cell to the resting place of its index. The one that wrapped round is there already.</summary>
    private void UpdatePositions()
    {
        isMoving = true;
        foreach (var (place, cell) in objects.Index())
            Run(SmoothMove(cell, place));
    }

    private IEnumerable<Wait> SmoothMove(Widget cell, int place)
    {
        var (target, velocity) = (AnchorOf(place), 0f);
        while (MathF.Abs(cell.Offset.Y - target.Y) > 1)
        {
            cell.Offset = target with { Y = Maths.SmoothDamp(cell.Offset.Y, target.Y, ref velocity, smoothTime, Time.Delta) };
            yield return Wait.Frame;
        }

        (cell.Offset, cell.LocalScale) = (target, new Vector3(place == SelectionPlace ? Enlarged : 1));
        if (place == SelectionPlace)
            ActivateDecal(int.Parse(cell.Name, CultureInfo.InvariantCulture));
        isMoving = !AreAllObjectsAtPositions();
    }

    public bool AreAllObjectsAtPositions() =>
        objects.Index().All(entry => Vector2.Distance(entry.Item.Offset, AnchorOf(entry.Index)) <= 0.01f);
}
