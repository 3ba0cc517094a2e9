using ZelboPark.Game.Art.Language;

namespace ZelboPark.Game.Art.Widgets;

/// <summary>A large plate that pops in whenever it is shown, with a title on its top edge if wanted.</summary>
public class Panel : Plate
{
    public Panel(string name = "Panel") : base(name: name)
    {
        Radius = 48;
        Attach(new PopsIn());
    }

    /// <summary>Sits astride the top edge, and reaches 38 units into the panel.</summary>
    public Phrase Title
    {
        init => Add(new Plate(TitleColor, "Title")
        {
            Anchor = Anchor.Between(0.17f, 1, 0.83f, 1),
            Height = 76,
            Radius = Round,
            Children =
            [
                Heading = new Headline(value, 34)
                {
                    Anchor = Anchor.Fill,
                    Margin = new(28, 11, 28, 5),
                    OutlineColor = Skins.RimOf(TitleColor),
                },
            ],
        });
    }

    /// <summary>The title's words, for a screen whose title changes with what it shows.</summary>
    public Label? Heading { get; private set; }

    /// <summary>Set it before the <see cref="Title"/>.</summary>
    public Color TitleColor { get; init; } = Palette.Violet;
}
