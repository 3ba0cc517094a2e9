namespace ZelboPark.Game.Hub;

/// <summary>Routes taps on the world to the <see cref="IClickable"/> under the pointer.</summary>
public sealed class InteractionManager : Component
{
    public const int ClickableLayer = 20;

    private const float Reach = 16.5f;

    public required Camera cam;
    public LayerMask clickableLayer = LayerMask.Of(ClickableLayer);

    /// <summary>The target that the pointer was last over.</summary>
    public Node? previousTriggerObject;

    /// <summary>
    /// The surface on which the camera is dragged. A press on it still counts as one on the world; any other widget keeps it.
    /// </summary>
    public Widget? dragSurface;

    protected override void OnUpdate()
    {
        if (!cam.IsActive || !Physics.Raycast(cam.RayThrough(Input.Pointer), out var hit, Reach, clickableLayer))
        {
            previousTriggerObject = null;
        }
        else if (hit.Collider.Node.Get<IClickable>() is { } target)
        {
            previousTriggerObject = hit.Collider.Node;
            if (Input.WorldPressed || (Input.PointerPressed && dragSurface is { IsPressed: true }))
                target.OnClick();
        }
    }
}
