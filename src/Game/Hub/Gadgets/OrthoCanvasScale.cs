namespace ZelboPark.Game.Hub.Gadgets;

/// <summary>Scales its node by the screen's shape: from one value at 4:3 to another at 16:9, and on beyond.</summary>
public sealed class OrthoCanvasScale : Component
{
    public required float minScale;
    public required float maxScale;
    public Vector2 minResolution = new(800, 600);
    public Vector2 maxResolution = new(1920, 1080);

    protected override void OnCreate()
    {
        var (squarest, widest) = (minResolution.Y / minResolution.X, maxResolution.Y / maxResolution.X);
        Node.LocalScale =
            new Vector3(Maths.LerpUnclamped(minScale, maxScale, (1 / Screen.Aspect - squarest) / (widest - squarest)));
    }
}
