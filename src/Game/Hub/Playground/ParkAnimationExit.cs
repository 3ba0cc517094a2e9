/*
 * Passes on a ride's cues: setting the riders down, where ParkObject.GetOff ignores a repeated
 * call, and a random sound, skipped while one still plays.
 */
namespace ZelboPark.Game.Hub.Playground;

/// <summary>What a ride's animation calls.</summary>
public sealed class ParkAnimationExit : Component
{
    public required AudioSource source;
    public required Clip[] swing;
    public ParkObject parkobjet = null!;

    public void EndAnimation() => Run(parkobjet.GetOff());

    public void SwingSound()
    {
        if (source.IsPlaying)
            return;

        source.Clip = Rng.Shared.Pick(swing);
        source.Play();
    }
}
