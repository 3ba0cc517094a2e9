namespace ZelboPark.Engine;

/// <summary>
/// Tweens as one expression: <c>node.ScaleTo(1.2f, 0.2f, Ease.OutBack).Then(...)</c>. A new one replaces the one that is
/// running on the same property of the same owner.
/// </summary>
public static class Tweens
{
    extension(Node node)
    {
        public Tween ScaleTo(float scale, float seconds, Ease ease = Ease.OutQuad) =>
            node.ScaleTo(new Vector3(scale), seconds, ease);

        public Tween ScaleTo(Vector3 scale, float seconds, Ease ease = Ease.OutQuad) =>
            Towards(node, nameof(Node.LocalScale), () => node.LocalScale, scale, seconds, ease, v => node.LocalScale = v);
    }

    extension(Entity owner)
    {
        /// <summary>
        /// Takes any number from one value to another. Name the property to have later tweens replace this one.
        /// </summary>
        public Tween Animate(
            float from, float to, float seconds, Action<float> set, Ease ease = Ease.OutQuad, string? property = null) =>
            new(owner, property, seconds, ease, () => t => set(t == 1 ? to : Maths.LerpUnclamped(from, to, t)));

        /// <summary>Stops the owner's tweens where they are: all, or the one of a property.</summary>
        public void StopTweens(string? property = null) => Tween.StopAll(owner, property);
    }

    private static Tween Towards(
        Node node, string property, Func<Vector3> get, Vector3 to, float seconds, Ease ease, Action<Vector3> set) =>
        new(node, property, seconds, ease, () =>
        {
            var from = get();
            return t => set(t == 1 ? to : Maths.LerpUnclamped(from, to, t));
        });
}
