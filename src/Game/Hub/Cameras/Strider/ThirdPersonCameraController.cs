namespace Strider;

/// <summary>An orbit camera that also swings round behind a walking avatar by itself.</summary>
public sealed class ThirdPersonCameraController : CameraController
{
    public bool turnCameraTowardMovementDirection = true;
    public Controller? controller;

    /// <summary>At this speed the camera swings at its full rate.</summary>
    public float maximumMovementSpeed = 7;

    /// <summary>Degrees a second.</summary>
    public float cameraTurnSpeed = 120;

    protected override void Setup()
    {
        if (controller is null)
            Log.Warning("No controller reference has been assigned to this script.");
    }

    protected override void HandleCameraRotation()
    {
        base.HandleCameraRotation();
        if (!turnCameraTowardMovementDirection || controller is null)
            return;

        var up = GetUpDirection();
        var velocity = VectorMath.RemoveDotVector(controller.GetVelocity(), up);
        var angle = VectorMath.GetAngle(GetFacingDirection(), velocity, up);

        // Walking sideways turns it most; walking towards the camera hardly at all.
        var sideways = MathF.Min(MathF.Abs(angle), 180 - MathF.Abs(angle)) / 90;
        var step = Maths.MoveTowards(0, angle, sideways * Time.Delta * cameraTurnSpeed);
        step *= Maths.InverseLerp(0, maximumMovementSpeed, velocity.Length());
        SetRotationAngles(GetCurrentXAngle(), GetCurrentYAngle() + step);
    }
}
