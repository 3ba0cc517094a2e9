namespace ZelboPark.Game.Art.Widgets;

/// <summary>Flies one coin along a curve, and bumps the icon and its count on arrival.</summary>
public sealed class CollectableCurve : Component
{
    private const float TrailSeconds = 2;

    public Node pointA = null!;
    public Node pointB = null!;
    public Node curvePoint = null!;
    public float maxCurvePointMovement = 0.1f;
    public float speed = 1;
    public float curvePosition;
    public bool curveCreated;
    public Node targetIcon = null!;
    public Label? countText;

    public void StartCurve() => Run(Fly());

    // Otherwise it would hang in the air when its screen is shown again.
    protected override void OnDisable() => Node.Destroy();

    private IEnumerable<Wait> Fly()
    {
        // This coin keeps the control point where it was; the next one finds it moved.
        var control = curvePoint.LocalPosition;
        var scatter = Rng.Shared.InsideCircle() * maxCurvePointMovement;
        curvePoint.LocalPosition = (pointA.LocalPosition + pointB.LocalPosition) / 2 + scatter.AtDepth(0);
        (curvePosition, curveCreated) = (0, true);

        while (curvePosition < 1)
        {
            var t = curvePosition;
            Node.LocalPosition =
                (1 - t) * (1 - t) * pointA.LocalPosition + 2 * t * (1 - t) * control + t * t * pointB.LocalPosition;
            yield return Wait.Frame;
            curvePosition = Maths.Clamp01(t + Time.Delta * speed);
        }

        Arrive();
    }

    private void Arrive()
    {
        targetIcon.Get<Animator>()?.Play("Coin_Collected", 0);
        countText?.Number = (int.TryParse(countText.Text, out var count) ? count : 0) + 1;
        if (Node.Children is [Particles { Active: true } trail, ..])
        {
            trail.SetParent(Node.Parent);
            trail.Stop();
            trail.Destroy(TrailSeconds);
        }

        Node.Destroy();
    }
}
