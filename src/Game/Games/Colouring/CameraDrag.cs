/*
 * Eases the camera's centre towards a target that dragging shifts. A press sets the target to the
 * present centre, later frames move it by the pointer's travel, and release adds a short coast.
 * PageCamera runs this after the zoom, since the limits depend on the current size.
 */
namespace Vestrel.Chromadraw.Logic;

/// <summary>Pans the picture's camera, with the hand or the right button, only as far as the zoom has made room for.</summary>
public sealed class CameraDrag
{
    private const float PanSmoothing = 10;
    private const float CoastFrames = 5;

    private Vector2 targetCameraPosition;
    private Vector2 lastMove;

    /// <summary>A press is being followed.</summary>
    private bool touchBegan;
    private bool rightClickBegan;

    public void BeginDrag(PageCamera targetCamera) => (touchBegan, targetCameraPosition, lastMove) = (true, targetCamera.Center, Vector2.Zero);

    public void EndDrag()
    {
        // ReleasePaper also calls this when no drag is on, and a finished drag must not coast
        // twice.
        if (touchBegan)
            targetCameraPosition += lastMove * CoastFrames;
        (touchBegan, rightClickBegan) = (false, false);
    }

    public void Drag(PageCamera targetCamera)
    {
        FollowRightButton(targetCamera);
        if (touchBegan && !Input.PointerPressed && !Input.RightPressed)
        {
            lastMove = -Input.PointerDelta / Canvas.ScreenScale / targetCamera.Scale;
            targetCameraPosition += lastMove;
        }

        var zoomedIn = 1 - targetCamera.Size / CameraZoom.initialOrthographicSize;
        // Size 2 gives 1 - 2 / 5 = 0.6, so the centre may move 4.2 sideways and 3 up or down; size
        // 5 gives no room.
        var room = Vector2.Max(DrawCanvas.PageSize / 2 * zoomedIn, Vector2.Zero);
        targetCameraPosition = Vector2.Clamp(targetCameraPosition, -room, room);
        var eased = Maths.Lerp(targetCamera.Center, targetCameraPosition, PanSmoothing * (touchBegan ? 1 : 0.5f) * Time.Delta);
        // Zooming out can shrink the room faster than the easing follows.
        targetCamera.Center = Vector2.Clamp(eased, -room, room);
    }

    // The right button pans whatever the tool.
    private void FollowRightButton(PageCamera targetCamera)
    {
        if (Input.RightPressed && targetCamera.drawingArea.IsHovered)
        {
            BeginDrag(targetCamera);
            rightClickBegan = true;
        }
        else if (rightClickBegan && !Input.RightHeld)
        {
            EndDrag();
        }
    }
}
