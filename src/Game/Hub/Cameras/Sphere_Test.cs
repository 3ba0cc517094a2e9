namespace ZelboPark.Game.Hub.Cameras;

/// <summary>
/// The camera's drag surface: the right two thirds of the screen, wherever no widget lies. It is no widget itself, so that taps
/// still reach the world. Put it with the on-screen controls, and it rests while they are hidden.
/// </summary>
public sealed class Sphere_Test : Component
{
    /// <summary>In units of the reference screen. A child's hand moves a little while it clicks.</summary>
    private const float DragThreshold = 10;

    public bool onDrag;

    /// <summary>Pixels that the pointer moved in this frame.</summary>
    public Vector2 currentInput;

    private Vector2? pressedAt;

    public Sphere_Test() => Order = -1;

    public void gimbalDrag()
    {
        onDrag = true;
        currentInput = Input.Pointer.X > Screen.Width / 3 ? Input.PointerDelta : Vector2.Zero;
    }

    public void gimbalDrag_Exit() => (onDrag, currentInput, pressedAt) = (false, Vector2.Zero, null);

    protected override void OnUpdate()
    {
        if (Input.WorldPressed)
            pressedAt = Input.Pointer;
        else if (!Input.PointerHeld)
            gimbalDrag_Exit();
        else if (pressedAt is { } start
        && (onDrag || Vector2.Distance(start, Input.Pointer) > DragThreshold * Canvas.ScreenScale))
            gimbalDrag();
    }

    protected override void OnDisable() => gimbalDrag_Exit();
}
