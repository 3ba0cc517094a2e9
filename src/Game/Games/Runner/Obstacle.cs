namespace ZelboPark.Game.Games.Runner;

/// <summary>Something in the character's way. Each kind knows how to place its own copies.</summary>
public abstract class Obstacle : Component
{
    public const string Tag = "Obstacle";

    protected const int k_LeftMostLaneIndex = -1;
    protected const int k_RightMostLaneIndex = 1;

    public Clip? impactedSound;

    private Template<Obstacle> template = null!;

    /// <summary>A copy that stays out of the scene, on which a segment calls <see cref="Spawn"/>.</summary>
    public static Obstacle Original(Template<Obstacle> template)
    {
        var original = template();
        original.template = template;
        return original;
    }

    public virtual void Setup()
    {
    }

    /// <summary>Places copies at a point of the segment's path, from 0 to 1.</summary>
    public abstract IEnumerable<Wait> Spawn(TrackSegment segment, float t);

    public virtual void Impacted()
    {
        Node.GetBelow<ClipPlayer>()?.Enabled = true;
        if (impactedSound is not null)
            Sound(impactedSound, loops: false);
    }

    protected static int RandomLane() => Rng.Shared.Range(k_LeftMostLaneIndex, k_RightMostLaneIndex + 1);

    protected Obstacle PlaceCopy(TrackSegment segment, float t, int lane = 0)
    {
        segment.GetPointAt(t, out var middle, out var rotation);
        var spot = middle + rotation * Vector3.Right * (lane * segment.manager.laneOffset);
        return template.Spawn(spot, rotation, segment.objectRoot);
    }

    protected void LoopOneOf(Clip[] clips)
    {
        if (clips.Length > 0)
            Sound(Rng.Shared.Pick(clips), loops: true);
    }

    private void Sound(Clip clip, bool loops)
    {
        if (Node.Get<AudioSource>() is not { } source)
            return;
        source.Stop();
        (source.Loop, source.Clip) = (loops, clip);
        source.Play();
    }
}
