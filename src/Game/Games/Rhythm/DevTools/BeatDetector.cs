/*
 * Compares the loudness around the play position with a threshold, frame by frame, while the clip
 * plays. StartBeatDetection must run first, since it renders the samples that OnUpdate reads.
 * Times that pass are logged and added to beatTimes.
 */
namespace ZelboPark.Game.Games.Rhythm.DevTools;

/// <summary>Plays a clip and logs its loud moments, as a help in writing a chart by hand.</summary>
public sealed class BeatDetector : Component
{
    private const int Window = 1024;
    private const float ReferenceLevel = 0.1f;

    public static BeatDetector Instance = null!;

    public readonly List<float> beatTimes = [];
    public required AudioSource audioSource;

    /// <summary>Decibels above the reference level.</summary>
    public float sensitivity = 1.5f;

    public float minTimeBetweenBeats = 0.2f;

    private float[]? samples;
    private float lastBeat;

    public void StartBeatDetection()
    {
        samples = audioSource.Clip?.Render();
        lastBeat = 0;
        audioSource.Play();
    }

    protected override void OnCreate() => OnePerScene.Claim(ref Instance, this);

    protected override void OnUpdate()
    {
        var time = audioSource.Time;
        // With lastBeat at 0 after a start, nothing can be detected in the clip's first 0.2
        // seconds either.
        if (samples is null || !audioSource.IsPlaying || time - lastBeat < minTimeBetweenBeats)
            return;

        var end = Math.Min(Clip.SamplesIn(time), samples.Length);
        var energy = 0f;
        foreach (var sample in samples.AsSpan(Math.Max(end - Window, 0)..end))
            energy += sample * sample;
        // A root mean square of 0.1 gives 0 decibels, so the default of 1.5 needs about 0.119.
        // Silence gives minus infinity and fails.
        if (20 * MathF.Log10(MathF.Sqrt(energy / Window) / ReferenceLevel) <= sensitivity)
            return;

        lastBeat = time;
        beatTimes.Add(time);
        Log.Info($"Beat detected at: {TuningText.Of(time)}");
    }
}
