namespace ZelboPark.Engine;

/// <summary>
/// A playback as the sound card hears it. It has its own position, so it runs on however late the next frame is.
/// </summary>
internal sealed class Voice(Playback playback, Vector2 firstGains, Voice.Start? start)
{
    /// <summary>The most that a gain changes from one sample to the next: from full to nothing in 15 ms.</summary>
    private const float GainStep = 1 / (0.015f * Clip.SampleRate);

    /// <summary>Every sound swells in over this many samples (5 ms), since a loop's first sample holds its tail.</summary>
    private const int OpeningSamples = Clip.SampleRate / 200;

    private readonly int count = playback.Clip.SampleCount;
    private double position = playback.Position * Clip.SampleRate;

    // Joining a sound in the middle needs a longer fade than its opening.
    private Vector2 gains = playback.Position > 0 ? Vector2.Zero : firstGains;
    private Vector2 wantedGains;
    private short[]? samples;
    private int opened;
    private float pitch;
    private bool loops;
    private bool isHeld;
    private bool isReleased;

    public Playback Playback { get; } = playback;

    public bool IsFinished => (isReleased && (gains == Vector2.Zero || samples is null)) || (!loops && position >= count);

    /// <summary>How many seconds the sound is ahead of or behind the engine's clock.</summary>
    public double Drift => Math.Abs(Math.IEEERemainder(position / Clip.SampleRate - Playback.Position, Playback.Clip.Length));

    public bool HasSamples => samples is not null;

    /// <summary>Takes over what the main thread has decided. The mixing thread never looks at the playback itself.</summary>
    public void Follow(short[]? ready, Node? listener)
    {
        isReleased |= Playback.IsStopped || Playback.Source is { CanPlay: false };
        if (isReleased)
        {
            wantedGains = Vector2.Zero;
            return;
        }

        samples ??= ready;
        (pitch, isHeld, loops) = (Playback.Pitch, Playback.IsHeld, Playback.Loops && !Playback.IsOver);
        wantedGains = isHeld ? Vector2.Zero : Playback.Gains(listener);
    }

    public void Release() => isReleased = true;

    public void AddTo(Span<Vector2> frames)
    {
        if (samples is null || start is { IsReady: false })
        {
            AwaitSamples(frames.Length);
            return;
        }

        if (gains == Vector2.Zero && wantedGains == Vector2.Zero)
        {
            Advance(isHeld ? 0 : frames.Length);
            return;
        }

        var step = new Vector2(GainStep);
        for (var i = 0; i < frames.Length && !IsFinished; i++)
        {
            var sample = Read(samples);
            if (opened < OpeningSamples && position >= 0)
                sample *= Maths.SmoothStep(0, 1, (float)opened++ / OpeningSamples);
            frames[i] += gains * sample;
            gains = Vector2.Clamp(wantedGains, gains - step, gains + step);
            if (!isHeld || gains != Vector2.Zero)
                Advance(1);
        }
    }

    // Music that play is timed to keeps time in silence; anything else waits, with those that began beside it, so that
    // none of it is lost and stems stay together.
    private void AwaitSamples(int frames)
    {
        var keepsTime = Playback is { IsMain: true, Source.FollowsClock: true } && !isHeld;
        if (keepsTime)
            Advance(frames);
        if (keepsTime || isReleased)
            gains = Vector2.Zero;
    }

    private void Advance(int frames)
    {
        position += frames * (double)pitch;
        if (loops && position >= count)
            position %= count;
    }

    private float Read(short[] source)
    {
        if (position < 0 || position >= count)
            return 0;

        var index = (int)position;
        var next = index + 1 < count ? source[index + 1] : loops ? source[0] : 0;
        return Maths.LerpUnclamped(source[index], next, (float)(position - index)) / SampleStore.FullScale;
    }

    /// <summary>The long voices that began in one frame. None of them sounds before all of them can.</summary>
    internal sealed class Start
    {
        private readonly List<Voice> voices = [];

        public bool IsReady { get; private set; }

        public void Add(Voice voice) => voices.Add(voice);

        /// <summary>Call on the main thread, under the mixer's lock, after the voices have followed their playbacks.</summary>
        public void Check()
        {
            IsReady |= voices.TrueForAll(static voice => voice.HasSamples || voice.isReleased);
            if (IsReady)
                voices.Clear();
        }
    }
}
