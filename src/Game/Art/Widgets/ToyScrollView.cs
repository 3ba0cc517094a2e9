/*
 * Adds a thumb to a scroll view and, at each layout, derives its length and place from Scroll and
 * MaxScroll.
 */
namespace ZelboPark.Game.Art.Widgets;

/// <summary>A scroll view with a thumb along its edge, which shows that there is more and how much.</summary>
public class ToyScrollView : ScrollView
{
    private const float Thickness = 10;
    private const float ShortestThumb = 48;

    private readonly Image thumb = new(Skins.Flat(Thickness / 2), "Thumb") { Tint = Palette.Violet, Margin = 4 };

    public ToyScrollView(Widget content, string name = "Scroll") : base(content, name) => Add(thumb);

    protected override void OnLayout()
    {
        thumb.Visible = MaxScroll > 0;
        // Leaving here also keeps the division by MaxScroll below from dividing by zero.
        if (!thumb.Visible)
            return;

        var view = IsHorizontal ? Width : Height;
        // The thumb's share of the view equals the view's share of the content: 400 with MaxScroll
        // 400 gives 200.
        var length = MathF.Max(view * view / (view + MaxScroll), ShortestThumb);
        // The margins come off the travel, here 400 - 200 - 8 = 192 at full scroll.
        var along = (view - length - thumb.Margin.Total.X) * Scroll / MaxScroll;
        thumb.Anchor = IsHorizontal ? Anchor.BottomLeft : Anchor.TopRight;
        thumb.Size = IsHorizontal ? new Vector2(length, Thickness) : new Vector2(Thickness, length);
        thumb.Offset = IsHorizontal ? new Vector2(along, 0) : new Vector2(0, -along);
    }
}
