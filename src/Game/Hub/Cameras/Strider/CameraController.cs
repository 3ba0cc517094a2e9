namespace Strider;

/// <summary>Turns a camera's rig by pitch and yaw, in degrees of its parent's space.</summary>
public class CameraController : Component
{
    /// <summary>How far the rig can look up.</summary>
    public float upperVerticalLimit = 60;

    /// <summary>How far it can look down.</summary>
    public float lowerVerticalLimit = 60;

    /// <summary>Degrees a second for each unit of input.</summary>
    public float cameraSpeed = 250;

    public bool smoothCameraRotation;
    public float cameraSmoothingFactor = 25;

    /// <summary>Seconds in which a swing started by <see cref="SwingToward"/> covers most of its turn.</summary>
    public float swingSeconds = 0.15f;

    private float currentXAngle;
    private float currentYAngle;
    private float? swingYAngle;
    private float oldHorizontalInput;
    private float oldVerticalInput;
    private Camera? cam;
    private CameraInput? cameraInput;

    private Quaternion Heading => (Node.Parent?.Rotation ?? Quaternion.Identity) * Quaternion.Euler(0, currentYAngle, 0);

    public void SetFOV(float degrees) => cam?.FieldOfView = degrees;

    public void SetRotationAngles(float x, float y)
    {
        (currentXAngle, currentYAngle) = (Maths.Clamp(x, -upperVerticalLimit, lowerVerticalLimit), y);
        Node.LocalEuler = new Vector3(currentXAngle, currentYAngle, 0);
    }

    public void RotateTowardPosition(Vector3 position, float speed) => RotateTowardDirection(position - Node.Position, speed);

    public void RotateTowardDirection(Vector3 direction, float speed)
    {
        var goal = Quaternion.Facing(Node.Parent?.DirectionToLocal(direction) ?? direction).EulerAngles;
        var turn = new Vector2(Maths.DeltaAngle(currentXAngle, goal.X), Maths.DeltaAngle(currentYAngle, goal.Y));
        turn = turn.LimitedTo(speed * Time.Delta);
        SetRotationAngles(currentXAngle + turn.X, currentYAngle + turn.Y);
    }

    /// <summary>
    /// Swings the rig round over a moment until it looks the way of a point, keeping its pitch. A drag takes over at once.
    /// </summary>
    public void SwingToward(Vector3 position)
    {
        var direction = (position - Node.Position).WithY(0);
        if (direction.LengthSquared() > 0)
            swingYAngle = Quaternion.Facing(Node.Parent?.DirectionToLocal(direction) ?? direction).EulerAngles.Y;
    }

    public Vector3 GetAimingDirection() => Node.Forward;

    public Vector3 GetStrafeDirection() => Node.Right;

    public float GetCurrentXAngle() => currentXAngle;

    public float GetCurrentYAngle() => currentYAngle;

    /// <summary>Forward with the yaw alone applied.</summary>
    public Vector3 GetFacingDirection() => Heading * Vector3.Forward;

    public Vector3 GetUpDirection() => Heading * Vector3.Up;

    protected virtual void Setup()
    {
    }

    protected virtual void HandleCameraRotation()
    {
        if (cameraInput is null)
            return;

        var input = new Vector2(cameraInput.GetHorizontalCameraInput(), cameraInput.GetVerticalCameraInput());
        if (input != Vector2.Zero)
            swingYAngle = null;
        else if (swingYAngle is { } goal)
            Swing(goal);

        var smoothed = smoothCameraRotation
            ? Maths.Lerp(new Vector2(oldHorizontalInput, oldVerticalInput), input, Time.Delta * cameraSmoothingFactor)
            : input;
        (oldHorizontalInput, oldVerticalInput) = (smoothed.X, smoothed.Y);
        var turn = smoothed * cameraSpeed * Time.Delta;
        SetRotationAngles(currentXAngle + turn.Y, currentYAngle + turn.X);
    }

    private void Swing(float goal)
    {
        const float doneDegrees = 0.5f;

        var left = Maths.DeltaAngle(currentYAngle, goal);
        var share = 1 - MathF.Exp(-Time.Delta / swingSeconds);
        SetRotationAngles(currentXAngle, MathF.Abs(left) < doneDegrees ? goal : currentYAngle + (left * share));
        if (MathF.Abs(left) < doneDegrees)
            swingYAngle = null;
    }

    protected override void OnCreate()
    {
        cam = Node.GetBelow<Camera>();
        cameraInput = Node.Get<CameraInput>();
        if (cameraInput is null)
            Log.Warning("No camera input script has been attached to this gameobject");

        // A rig that looks up a little reads a pitch near 360.
        SetRotationAngles(Maths.DeltaAngle(0, Node.LocalEuler.X), Node.LocalEuler.Y);
        Setup();
    }

    protected override void OnUpdate() => HandleCameraRotation();
}
