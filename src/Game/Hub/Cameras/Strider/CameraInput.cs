namespace Strider;

/// <summary>Where an orbit camera gets its turning from. Positive turns right and looks down.</summary>
public abstract class CameraInput : Component
{
    public abstract float GetHorizontalCameraInput();

    public abstract float GetVerticalCameraInput();
}
