/*
 * Runs one wave of light for each call of OnButtonPressed. A wave picks a random subset, blends
 * all the opacities towards their targets while it jitters the scale of the chosen lights, then
 * blends everything to dark. The arrays in a wave follow the order of images, so that list must
 * keep its size and order while one runs.
 */
namespace ZelboPark.Game.Games.Rhythm;

/// <summary>At each hit, a random group of lights twinkles up and fades, while the others go out.</summary>
public sealed class MusicAlphaController : Component
{
    private const float SmallestScale = 0.6f;
    private const float LargestScale = 1.1f;

    public static MusicAlphaController instance = null!;

    public required IReadOnlyList<Image> images;
    public int minCount = 3;
    public int maxCount = 8;
    public float fadeInTime = 0.5f;
    public float fadeOutTime = 1;
    public float alphaIncrement = 0.2f;

    private Routine? currentRoutine;

    public static List<Image> GetRandomSubset(IReadOnlyList<Image> lights, int minimum, int maximum)
    {
        // Both bounds are clamped to the number of lights, so GetRange can't run past the end:
        // with 5 lights, 3 and 8 become 3 and 5.
        var size = Rng.Shared.Range(Math.Clamp(minimum, 0, lights.Count), Math.Clamp(maximum, 0, lights.Count) + 1);
        // Shuffling a copy leaves the caller's order alone and picks no entry twice.
        var shuffled = lights.ToList();
        Rng.Shared.Shuffle(shuffled);
        return shuffled.GetRange(0, size);
    }

    public void OnButtonPressed()
    {
        // Two waves would write the same opacities in turn. The new one starts from wherever the
        // old one left them.
        currentRoutine?.Stop();
        if (images.Count > 0)
            currentRoutine = Run(Wave(GetRandomSubset(images, minCount, maxCount)));
    }

    protected override void OnCreate()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    protected override void OnDestroy() => OnePerScene.Release(ref instance, this);

    private IEnumerable<Wait> Wave(List<Image> chosen)
    {
        float[] before = [.. images.Select(light => light.Opacity)];
        // A chosen light at 0.5 aims for 0.7 and one at 0.9 stops at 1, while the rest aim for 0.
        float[] bright = [.. images.Select(light => chosen.Contains(light) ? Maths.Clamp01(light.Opacity + alphaIncrement) : 0)];
        for (var elapsed = 0f; elapsed < fadeInTime;)
        {
            elapsed += Time.Delta;
            Blend(before, bright, elapsed / fadeInTime);

            // The lights hold still in a pause.
            for (var i = 0; i < chosen.Count && Time.Delta > 0; i++)
                chosen[i].LocalScale = new Vector3(Rng.Shared.Range(SmallestScale, LargestScale));
            yield return Wait.Frame;
        }

        var dark = new float[images.Count];
        for (var elapsed = 0f; elapsed < fadeOutTime;)
        {
            elapsed += Time.Delta;
            Blend(bright, dark, elapsed / fadeOutTime);
            yield return Wait.Frame;
        }

        currentRoutine = null;
    }

    private void Blend(float[] from, float[] to, float t)
    {
        for (var i = 0; i < images.Count; i++)
            images[i].Opacity = Maths.Lerp(from[i], to[i], t);
    }
}
