namespace ZelboPark.Game.Art.Widgets;

/// <summary>
/// The little clock that floats over a waiting place, switched off at first. Its first child carries the timer.
/// </summary>
public sealed class Countdown : Canvas
{
    private const float Units = 96;

    /// <param name="picture">What is being waited for.</param>
    /// <param name="metres">Its width in the world.</param>
    public Countdown(Picture picture, float metres = 0.7f) : base("Countdown")
    {
        (Space, FacesCamera, Active) = (CanvasSpace.World, true, false);
        (Size, LocalScale) = (new Vector2(Units), new Vector3(metres / Units));
        Timer = Add(new Pictogram(Icons.Disc, Units - 10) { Tint = Palette.Mint, FillFrom = FillFrom.Clockwise, Fill = 0 })
            .Attach(new Timer());
        Add(new Pictogram(Icons.Disc, 62) { Tint = Palette.Cream });
        Add(new Pictogram(picture, 42));
        Add(new Pictogram(Icons.Ring, Units));
    }

    public Timer Timer { get; }

    // The empty dial is painted here, so that the timer can be the first child.
    protected override void Paint(in Brush brush) =>
        brush.List.Add(Icons.Disc.Texture, WorldMatrix, ((Insets)5).Shrink(Box), Rect.Unit, brush.Faded(Palette.Iron));
}
