namespace ZelboPark.Game.Hub.Gadgets;

/// <summary>Moves things that were placed for one resolution to the same spots of the real screen.</summary>
public sealed class PositionScaler : Component
{
    public required Vector2 referenceResolution;
    public required Node[] objectsToPosition;

    public void UpdatePosition()
    {
        foreach (var node in objectsToPosition)
            node.Position *= (Screen.Size / referenceResolution).AtDepth(1);
    }

    protected override void OnStart()
    {
        UpdatePosition();
        Log.Info($"Screen resolution X: {Screen.Width}Y: {Screen.Height}");
    }
}
