namespace ZelboPark.Game.Hub.Painting;

/// <summary>The easel as a game inside the park. Its capture leaves the easel open.</summary>
public sealed class Painting_Minigame : Minigame
{
    public required Camera mainCam;
    public required Camera middleCam;
    public required SpriteModel screeshotMaterial;
    public required Sprite screenShotSprite;

    public void takeScreenShot() => Run(ScreenShotTrigger.Capture(mainCam, middleCam, screeshotMaterial));

    public bool CheckIfPainted() => false;

    public void preDummies() => Log.Info("Set the dummies according to the list. Apply materials set by set. Record");

    protected override void OnStart() => screeshotMaterial.Sprite = screenShotSprite;
}
