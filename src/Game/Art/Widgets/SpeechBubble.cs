/*
 * Builds a cream plate that lets clicks through and holds a tail, a caption and an optional
 * picture. Its pivot lies below the bottom edge, so PopsIn scales it up from there whenever it is
 * shown.
 */
using ZelboPark.Game.Art.Language;

namespace ZelboPark.Game.Art.Widgets;

/// <summary>What someone says, with a picture if wanted. It pops up from its point.</summary>
public class SpeechBubble : Plate
{
    private const float IconSize = 64;

    public SpeechBubble(Phrase words, Picture picture = default) : base(Palette.Cream, "Speech")
    {
        (Size, Pivot, BlocksClicks) = (new Vector2(380, 112), new Vector2(0.5f, -0.15f), false);
        var hasIcon = picture.Sprite is not null;
        Tail = Add(new Pictogram(Icons.Tail, 40) { Anchor = Anchor.At(0.5f, 0), Offset = new(0, -6.5f) });
        Icon = Add(new Pictogram(picture, IconSize) { Anchor = Anchor.Left, Offset = new(20, 2), Active = hasIcon });
        // With a picture the words start 94 units in, 10 past an icon spanning 20 to 84.
        Label = Add(new Caption(words, 26) { Anchor = Anchor.Fill, Margin = new(hasIcon ? IconSize + 30 : 22, 14, 22, 10) });
        Attach(new PopsIn());
    }

    public Image Tail { get; }

    public Image Icon { get; }

    public Label Label { get; }
}
