/*
 * Turns pointer movement into a yaw speed that friction wears down. Hold and Leave mark the start
 * and end of a drag, and OnUpdate does the rest each frame, so the model swings on after release.
 */
namespace ZelboPark.Game.Hub.Shop;

/// <summary>Lets a drag swing the mannequin a little to either side.</summary>
public sealed class ModelSpinner : Component
{
    private const float HeldFriction = 0.95f;
    private const float LeastYaw = 160;
    private const float MostYaw = 200;

    public required Node model;

    /// <summary>The degrees a second that a drag across the whole window adds.</summary>
    public required float acceleration;

    public required float friction;

    private bool held;
    private bool firstFrame = true;
    private float prevMouseX;
    private float currentSpeed;

    public void Hold() => held = true;

    public void Leave() => (held, firstFrame) = (false, true);

    protected override void OnUpdate()
    {
        // The first held frame only notes the pointer; otherwise the distance from the last drag
        // would count as movement.
        if (held && firstFrame)
        {
            (prevMouseX, firstFrame) = (Input.Pointer.X, false);
            return;
        }

        if (held)
        {
            // With an acceleration of -900, a drag across a tenth of the window adds -90 degrees a
            // second.
            currentSpeed += (Input.Pointer.X - prevMouseX) / Screen.Width * acceleration;
            prevMouseX = Input.Pointer.X;
        }

        currentSpeed -= currentSpeed * (held ? HeldFriction : friction) * Time.Delta;
        var yaw = model.LocalEuler.Y + currentSpeed * Time.Delta;
        model.LocalEuler = new Vector3(0, Maths.Clamp(yaw, LeastYaw, MostYaw), 0);
        // Stopping at a limit lets a drag the other way take effect at once.
        if (yaw is < LeastYaw or > MostYaw)
            currentSpeed = 0;
    }
}
