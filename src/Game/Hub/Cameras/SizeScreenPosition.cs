namespace ZelboPark.Game.Hub.Cameras;

/// <summary>Lifts its node to a fixed share of the screen's height.</summary>
public sealed class SizeScreenPosition : Component
{
    private const float HeightShare = 1 / 3.5f;

    public required Camera cam;

    protected override void OnEnable()
    {
        var point = cam.ScreenToWorld(new Vector2(Node.Position.X, Screen.Height * HeightShare), Node.Position.Z);
        Node.Position = Node.Position.WithY(point.Y);
        Log.Info($"{point}");
    }
}
