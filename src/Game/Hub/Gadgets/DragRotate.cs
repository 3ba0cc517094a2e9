namespace ZelboPark.Game.Hub.Gadgets;

/// <summary>Lets the pointer turn a thing, which springs back when it is let go.</summary>
public sealed class DragRotate : Component
{
    private const float DegreesPerPixel = 0.1f;

    /// <summary>Null for a model on a screen canvas, whose widget calls <see cref="Grab"/>.</summary>
    public Camera? cam;

    public LayerMask clickableLayer = LayerMask.All;

    private Node? selectedTransform;
    private Quaternion initialRotation;
    private Vector2 origin;

    public bool dragging => selectedTransform is not null;

    public void Grab(Node thing) => (selectedTransform, initialRotation, origin) = (thing, thing.Rotation, Input.Pointer);

    protected override void OnUpdate()
    {
        if (cam is not null && Input.WorldPressed && Physics.Raycast(
            cam.RayThrough(Input.Pointer), out var hit, mask: clickableLayer))
            Grab(hit.Collider.Node);
        if (selectedTransform is not { } held)
            return;

        if (Input.PointerHeld)
        {
            var turn = (Input.Pointer - origin) * DegreesPerPixel;
            var (right, up) = (cam?.Right ?? Vector3.Right, cam?.Up ?? Vector3.Up);
            held.Rotation = Quaternion.Around(right, -turn.Y) * Quaternion.Around(up, turn.X) * held.Rotation;
            origin = Input.Pointer;
        }
        else
        {
            held.Rotation = initialRotation;
            selectedTransform = null;
        }
    }
}
