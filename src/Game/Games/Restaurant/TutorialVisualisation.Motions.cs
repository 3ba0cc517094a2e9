/*
 * Moves, scales and fades the tutorial's highlight through routines that wait out a delay and then
 * start a linear tween. Moves and scalings act on the component's own node, fades on the veil's
 * images. The hand has an endless routine of its own, kept in _pointing so that hiding the hand
 * can stop it.
 */
namespace ZelboPark.Game.Games.Restaurant;

public sealed partial class TutorialVisualisation
{
    private const float BobHeight = 10;

    public required Image[] _shadowImages;
    public required Node _pointer;

    /// <summary>Seconds between two bobs of the hand.</summary>
    public float _pointingFreq = 0.3f;

    public float _blinkFreq = 2;
    public float _blinkDuration = 1;

    /// <summary>The hand shown and bobbing, while it runs.</summary>
    private Routine? _pointing;

    public void ModifyOpacity(float duration, float from, float to, Image image, float delay) =>
        Run(OpacityModification(duration, from, to, image, delay));

    public void ModifyShadowOpacity(float duration, float to, float delay)
    {
        // The starting opacity is read now, not after the delay, unlike the start of a move or a
        // scaling.
        foreach (var image in _shadowImages)
            ModifyOpacity(duration, image.Tint.A, to, image, delay);
    }

    public void ShadowBlink(float min, float max) => Run(OpacityBlink(min, max));

    private static void SetOpacity(Image image, float alpha) => image.Tint = image.Tint.WithAlpha(alpha);

    private void SetPosition(Vector2 pixel) => Node.Position = pixel.AtDepth(0);

    private void SetScale(float scale) => Node.LocalScale = new Vector3(scale, scale, 0);

    private void Movement(float duration, Vector2 pixel, float delay) => Run(MoveToTarget(duration, pixel, delay));

    private void ModifyScale(float duration, float scale, float delay) => Run(ScaleModification(duration, scale, delay));

    private IEnumerable<Wait> OpacityModification(float duration, float from, float to, Image image, float delay)
    {
        yield return Wait.Seconds(delay);
        Glide(duration, t => SetOpacity(image, Maths.Lerp(from, to, t)));
    }

    private IEnumerable<Wait> OpacityBlink(float min, float max)
    {
        yield return Glide(_blinkDuration, t =>
        {
            // The wave starts halfway between min and max. With the defaults the angle runs to 360
            // * 2 * 1 = 720 degrees, two full waves, and first reaches max at t = 0.125.
            foreach (var image in _shadowImages)
                SetOpacity(image, Maths.Lerp(min, max, 0.5f + 0.5f * Maths.Sin(360 * _blinkFreq * _blinkDuration * t)));
        });
    }

    private IEnumerable<Wait> MoveToTarget(float duration, Vector2 pixel, float delay)
    {
        yield return Wait.Seconds(delay);
        // Read after the delay, so the move sets out from where the node stands by then.
        var start = Node.Position.XY;
        Glide(duration, t => SetPosition(Maths.Lerp(start, pixel, t)));
    }

    private IEnumerable<Wait> ScaleModification(float duration, float scale, float delay)
    {
        yield return Wait.Seconds(delay);
        var start = Node.LocalScale.X;
        Glide(duration, t => SetScale(Maths.Lerp(start, scale, t)));
    }

    private Tween Glide(float duration, Action<float> set) => this.Animate(0, 1, duration, set, Ease.Linear);

    private void PointerActivation(bool isShown)
    {
        _pointer.Active = isShown;
        // A routine still waiting out its delay would otherwise show the hand again.
        if (!isShown)
            _pointing?.Stop();
    }

    /// <summary>
    /// Only the latest routine is remembered, so a running one has to be stopped through
    /// PointerActivation(false) first, as TutorialTravel does.
    /// </summary>
    private void Point(float delay) => _pointing = Run(PointerPoint(delay));

    private IEnumerable<Wait> PointerPoint(float delay)
    {
        yield return Wait.Seconds(delay);
        PointerActivation(true);
        // The loop has no exit and ends only when the routine is stopped. The hand changes between
        // heights 0 and 10 at each step.
        for (var isUp = false; ; isUp = !isUp)
        {
            _pointer.LocalPosition = new Vector3(_pointer.LocalPosition.X, isUp ? BobHeight : 0, 0);
            yield return Wait.Seconds(_pointingFreq);
        }
    }
}
