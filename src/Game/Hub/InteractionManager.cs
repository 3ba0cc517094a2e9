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

    protected override void OnUpdate()
    {
        if (!cam.IsActive || !Physics.Raycast(cam.RayThrough(Input.Pointer), out var hit, Reach, clickableLayer))
        {
            previousTriggerObject = null;
        }
        else if (hit.Collider.Node.GetAbove<IClickable>() is { } target)
        {
            previousTriggerObject = hit.Collider.Node;
            if (Input.WorldPressed)
                target.OnClick();
        }
    }
}
