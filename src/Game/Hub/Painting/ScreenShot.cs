/*
 * Writes a PNG from the camera that was Camera.Main when this component was created; the static
 * call does nothing before that, and success is logged only if the write reports it.
 */
namespace ZelboPark.Game.Hub.Painting;

/// <summary>Saves the main camera's view at a chosen size.</summary>
public sealed class ScreenShot : Component
{
    public static ScreenShot? instance;

    private Camera? cam;

    public static void TakeScreenShot_Static(int width, int height) => instance?.TakeScreenShot(width, height);

    public void TakeScreenShot(int width, int height)
    {
        if (cam.IsAlive() && Storage.Write("CameraScreenshot.png", cam.Capture(width, height).ToPng()))
            Log.Info("Saved CameraScreenshot.png");
    }

    protected override void OnCreate() => (instance, cam) = (this, Camera.Main);
}
