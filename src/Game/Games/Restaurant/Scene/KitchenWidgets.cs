using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Games.Restaurant.Scene;

/// <summary>The widgets that stand among the kitchen's models, and the kitchen's small movements.</summary>
internal static class KitchenWidgets
{
    /// <summary>Metres to a unit of these widgets.</summary>
    private const float Unit = 0.006f;

    /// <summary>Stands a widget in the world, turned to the camera.</summary>
    public static Canvas Stand(Vector3 at, params Node[] widgets) => new()
    {
        Space = CanvasSpace.World,
        FacesCamera = true,
        IsAlwaysInFront = true,
        LocalPosition = at,
        LocalScale = new Vector3(Unit),
        Children = widgets,
    };

    /// <summary>An unseen button over a model, which swells under the pointer.</summary>
    public static Button Over(Node owner, Node model, string name)
    {
        var rest = model.LocalScale;
        var button = new Button(name)
        {
            Size = new(138, 130),
            Entered = () => model.ScaleTo(rest * 1.1f, 0.12f),
            Exited = () => model.ScaleTo(rest, 0.12f),
        };
        owner.Add(Stand(new(0, 0.2f, 0), button));
        return button;
    }

    /// <summary>A small clock on the front corner of a slot, switched off. Gives the image that fills.</summary>
    public static Image Clock(Node slot, Color color, string pictogram)
    {
        var ring = new Image(Icons.Disc, "Ring") { Size = new(46), Tint = color, FillFrom = FillFrom.Clockwise, Fill = 0 };
        slot.Add(Stand(new(0.33f, 0.05f, -0.45f), new Image(Icons.Disc)
        {
            Active = false,
            Size = new(54),
            Children = [ring, new Image(Icons.Disc) { Size = new(30) }, new Pictogram(pictogram, 24)],
        }));
        return ring;
    }

    /// <summary>Squashes a node for a moment on the trigger "scale".</summary>
    public static Animator Bouncer(Node node) => node.Attach(new Animator
    {
        States =
        [
            new("Rest", 0, _ => node.LocalScale = Vector3.One),
            new("Bounce", 0.25f, t => node.LocalScale = Vector3.One + new Vector3(0.12f, -0.2f, 0.12f) * Ease.Arch.At(t))
            {
                On = "scale",
                Then = "Rest",
            },
        ],
    });

    /// <summary>Makes the dish's parent shake its head over a dish that nobody ordered.</summary>
    public static Animator Refuser(Node node, DiscardHint hint) => node.Attach(new Animator
    {
        States =
        [
            new(Order.IdleState, 0, _ => node.LocalEuler = Vector3.Zero),
            new(Order.WrongState, 0.6f, t => node.LocalEuler = new Vector3(0, 0, 14 * (1 - t) * Maths.Sin(1080 * t)))
            {
                Then = Order.IdleState,
                Entered = _ =>
                {
                    Audio.Play(Art.Sound.Sounds.Oops);
                    hint.Active = true;
                },
            },
        ],
    });
}
