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

    public void takeScreenShot() => Run(Capture());

    public void Exit() => (paintingGame.Active, playerCamera.Active) = (false, true);

    protected override void OnStart() => screeshotMaterial.Sprite = screenShotSprite;

    private IEnumerable<Wait> Capture()
    {
        (middleCam.Tag, mainCam.Enabled) = (Camera.MainTag, false);
        yield return Wait.EndOfFrame;
        var picture = Graphics.CaptureScreen();
        screeshotMaterial.Sprite = new Sprite(picture);
        Storage.Write("ScreenShot.png", picture.ToPng());
        (middleCam.Tag, mainCam.Enabled) = (Node.Untagged, true);
        Exit();
    }
}
