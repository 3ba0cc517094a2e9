using ZelboPark.Game.Art.Language;

namespace ZelboPark.Game.Art.Widgets;

/// <summary>A round button with a picture, and a caption under it if wanted.</summary>
public class RoundButton : PlateButton
{
    public RoundButton(Picture picture, Color? color = null, float size = 88) : base(color ?? Palette.Sun)
    {
        Size = new Vector2(size);
        Face.Radius = Plate.Round;
        Icon = Face.Add(new Image(picture.Sprite, "Icon") { Anchor = Anchor.Between(0.2f, 0.23f, 0.8f, 0.83f) });
    }

    public Image Icon { get; }

    public Phrase Caption
    {
        init => Add(new Headline(value, 20) { Anchor = Anchor.Below, Size = new(Width * 1.5f, 32), Outline = 3 });
    }
}
