namespace ZelboPark.Game.Hub.Gadgets;

/// <summary>Lets the pointer turn a thing in the world, which springs back when it is let go.</summary>
public sealed class DragRotate : Component
{
    private const float DegreesPerPixel = 0.1f;

    public required Camera cam;
    public required LayerMask clickableLayer;

    private Node? selectedTransform;
    private Quaternion initialRotation;
    private Vector2 origin;

    protected override void OnUpdate()
    {
        if (Input.WorldPressed && Physics.Raycast(cam.RayThrough(Input.Pointer), out var hit, mask: clickableLayer))
            (selectedTransform, initialRotation, origin) = (hit.Collider.Node, hit.Collider.Node.Rotation, Input.Pointer);
        if (selectedTransform is not { } held)
            return;

        if (Input.PointerHeld)
        {
            var turn = (Input.Pointer - origin) * DegreesPerPixel;
            held.Rotation = Quaternion.Around(cam.Right, -turn.Y) * Quaternion.Around(cam.Up, turn.X) * held.Rotation;
            origin = Input.Pointer;
        }
        else
        {
            held.Rotation = initialRotation;
            selectedTransform = null;
        }
    }
}
