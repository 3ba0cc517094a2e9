namespace ZelboPark.Game.Art.Widgets;

/// <summary>How widgets come, go and draw the eye. All of it runs on real time, so it goes on in a pause.</summary>
public static class WidgetMotions
{
    private const float PopSeconds = 0.32f;
    private const float LeaveSeconds = 0.16f;

    extension(Widget widget)
    {
        public Tween FadeTo(float opacity, float seconds = 0.2f) =>
            widget.Animate(widget.Opacity, opacity, seconds, value => widget.Opacity = value, property: nameof(Widget.Opacity))
                .Unscaled();

        /// <summary>Moves to an offset from the anchor; unlike a move of the node, it suits any shape of window.</summary>
        public Tween SlideTo(Vector2 offset, float seconds = 0.3f, Ease ease = Ease.OutCubic)
        {
            var from = widget.Offset;
            return widget.Animate(0, 1, seconds, Slide, ease, nameof(Node.Position)).Unscaled();

            void Slide(float t) => widget.Offset = Maths.LerpUnclamped(from, offset, t);
        }

        /// <summary>Switches the widget on and lets it spring up from nothing to a scale of 1.</summary>
        public Tween PopIn(float delay = 0)
        {
            widget.Active = true;
            widget.LocalScale = Vector3.Zero;
            return widget.ScaleTo(1, PopSeconds, Ease.OutBack).Delayed(delay).Unscaled();
        }

        /// <summary>Shrinks the widget away and switches it off.</summary>
        public Tween PopOut() => widget.ScaleTo(0, LeaveSeconds, Ease.InQuad).Unscaled().Then(() =>
        {
            widget.Active = false;
            widget.LocalScale = Vector3.One;
        });

        /// <summary>Swells for a moment from a scale of 1: something was gained.</summary>
        public Tween Bump(float scale = 1.25f) =>
            widget.Animate(0, 1, 0.22f, t => widget.LocalScale = new Vector3(1 + (scale - 1) * Ease.Arch.At(t)), Ease.OutQuad,
                nameof(Node.LocalScale)).Unscaled();

        /// <summary>Wags from side to side: no, not now.</summary>
        public Tween Shake() =>
            widget.Animate(1, 0, 0.45f, left => widget.LocalEuler = new Vector3(0, 0, Maths.Sin(left * 1080) * left * 10),
                Ease.Linear, nameof(Node.Rotation)).Unscaled();
    }
}
