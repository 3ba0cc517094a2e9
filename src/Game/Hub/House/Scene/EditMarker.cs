using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Hub.House.Scene;

/// <summary>The button that stays over a piece of furniture.</summary>
public sealed class EditMarker(Vector3 point) : RoundButton("🖌️", Palette.Cream, 68)
{
    protected override void OnFrame()
    {
        base.OnFrame();
        if (Camera.Main is { } camera)
            MoveToPixel(camera.WorldToScreen(point).XY);
    }
}
