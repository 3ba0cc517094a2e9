/*
 * Gives the camera a new random offset each frame until the duration is up, then puts it back
 * where it was; a duration of zero only writes that position again.
 */
namespace ZelboPark.Game.Hub.Gadgets;

/// <summary>Shakes a camera about its parent's origin.</summary>
public sealed class ScreenShakeManager : Component
{
    public required Camera cam;

    public IEnumerable<Wait> Shake(float duration, float magnitude)
    {
        var rest = cam.LocalPosition;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            cam.LocalPosition = (new Vector2(Rng.Shared.Range(-1f, 1f), Rng.Shared.Range(-1f, 1f)) * magnitude).AtDepth(rest.Z);
            yield return Wait.Frame;
        }

        cam.LocalPosition = rest;
    }
}
