namespace ZelboPark.Game.Hub.Painting;

/// <summary>Closes the easel inside the park, and keeps what the screen showed as a picture and a file.</summary>
public sealed class ScreenShotTrigger : Component
{
    public required Camera mainCam;
    public required Camera middleCam;
    public required Node playerCamera;
    public required Node paintingGame;
    public required SpriteModel screeshotMaterial;
    public required Sprite screenShotSprite;

    public void takeScreenShot() => Run(CaptureAndExit());

    public void Exit() => (paintingGame.Active, playerCamera.Active) = (false, true);

    protected override void OnStart() => screeshotMaterial.Sprite = screenShotSprite;

    /// <summary>Shows the screen, as the easel's camera sees it, on the frame, and saves it.</summary>
    internal static IEnumerable<Wait> Capture(Camera mainCam, Camera middleCam, SpriteModel frame)
    {
        (middleCam.Tag, mainCam.Enabled) = (Camera.MainTag, false);
        yield return Wait.EndOfFrame;
        var picture = Graphics.CaptureScreen();
        frame.Sprite = new Sprite(picture);
        Storage.Write("ScreenShot.png", picture.ToPng(withAlpha: false));
        (middleCam.Tag, mainCam.Enabled) = (Node.Untagged, true);
    }

    private IEnumerable<Wait> CaptureAndExit()
    {
        yield return Wait.For(Capture(mainCam, middleCam, screeshotMaterial));
        Exit();
    }
}
