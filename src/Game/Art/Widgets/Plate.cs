namespace ZelboPark.Game.Art.Widgets;

/// <summary>
/// A plump plate, cream unless coloured, that keeps clicks from the world. Without a size it fits the layout in it.
/// </summary>
public class Plate : Image
{
    /// <summary>A radius that makes any plate a pill, and a square one a disc.</summary>
    public const float Round = 200;

    private Sprite? skin;

    public Plate(Color? color = null, string name = "Plate") : base(name: name)
    {
        Color = color ?? Palette.Cream;
        BlocksClicks = true;
    }

    /// <summary>
    /// Each colour is painted once and kept, so switch it rather than tween it; <see cref="Image.Tint"/> tweens.
    /// </summary>
    public Color Color { get; set; }

    public float Radius { get; set; } = 32;

    protected override Vector2 NaturalSize
    {
        get
        {
            for (var i = 0; i < Children.Count; i++)
            {
                if (Children[i] is Layout layout && layout.Anchor == Anchor.Center)
                    return layout.Size + layout.Margin.Total;
            }

            return Vector2.Zero;
        }
    }

    protected override void OnLayout() => Settle();

    protected override void Paint(in Brush brush)
    {
        // A sprite that a rule has put on the plate is left alone.
        if (Sprite is null || Sprite == skin)
            Sprite = skin = Skins.Plate(Color, MathF.Min(Radius, MathF.Min(Width, Height) / 2));
        base.Paint(brush);
    }
}
