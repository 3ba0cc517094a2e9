namespace ZelboPark.Engine;

/// <summary>Turns what is playing into stereo samples. Without a mixer nothing is ever synthesised.</summary>
public sealed class Mixer
{
    /// <summary>Up to this level the sum is left alone; above it, it is bent towards 1.</summary>
    private const float Knee = 0.75f;

    private const double LargestDrift = 0.12;

    private readonly Lock gate = new();
    private readonly SampleStore store = new();
    private readonly List<Voice> voices = [];
    private readonly List<Voice.Start> starts = [];

    /// <summary>Call on the main thread after each frame. What began in one frame begins on one sample.</summary>
    public void Update()
    {
        foreach (var source in Audio.Sources)
        {
            if (source.Clip is { } clip)
                store.Want(clip);
        }

        var listener = Audio.Listener;
        lock (gate)
        {
            Voice.Start? start = null;
            foreach (var playback in Audio.Playbacks)
                GiveVoice(playback, listener, ref start);
            foreach (var voice in voices)
                voice.Follow(store.Want(voice.Playback.Clip), listener);
            foreach (var waiting in starts)
                waiting.Check();
            starts.RemoveAll(static waiting => waiting.IsReady);
            voices.RemoveAll(static voice => voice.IsFinished);
        }

        store.ForgetUnwanted();
    }

    /// <summary>Fills the next stretch of output, with X the left and Y the right. Any thread may call it.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(frames);
        }

        foreach (ref var frame in frames)
            frame = new Vector2(Limit(frame.X), Limit(frame.Y));
    }

    private void GiveVoice(Playback playback, Node? listener, ref Voice.Start? start)
    {
        if (playback.IsOver)
            return;

        if (playback is { IsMain: true, Source.FollowsClock: true, Voice: { Drift: > LargestDrift, IsFinished: false } stray })
        {
            stray.Release();
            playback.Voice = null;
        }

        if (playback.Voice is not null)
            return;

        // Only long clips wait for each other: an effect should not wait for the tune that began beside it.
        var together = playback.Clip.IsLong ? start ??= NewStart() : null;
        voices.Add(playback.Voice = new Voice(playback, playback.Gains(listener), together));
        together?.Add(playback.Voice);
    }

    private Voice.Start NewStart()
    {
        var start = new Voice.Start();
        starts.Add(start);
        return start;
    }

    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
