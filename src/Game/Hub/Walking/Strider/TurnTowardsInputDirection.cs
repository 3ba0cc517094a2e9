namespace Strider;

/// <summary>Turns the avatar's model to where the stick is pushed.</summary>
public sealed class TurnTowardsInputDirection : Component
{
    private const float LeastInput = 0.001f;

    public CharacterInput? input;
    public Node? cameraTransform;

    /// <summary>Degrees a second.</summary>
    public float turnSpeed = 500;

    /// <summary>Within this many degrees of its goal the turn slows down.</summary>
    public float fallOffAngle = 90;

    public bool disabled;

    /// <summary>Set during a sharp turn.</summary>
    public bool stop;

    protected override void OnStart()
    {
        if (input is null)
            Log.Warning("No input script has been assigned to this 'TurnTowardInputDirection' component!");
        if (cameraTransform is null)
            Log.Warning("No camera has been assigned to this 'TurnTowardInputDirection' component!");
        Enabled = input is not null && cameraTransform is not null;
    }

    protected override void OnLateUpdate()
    {
        if (stop || disabled || input is null || cameraTransform is null)
            return;

        var up = Node.Parent?.Up ?? Vector3.Up;
        var direction = input.DirectionFrom(cameraTransform, Node.Up).OnPlane(up);
        if (direction.Length() < LeastInput)
            return;

        var angle = VectorMath.GetAngle(Node.Forward, direction.Normalized, up);
        var step = Maths.InverseLerp(0, fallOffAngle, MathF.Abs(angle)) * Time.Delta * turnSpeed;

        // The yaw is read afresh because seats and rides turn the model too.
        Node.LocalEuler = new Vector3(0, Node.LocalEuler.Y + Maths.MoveTowards(0, angle, step), 0);
    }
}
