using ZelboPark.Game.Art.Language;

namespace ZelboPark.Game.Art.Widgets;

/// <summary>A wide button with a picture and a caption.</summary>
public class PillButton : PlateButton
{
    private const float IconSize = 52;
    private const float Inset = 22;

    public PillButton(Phrase caption, Picture picture = default, Color? color = null) : base(color ?? Palette.Mint)
    {
        Size = new Vector2(260, 84);
        Face.Radius = Plate.Round;

        var hasIcon = picture.Sprite is not null;
        Icon = Face.Add(new Pictogram(picture, IconSize) { Anchor = Anchor.Left, Offset = new(Inset, 2), Active = hasIcon });
        Label = Face.Add(new Caption(caption, 30)
        {
            Anchor = Anchor.Fill,
            Margin = new Insets(hasIcon ? Inset + IconSize + 6 : Inset, 12, Inset + 4, 6),
        });
    }

    public Image Icon { get; }

    public Label Label { get; }

    protected override void OnLayout()
    {
        var isPale = Color is { R: > 0.9f, G: > 0.9f };
        (Label.Color, Label.Outline) = isPale ? (Palette.Ink, 0) : (Palette.White, 3);
        Label.OutlineColor = Skins.RimOf(Color);
    }
}
