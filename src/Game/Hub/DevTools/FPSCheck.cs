/*
 * Counts frames by subtracting each one's duration from one second until nothing is left; frames
 * of 0.3 seconds give 4. Each press starts a count of its own.
 */
namespace ZelboPark.Game.Hub.DevTools;

/// <summary>On P, counts the frames of the next second.</summary>
public sealed class FPSCheck : Component
{
    public int lastFrames;

    public IEnumerable<Wait> GetFPSCount()
    {
        var frames = 0;
        for (var remaining = 1f; remaining > 0; frames++)
        {
            remaining -= Time.Delta;
            yield return Wait.Frame;
        }

        lastFrames = frames;
        Log.Info($"FPS = {frames}");
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed(Key.P))
            Run(GetFPSCount());
    }
}
