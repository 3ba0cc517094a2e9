using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Games.Restaurant.Scene;

/// <summary>Shows how to get rid of a dish that nobody ordered: two taps, and it is in the bin.</summary>
internal sealed class DiscardHint : Widget
{
    public DiscardHint() : base("Discard hint")
    {
        (Active, Size) = (false, new(100));
        Add(new PointingHand { Taps = 2 });
        Add(new Image(Icons.Disc) { Offset = new(-95, 70), Size = new(96), Children = [new Pictogram("🗑️", 64)] });
    }

    protected override void OnFrame() => Active = Order.CookState == CookStates.Finished;
}
