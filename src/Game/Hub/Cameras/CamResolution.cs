namespace ZelboPark.Game.Hub.Cameras;

/// <summary>Shifts and widens a view that was set up for one screen shape, going by how it should look on a second.</summary>
public sealed class CamResolution : Component
{
    public required float baseRatio;
    public required float targetRatio;
    public Vector3 basePos;
    public Vector3 targetPos;
    public float baseFov;
    public float targetFov;

    protected override void OnCreate()
    {
        var ratio = Screen.Size.X / Screen.Size.Y;
        Log.Info($"screen ratio = {ratio}");
        var share = baseRatio == targetRatio ? 0 : (baseRatio - ratio) / (baseRatio - targetRatio);
        Node.Get<Camera>()?.FieldOfView += share * (targetFov - baseFov);
        Node.Position += share * (targetPos - basePos);
    }
}
