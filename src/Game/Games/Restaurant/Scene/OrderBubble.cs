/*
 * Builds one order panel from a flat canvas, with the patience bar, and a separate node for the
 * dishes. Both hang under one bubble node, which the animator scales and switches, so they open
 * and close together. The trigger "in" runs Open, which fits the plate and dishes to the size of
 * the order, and "out" shrinks the bubble and then hides it.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Games.Restaurant.Scene;

/// <summary>Builds an order panel: a speech bubble beside the customer, with the dishes standing in front of it.</summary>
internal static class OrderBubble
{
    /// <summary>Metres to a unit of the panel.</summary>
    private const float Unit = 0.003f;

    public static Panel AddTo(Node parent)
    {
        var fill = new Image(Skins.Flat(14), "Patience") { Anchor = Anchor.Fill, Margin = 4, FillFrom = FillFrom.Bottom };
        var plate = new Plate(Palette.Sky.Lighter(0.55f), "Order")
        {
            BlocksClicks = false,
            Size = new(250, 220),
            Offset = new(14, 0),
            Children =
            [
                new Image(Icons.Tail) { Anchor = Anchor.At(-0.02f, 0.5f), Size = new(48), LocalEuler = new(0, 0, -90) },
                new Well(radius: 16) { Anchor = Anchor.DownRight, Width = 32, Margin = new(0, 20, 14, 52), Children = [fill] },
                new Pictogram("⏰", 34) { Anchor = Anchor.TopRight, Margin = 13 },
            ],
        };
        // Dividing by Unit cancels the scale that Open gives the parent, so dishes end up at 0.85
        // * 1.15 = 0.98 of their size when single and 0.85 * 0.9 = 0.77 otherwise. The position is
        // still in panel units.
        var place = new Node("Place")
        {
            LocalPosition = new(0, -85, 0),
            LocalEuler = new(-20, 0, 0),
            LocalScale = new(0.85f / Unit),
        };
        var places = new Node("Dishes") { LocalPosition = new(0, 0, -0.5f), Children = [new Node { Children = [place] }] };
        // The canvas counts in double units, so a plate 250 wide measures 250 * 0.006 = 1.5 m.
        var canvas = new Canvas { Space = CanvasSpace.World, LocalScale = new(2 * Unit), Children = [plate] };
        var bubble = new Node("Bubble")
        {
            LocalPosition = new(1.45f, 1.7f, -0.2f),
            LocalEuler = new(RestaurantScene.Pitch, 0, 0),
            Children = [canvas, places],
        };
        var node = parent.Add(new Node("Order panel") { Children = [bubble] });
        // Open reads the panel, so the panel has to exist before its animator. Nothing may use
        // anim before the next statement sets it.
        var panel = node.Attach(new Panel { anim = null!, _fill = fill, _orderSlot = [place] });
        panel.anim = node.Attach(new Animator
        {
            States =
            [
                new("Hidden", 0, _ => bubble.Active = false),
                new("Opening", 0.35f, t => Grow(Ease.OutBack.At(t))) { On = "in", Entered = Open },
                new("Closing", 0.2f, t => Grow(1 - t)) { On = "out", Then = "Hidden" },
            ],
        });
        return panel;

        // Maps 0 to 1 onto a scale from 0.05 to 1, so the bubble does not shrink to nothing.
        // OutBack overshoots 1, which swells the bubble briefly past its full size.
        void Grow(float share) => bubble.LocalScale = new Vector3(0.05f + 0.95f * share);

        void Open(Animator _)
        {
            // Read anew at each opening, so the order's amount must be set before the trigger "in"
            // is given.
            var isSingle = panel._currrentOrderAmount == 1;
            (bubble.Active, plate.Height) = (true, isSingle ? 220 : 336);
            places.LocalScale = new Vector3(Unit * (isSingle ? 1.15f : 0.9f));

            // The dishes stand before the plate, so they are drawn in towards the camera's line.
            places.LocalPosition = places.LocalPosition.WithX(-0.075f * bubble.Position.X);
        }
    }
}
