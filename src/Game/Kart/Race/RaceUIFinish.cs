namespace ZelboPark.Game.Kart.Race;

/// <summary>A slanted text that bobs across the screen from the right, and hides beyond the left edge.</summary>
public sealed class RaceUIFinish : Component
{
    private const float Reach = 1200;

    public float speed = 2, frequency = 2, amplitude = 0.1f, angle = 10;
    public float spawnHeight;

    private float along = Reach;

    protected override void OnUpdate()
    {
        along -= speed * Time.Delta;
        var wave = amplitude * MathF.Sin(Time.Now * frequency);
        ((Widget)Node).Offset = new(along * Maths.Cos(angle), spawnHeight + along * Maths.Sin(angle) + wave);
        Node.LocalEuler = new(0, 0, angle);
        Node.Active = along > -Reach;
    }
}
