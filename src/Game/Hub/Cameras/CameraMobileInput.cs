using Strider;

namespace ZelboPark.Game.Hub.Cameras;

/// <summary>The drag surface as a camera's input.</summary>
public sealed class CameraMobileInput : CameraInput
{
    private const float UsualFrame = 1 / 60f;

    public Sphere_Test? input;

    // The camera multiplies by the frame's length, and a drag must turn it equally far in any window and at any frame rate.
    private Vector2 Drag =>
        input is null || Time.Delta == 0 ? Vector2.Zero : input.currentInput / Canvas.ScreenScale * (UsualFrame / Time.Delta);

    public override float GetHorizontalCameraInput() => Drag.X;

    public override float GetVerticalCameraInput() => -Drag.Y;
}
