namespace Strider;

/// <summary>Follows a target's position with a little delay, which turns the jolt of a stair into a glide.</summary>
public sealed class SmoothPosition : Component
{
    /// <summary>Metres. A target that moves further in one frame was put there, and is not chased.</summary>
    private const float LongestMove = 6;

    /// <summary>The parent, unless set.</summary>
    public Node? target;

    public float lerpSpeed = 20;
    public float smoothDampTime = 0.02f;
    public bool extrapolatePosition;
    public UpdateType updateType;
    public SmoothType smoothType;

    private Vector3 currentPosition;
    private Vector3 localPositionOffset;
    private Vector3 refVelocity;

    public enum SmoothType
    {
        Lerp,
        SmoothDamp,
    }

    /// <summary>
    /// Switching either way drops the delay, so that a ride gets the model where it belongs and leaves no stale trail.
    /// </summary>
    public bool disabled
    {
        get;
        set
        {
            if (field != value)
                ResetCurrentPosition();
            field = value;
        }
    }

    private Vector3 Goal => target!.Position + Node.DirectionToWorld(localPositionOffset);

    public void ResetCurrentPosition()
    {
        if (target is null)
            return;

        Node.Position = currentPosition = Goal;
        refVelocity = Vector3.Zero;
    }

    protected override void OnCreate()
    {
        target ??= Node.Parent;
        localPositionOffset = Node.LocalPosition;
    }

    protected override void OnEnable() => ResetCurrentPosition();

    protected override void OnUpdate() => Follow(UpdateType.Update);

    protected override void OnLateUpdate() => Follow(UpdateType.LateUpdate);

    private void Follow(UpdateType pass)
    {
        if (pass != updateType || disabled || target is null)
            return;

        var goal = Goal;
        if (Vector3.Distance(goal, currentPosition) > LongestMove)
            currentPosition = goal;
        if (extrapolatePosition)
            goal += goal - currentPosition;

        Node.Position = currentPosition = smoothType == SmoothType.Lerp
            ? Maths.Lerp(currentPosition, goal, Time.Delta * lerpSpeed)
            : Maths.SmoothDamp(currentPosition, goal, ref refVelocity, smoothDampTime, Time.Delta);
    }
}
