namespace ZelboPark.Game.Online.Scene.Courses;

/// <summary>Lays stones one after another, from the gate of the starting island. Turns are degrees to the right.</summary>
public sealed class Trail
{
    public const float StartRadius = 9;

    /// <summary>Metres. One jump carries about four, so a child can be early or late.</summary>
    private const float Gap = 1.3f;
    private const float RunwayLength = 12;
    private const float SpringRise = 2.6f;

    private readonly List<Stone> stones = [new(new Vector3(0, 0, StartRadius + 2), 0, 3.4f, StoneKind.Checkpoint)];

    public IReadOnlyList<Stone> Stones => stones;

    public Trail Hop(float turn = 0, float rise = 0, int times = 1)
    {
        for (var i = 0; i < times; i++)
            Add(StoneKind.Plain, 2.3f, turn, rise);
        return this;
    }

    public Trail Checkpoint(float turn = 0, float rise = 0) => Add(StoneKind.Checkpoint, 3.4f, turn, rise);

    /// <summary>The stone after it lies too high for one jump.</summary>
    public Trail Spring(float turn = 0) => Add(StoneKind.Spring, 2.3f, turn, 0);

    public Trail Turning(float turn = 0, float rise = 0) => Add(StoneKind.Turning, 3.2f, turn, rise);

    public Trail Drifting(float turn = 0, float rise = 0) => Add(StoneKind.Drifting, 2.6f, turn, rise);

    /// <summary>Go straight on and level from it.</summary>
    public Trail Runway(float turn = 0) => Add(StoneKind.Runway, 2.6f, turn, 0);

    public IReadOnlyList<Stone> Finish(float turn = 0, float rise = 0) => Add(StoneKind.Finish, 7.5f, turn, rise).Stones;

    private Trail Add(StoneKind kind, float radius, float turn, float rise)
    {
        var last = stones[^1];
        var gap = last.Kind == StoneKind.Runway ? RunwayLength : Gap;
        var step = Vector3.FromYaw(last.Yaw + turn) * (last.Radius + gap + radius);
        var lift = last.Kind == StoneKind.Spring ? SpringRise : rise;
        stones.Add(new Stone(last.Position + step.WithY(lift), last.Yaw + turn, radius, kind));
        return this;
    }
}
