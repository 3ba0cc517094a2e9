using System.Globalization;

namespace ZelboPark.Game.Hub.DevTools;

/// <summary>On Z, saves a screenshot of twice the window's size in the data folder.</summary>
public sealed class ScreenShotEx : Component
{
    public string screenshotName = "screenshot";

    protected override void OnUpdate()
    {
        if (!Input.Pressed(Key.Z))
            return;

        var name =
            string.Create(CultureInfo.InvariantCulture, $"/Screenshots/{screenshotName}_{Clock.Now:yyyy-MM-dd_HH-mm-ss}.png");
        if (Storage.Write(name, Graphics.CaptureScreen(scale: 2).ToPng()))
            Log.Info($"Screenshot taken: {Storage.PathOf(name)}");
    }
}
