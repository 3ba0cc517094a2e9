/*
 * Takes one picture with the painting easel, once with a writable file and once without. Either
 * way the picture must reach the sprite, the easel must close and the player's camera must come
 * back, so a failed save cannot leave the child stuck at the easel.
 */
using ZelboPark.Game.Hub.Painting;

namespace ZelboPark.Game.Tests.Hub.Painting;

public sealed class ScreenShotTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACaptureClosesTheEaselWhetherOrNotItsFileCanBeWritten(bool canWrite)
    {
        using var world = new TestWorld();
        var easel = world.Attach(new ScreenShotTrigger
        {
            mainCam = world.Add(new Camera()),
            middleCam = world.Add(new Camera()),
            playerCamera = world.Add(new Node("Player") { Active = false }),
            paintingGame = world.Add(new Node("Easel")),
            screeshotMaterial = world.Add(new SpriteModel(null)),
            screenShotSprite = new Sprite(new Texture(2, 2)),
        });
        if (!canWrite)
        {
            // A directory under the picture's own name makes the write fail, and the log is told
            // to expect the message that follows.
            world.Log.Expect("Could not save");
            Directory.CreateDirectory(Storage.PathOf("ScreenShot.png"));
        }

        world.Step();
        Assert.Same(easel.screenShotSprite, easel.screeshotMaterial.Sprite);
        easel.takeScreenShot();
        world.Step(3);

        Assert.Equal(canWrite, Storage.Exists("ScreenShot.png"));
        // The starting sprite is 2 pixels wide, so a texture as wide as the screen shows that the
        // capture replaced it.
        Assert.Equal(Screen.Width, easel.screeshotMaterial.Sprite!.Texture.Width);
        Assert.True(easel.mainCam.Enabled && easel.playerCamera.Active && !easel.paintingGame.Active);
        Assert.Equal(Node.Untagged, easel.middleCam.Tag);
    }
}
