/*
 * Each frame, in the pass chosen by updateType, the node's world rotation moves a share of the way
 * from the remembered rotation to the target's. Enabling restarts the memory at the target, so no
 * old turn is played out.
 */
namespace Strider;

/// <summary>Follows a target's rotation with a little delay.</summary>
public sealed class SmoothRotation : Component
{
    /// <summary>The parent, unless set.</summary>
    public Node? target;

    public float smoothSpeed = 20;
    public bool extrapolateRotation;
    public UpdateType updateType;

    private Quaternion currentRotation;

    protected override void OnCreate() => target ??= Node.Parent;

    protected override void OnEnable() => currentRotation = (target ?? Node).Rotation;

    protected override void OnUpdate() => Follow(UpdateType.Update);

    protected override void OnLateUpdate() => Follow(UpdateType.LateUpdate);

    private void Follow(UpdateType pass)
    {
        if (pass != updateType || target is null)
            return;

        var goal = target.Rotation;
        // Aims as far beyond the target as the follower lags behind: at 80 degrees with a target
        // of 90, the goal becomes 100.
        if (extrapolateRotation)
            goal = goal * currentRotation.Inverted * goal;
        Node.Rotation = currentRotation = Maths.Slerp(currentRotation, goal, Time.Delta * smoothSpeed);
    }
}
