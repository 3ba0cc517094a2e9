namespace ZelboPark.Game.Hub.Cameras.DevTools;

/// <summary>F makes the camera follow again, G lets it stand, and K applies the view distances afresh.</summary>
public sealed class CameraKeys : Component
{
    public CameraConfig? config;
    public LayerCullDistances? culling;

    protected override void OnUpdate()
    {
        if (Input.Pressed(Key.F))
            config?.FollowPlayer(config.toFollow);
        if (Input.Pressed(Key.G))
            config?.DontFollow();
        if (Input.Pressed(Key.K))
            culling?.CullCheck();
    }
}
