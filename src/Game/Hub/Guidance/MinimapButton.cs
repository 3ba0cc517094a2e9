using ZelboPark.Game.Hub.Greeting;

namespace ZelboPark.Game.Hub.Guidance;

/// <summary>A destination on the map. Choosing it closes the map and starts the arrow.</summary>
public sealed class MinimapButton : Component
{
    public required int id;
    public required MiniMap minimap;
    public required MinimapActivateButton mapActivateButton;

    public void OnClick()
    {
        minimap.id = id;
        minimap.SelectCurrent();
        mapActivateButton.EnableMap();
        LandingZelbo.instance.minimapShine.Active = false;
    }
}
