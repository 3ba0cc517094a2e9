/*
 * Moves this node between the avatar's gimbal and a room's view point while the follow camera
 * looks at it. SendCameraToViewPoint puts the node on the gimbal, hands it the camera and flies
 * out; ReturnCamera flies back and gives the camera to the gimbal again. Both go through Begin, so
 * one flight replaces another. The flag active is set from the start of the way out to the end of
 * the way back, and HouseEditInteractable refuses a new room during that time.
 */
using ZelboPark.Game.Hub.Cameras;

namespace ZelboPark.Game.Hub.House;

/// <summary>Carries the view from behind the avatar to a room's view point, and back.</summary>
public sealed class EditCameraAnchor : Component
{
    public static EditCameraAnchor instance = null!;

    public required Node gimbal;
    public required Node controlCanvas;
    public required FollowCamera cam;
    public required Node editCamera;
    public required Node playerCamera;

    // A flight ends as soon as either of these is met.
    public float tolerance = 0.05f;
    public float angleTolerance;
    public float speed = 6;

    /// <summary>
    /// Must be set before SendCameraToViewPoint; HouseEditInteractable does so.
    /// </summary>
    public Node viewPoint = null!;
    public bool active;

    private Routine? flight;

    public void SendCameraToViewPoint()
    {
        SetToGimbal();
        SetCameraFollowToAnchor();
        Begin(GoToViewPoint());
    }

    public void ReturnCamera() => Begin(GoBackToPlayer());

    public void SetToGimbal()
    {
        // Turns the gimbal to where the player is looking, so that the flight starts from the
        // present view and not with a jump.
        gimbal.Forward = playerCamera.Forward;
        (Node.Position, Node.Rotation) = (gimbal.Position, gimbal.Rotation);
    }

    public void SetCameraFollowToAnchor() => cam.Follow = cam.LookAt = Node;

    public void SetCameraFollowToPlayer() => cam.Follow = cam.LookAt = gimbal;

    protected override void OnStart() => instance = this;

    private void Begin(IEnumerable<Wait> steps)
    {
        // Two flights at once would pull the node towards two targets.
        flight?.Stop();
        flight = Run(steps);
    }

    private IEnumerable<Wait> GoToViewPoint()
    {
        ShowEditView(true);
        foreach (var wait in FlyTo(viewPoint))
            yield return wait;
        // The room's buttons wait until the view has arrived.
        HouseEditUi.instance.EnableCurrentRoomUI();
    }

    private IEnumerable<Wait> GoBackToPlayer()
    {
        foreach (var wait in FlyTo(gimbal))
            yield return wait;
        // Only now is the node back at the gimbal, so the camera can change what it follows
        // without a visible leap.
        SetCameraFollowToPlayer();
        HouseEditUi.instance.editButton?.notAccessable = false;
        ShowEditView(false);
    }

    private IEnumerable<Wait> FlyTo(Node target)
    {
        yield return Wait.Frame;
        // Read once, so a target that moves during the flight is not chased.
        var (position, rotation) = (target.Position, target.Rotation);
        while (Vector3.Distance(Node.Position, position) > tolerance
            && Quaternion.Angle(Node.Rotation, rotation) > angleTolerance)
        {
            // Covers a share of what is left, so the flight slows down near its end. At speed 6
            // and 60 frames a second the share is 0.1. The clamp stops a frame longer than a sixth
            // of a second from overshooting.
            var share = Maths.Clamp(speed * Time.Delta, 0, 1);
            Node.Position = Maths.Lerp(Node.Position, position, share);
            Node.Rotation = Quaternion.Slerp(Node.Rotation, rotation, share);
            yield return Wait.Frame;
        }
    }

    private void ShowEditView(bool isShown)
    {
        active = editCamera.Active = isShown;
        playerCamera.Active = controlCanvas.Active = !isShown;
    }
}
