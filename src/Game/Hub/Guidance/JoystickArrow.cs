/*
 * Places the arrow on the ring each frame from the avatar's facing as the camera sees it, and
 * leaves it as it was while there is no camera or living avatar.
 */
using ZelboPark.Game.Hub.Walking;

namespace ZelboPark.Game.Hub.Guidance;

/// <summary>The arrow on the joystick's ring, which shows where the active avatar faces.</summary>
public sealed class JoystickArrow : Component
{
    private const float Faintest = 0.2f;

    public required Widget handle;
    public required Widget arrow;
    public required float radius;

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera || !PlayerController.instance.IsAlive())
            return;

        var facing = camera.DirectionToLocal(PlayerController.instance.GetFacingDirection());
        var degrees = MathF.Atan2(facing.Z, facing.X) / Maths.ToRadians;
        arrow.Offset = new Vector2(Maths.Cos(degrees), Maths.Sin(degrees)) * radius;
        // Facing straight ahead gives 90 degrees, hence a full turn of 360: the picture stays
        // upright at the top.
        arrow.LocalEuler = new Vector3(0, 0, degrees + 270);
        arrow.Opacity = Maths.Clamp(handle.Offset.Length() / radius, Faintest, 1);
    }
}
