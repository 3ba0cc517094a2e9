using ZelboPark.Game.Art.Language;

namespace ZelboPark.Game.Art.Widgets;

/// <summary>A wide button with a picture and a caption.</summary>
public class PillButton : PlateButton
{
    private const float IconSize = 52;
    private const float Inset = 22;

    private readonly bool hasIcon;
    private bool fromRight;

    public PillButton(Phrase caption, Picture picture = default, Color? color = null) : base(color ?? Palette.Mint)
    {
        Size = new Vector2(260, 84);
        Face.Radius = Plate.Round;

        hasIcon = picture.Sprite is not null;
        Icon = Face.Add(new Pictogram(picture, IconSize) { Active = hasIcon });
        Label = Face.Add(new Caption(caption, 30) { Anchor = Anchor.Fill });
        Lead(Languages.Current == Languages.Arabic);
    }

    public Image Icon { get; }

    public Label Label { get; }

    protected override void OnLayout()
    {
        if ((Languages.Current == Languages.Arabic) != fromRight)
            Lead(!fromRight);
        var isPale = Color is { R: > 0.9f, G: > 0.9f };
        (Label.Color, Label.Outline) = isPale ? (Palette.Ink, 0) : (Palette.White, 3);
        Label.OutlineColor = Skins.RimOf(Color);
    }

    /// <summary>The picture leads the caption, so it stands where reading starts: on the right in Arabic.</summary>
    private void Lead(bool fromTheRight)
    {
        fromRight = fromTheRight;
        (Icon.Anchor, Icon.Offset) = fromRight ? (Anchor.Right, new Vector2(-Inset, 2)) : (Anchor.Left, new Vector2(Inset, 2));
        // An arrow that leads on points the way reading goes.
        if (Icon.Sprite == (fromRight ? Icons.Right : Icons.Left))
            Icon.Sprite = fromRight ? Icons.Left : Icons.Right;
        var (lead, trail) = (hasIcon ? Inset + IconSize + 6 : Inset, Inset + 4);
        Label.Margin = fromRight ? new Insets(trail, 12, lead, 6) : new Insets(lead, 12, trail, 6);
    }
}
