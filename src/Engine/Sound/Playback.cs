namespace ZelboPark.Engine;

/// <summary>One playing of a clip, as the engine's clock sees it. A mixer follows it with a <see cref="Voice"/>.</summary>
internal sealed class Playback(Clip clip)
{
    private const float WidestPan = 0.6f;

    public Clip Clip { get; } = clip;

    public AudioSource? Source { get; init; }

    /// <summary>The source's own clip, as opposed to a one-shot over it.</summary>
    public bool IsMain { get; init; }

    public float OwnVolume { get; init; } = 1;

    public float OwnPitch { get; init; } = 1;

    /// <summary>Seconds into the clip; negative while it waits to begin.</summary>
    public double Position { get; set; }

    public bool IsPaused { get; set; }

    /// <summary>Cut short, as opposed to having reached its end.</summary>
    public bool IsStopped { get; private set; }

    public bool IsOver => IsStopped || (!Loops && Position >= Clip.Length);

    public bool IsHeld => IsPaused || (Audio.IsPaused && Source is { IgnoresPause: false });

    public bool IsSounding => !IsOver && !IsHeld && Position >= 0;

    public bool Loops => IsMain && Source is { Loop: true };

    public float Pitch => MathF.Max(Source?.Pitch ?? OwnPitch, 0);

    public Voice? Voice { get; set; }

    public void Stop() => IsStopped = true;

    public void Advance(float seconds)
    {
        if (Source is { CanPlay: false })
            Stop();
        if (IsHeld || IsOver)
            return;

        Position += seconds * Pitch;
        if (Loops && Position >= Clip.Length)
            Position %= Clip.Length;
    }

    /// <summary>How loud it is in the left and the right ear.</summary>
    public Vector2 Gains(Node? listener)
    {
        var level = OwnVolume * Audio.Volume * (Source?.Gain ?? Audio.Effects.Gain);
        if (listener is not null && Source is { HearingDistance: < float.PositiveInfinity })
            return level * Heard(listener, Source.Node.Position, Source.NearDistance, Source.HearingDistance);
        return new Vector2(level);
    }

    private static Vector2 Heard(Node listener, Vector3 point, float near, float far)
    {
        var offset = point - listener.Position;
        var distance = offset.Length();
        var nearness = distance >= far ? 0 : 1 - Maths.InverseLerp(MathF.Min(near, far), far, distance);
        var pan = WidestPan * Vector3.Dot(offset, listener.Right) / MathF.Max(MathF.Max(distance, near), 1);
        return nearness * nearness * Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One);
    }
}
