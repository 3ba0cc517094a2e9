/*
 * Makes an animator that grows a hidden widget on one trigger and shrinks it away on the other.
 * The widget is switched on before it grows, stops being interactable as soon as it starts to
 * leave, and is switched off after that.
 */
namespace ZelboPark.Game.Hub.House.Scene;

/// <summary>Animators that pop a widget in and out. They belong on a node that stays active.</summary>
internal static class Popping
{
    public static Animator Of(Widget widget, string enter = "In", string exit = "Out")
    {
        // The Hidden state does nothing itself, so the widget is hidden here to match it.
        widget.Active = false;
        return new Animator
        {
            States =
            [
                new("Hidden"),
                new("Entering", 0.3f, t => widget.LocalScale = new Vector3(Ease.OutBack.At(t)))
                {
                    On = enter,
                    Entered = _ => widget.Active = widget.Interactable = true,
                },
                new("Leaving", 0.18f, t => widget.LocalScale = new Vector3(1 - t))
                {
                    On = exit,
                    Then = "Hidden",
                    Entered = _ => widget.Interactable = false,
                    Exited = _ => widget.Active = false,
                },
            ],
        };
    }
}
