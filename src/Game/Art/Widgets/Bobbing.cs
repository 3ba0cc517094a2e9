namespace ZelboPark.Game.Art.Widgets;

/// <summary>Lets its node float up and down about wherever it is put.</summary>
public sealed class Bobbing : Component
{
    private float lift;

    public float Height { get; init; } = 6;

    public float Period { get; init; } = 1.8f;

    /// <summary>A share of the period, so that neighbours do not move as one.</summary>
    public float Phase { get; init; }

    protected override void OnUpdate()
    {
        var next = Height * Maths.Sin((Time.RealNow / Period + Phase) * 360);
        Node.LocalPosition += Vector3.Up * (next - lift);
        lift = next;
    }
}
