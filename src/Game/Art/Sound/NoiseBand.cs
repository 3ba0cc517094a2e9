namespace ZelboPark.Game.Art.Sound;

/// <summary>White noise through a band-pass filter that can be moved while it sounds.</summary>
/// <param name="focus">About 1 is a wide rush, 10 nearly a whistle.</param>
internal sealed class NoiseBand(Rng rng, float focus)
{
    private const float HighestHertz = 12000;

    private float bandState;
    private float lowState;
    private float softened;

    /// <summary>The next sample, about as loud as a sine whatever the band's width.</summary>
    public float Next(float hertz)
    {
        var tuning = MathF.Tan(MathF.PI * MathF.Min(hertz, HighestHertz) * Waves.SampleTime);
        var band = (bandState + tuning * (rng.Range(-1f, 1f) - lowState)) / (1 + tuning * (tuning + 1 / focus));
        bandState = 2 * band - bandState;
        lowState += 2 * tuning * band;

        // A second, gentle filter takes the hiss off the top.
        softened += (band - softened) * MathF.Min(tuning * 3, 1);
        return 0.7f * softened / MathF.Sqrt(tuning * focus);
    }
}
