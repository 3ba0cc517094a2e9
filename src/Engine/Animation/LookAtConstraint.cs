namespace ZelboPark.Engine;

/// <summary>Turns its node to the weighted middle of its sources, or to the main camera while none of them is alive.</summary>
public sealed class LookAtConstraint : Component
{
    private const int AfterCameras = 100;

    private readonly List<(Node Source, float Weight)> sources = [];

    public LookAtConstraint() => Order = AfterCameras;

    public void AddSource(Node source, float weight)
    {
        sources.RemoveAll(known => known.Source.IsDestroyed);
        sources.Add((source, weight));
    }

    protected internal override void OnLateUpdate()
    {
        var (sum, total) = (Vector3.Zero, 0f);
        foreach (var (source, weight) in sources)
        {
            if (source.IsActive)
                (sum, total) = (sum + source.Position * weight, total + weight);
        }

        if ((total > 0 ? sum / total : Camera.Main?.Position) is { } point)
            Node.LookAt(point);
    }
}
