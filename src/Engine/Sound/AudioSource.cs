namespace ZelboPark.Engine;

/// <summary>
/// Plays a clip, and one-shots over it. It falls silent when it is disabled, but not when game time stands still.
/// </summary>
public sealed class AudioSource : Component
{
    private Playback? main;
    private float startTime;

    /// <summary>Setting another clip stops the one that plays.</summary>
    public Clip? Clip
    {
        get;
        set
        {
            if (field != value)
                main?.Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }

    public bool PlaysOnEnable { get; set; }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The speed of playing: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute { get; set; }

    public AudioGroup Group { get; set; } = Audio.Effects;

    /// <summary>Within this many metres of the listener the source is at its full volume.</summary>
    public float NearDistance { get; set; } = 6;

    /// <summary>It fades to nothing at this many metres. Unless this is set, the source is heard alike everywhere.</summary>
    public float HearingDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Goes on while <see cref="Audio.IsPaused"/>.</summary>
    public bool IgnoresPause { get; set; }

    /// <summary>After a stall the sound jumps back to where the engine's clock is: for music that play is timed to.</summary>
    public bool FollowsClock { get; set; }

    /// <summary>True while the clip or a one-shot plays or waits for its delay; false while paused.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var playback in Audio.Playbacks)
            {
                if (playback.Source == this && !playback.IsOver && !playback.IsPaused)
                    return true;
            }

            return false;
        }
    }

    /// <summary>Seconds into the clip. Set while stopped, it is where the next <see cref="Play"/> begins.</summary>
    public float Time
    {
        get => main is { IsOver: false } ? (float)Math.Max(main.Position, 0) : startTime;
        set
        {
            startTime = MathF.Max(value, 0);
            if (main is { IsOver: false, IsPaused: var wasPaused })
                Begin(0, wasPaused);
        }
    }

    internal float Gain => Mute ? 0 : Volume * Group.Gain;

    // Not IsRunning: a neighbour may call Play while it is created, before this component has had its turn.
    internal bool CanPlay => Enabled && !IsDestroyed && Node.IsActive;

    /// <summary>Starts the clip afresh; a paused one goes on instead.</summary>
    public void Play()
    {
        if (main is { IsOver: false, IsPaused: true })
            Resume();
        else
            Begin(0);
    }

    public void PlayDelayed(float seconds) => Begin(MathF.Max(seconds, 0));

    /// <summary>Plays a clip once over whatever else this source plays. No clip, no sound.</summary>
    public void PlayOneShot(Clip? clip, float volume = 1)
    {
        if (clip is not null && CanPlay)
            Audio.Playbacks.Add(new Playback(clip) { Source = this, OwnVolume = volume });
    }

    public void Pause() => ForEachPlayback(static playback => playback.IsPaused = true);

    public void Resume() => ForEachPlayback(static playback => playback.IsPaused = false);

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        startTime = 0;
        ForEachPlayback(static playback => playback.Stop());
    }

    protected override void OnEnable()
    {
        Audio.Sources.Add(this);
        if (PlaysOnEnable && main is not { IsOver: false })
            Play();
    }

    protected override void OnDisable()
    {
        Audio.Sources.Remove(this);
        Stop();
    }

    private void Begin(float delay, bool isPaused = false)
    {
        main?.Stop();
        if (Clip is null || !CanPlay)
            return;

        main = new Playback(Clip) { Source = this, IsMain = true, IsPaused = isPaused, Position = startTime - delay * Pitch };
        startTime = 0;
        Audio.Playbacks.Add(main);
    }

    private void ForEachPlayback(Action<Playback> change)
    {
        foreach (var playback in Audio.Playbacks)
        {
            if (playback.Source == this)
                change(playback);
        }
    }
}
