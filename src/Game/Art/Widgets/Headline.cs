using ZelboPark.Game.Art.Language;

namespace ZelboPark.Game.Art.Widgets;

/// <summary>White text with a rim of ink, which can be read over anything.</summary>
public class Headline : Label
{
    public Headline(Phrase phrase, float fontSize = 48) : base(name: "Headline")
    {
        FontSize = fontSize;
        Color = Palette.White;
        Outline = fontSize / 10;
        OutlineColor = Palette.Ink;
        Phrase = phrase;
    }
}
