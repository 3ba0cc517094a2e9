namespace ZelboPark.Game.Hub.Guidance;

/// <summary>
/// Zooms the map with the wheel, which stands for a pinch. The picture is resized, so its buttons keep their size.
/// </summary>
public sealed class Map_Zoom : Component
{
    public const float MINSCALE = 2;
    public const float MAXSCALE = 3;

    private const float ScalePerNotch = 0.25f;

    /// <summary>Scale a second.</summary>
    public int speed = 2;

    public required Widget selectedObject;

    /// <summary>The picture's width and height at a scale of 1.</summary>
    public required float side;

    private float scale = MINSCALE;
    private float wanted = MINSCALE;

    protected override void OnUpdate()
    {
        wanted = Maths.Clamp(wanted + Input.Wheel * ScalePerNotch, MINSCALE, MAXSCALE);
        scale += Maths.Clamp(wanted - scale, -speed * Time.Delta, speed * Time.Delta);
        selectedObject.Size = new Vector2(side * scale);
    }
}
