namespace ZelboPark.Game.Art.Widgets;

/// <summary>A bar that fills from the left, with a picture at its start if wanted.</summary>
public class ProgressBar : Plate
{
    public ProgressBar(Color? color = null, Picture picture = default, string name = "Progress") : base(name: name)
    {
        (Size, Radius) = (new Vector2(280, 44), Round);
        var track = new Insets(picture.Sprite is null ? 9 : 40, 11, 9, 9);
        Add(new Well(radius: 12) { Anchor = Anchor.Fill, Margin = track });
        Filling = Add(new Image(Skins.Well(color ?? Palette.Mint, 12), "Filling")
        {
            Anchor = Anchor.Fill,
            Margin = track,
            Fill = 0,

            // Upside down, a hollow's shade becomes a lip.
            LocalScale = new(1, -1, 1),
        });
        Icon = Add(new Pictogram(picture, 56) { Anchor = Anchor.Left, Offset = new(-12, 2) });
        Icon.Active = picture.Sprite is not null;
    }

    /// <summary>For a rule that sets an image's fill or tint itself.</summary>
    public Image Filling { get; }

    public Image Icon { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Filling.Fill;
        set => Filling.Fill = value;
    }
}
