namespace ZelboPark.Game.Hub.Gadgets;

/// <summary>Circles a point with its forward axis pointing outwards, so an airship sits in it sideways.</summary>
public sealed class Zeplin : Component
{
    public required Node center;
    public float radius = 5;

    /// <summary>Radians a second.</summary>
    public float speed = 1;

    public float angle;

    protected override void OnUpdate()
    {
        angle += speed * Time.Delta;
        var outwards = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
        Node.Position = center.Position + outwards * radius;
        Node.Forward = outwards;
    }
}
