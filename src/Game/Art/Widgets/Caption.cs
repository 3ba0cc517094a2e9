/*
 * Presets a label's name, ink colour and font size, 28 unless given, then its phrase.
 */
using ZelboPark.Game.Art.Language;

namespace ZelboPark.Game.Art.Widgets;

/// <summary>Text in ink, for cream plates.</summary>
public class Caption : Label
{
    public Caption(Phrase phrase, float fontSize = 28) : base(name: "Caption")
    {
        FontSize = fontSize;
        Color = Palette.Ink;
        Phrase = phrase;
    }
}
