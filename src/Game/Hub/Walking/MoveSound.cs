/*
 * Plays footsteps on the audio sources in turn, so that one step can ring out while the next
 * begins, and a vehicle's sound on the first source, which both share.
 */
namespace ZelboPark.Game.Hub.Walking;

/// <summary>Steps and a vehicle's sound for an animation's events.</summary>
public sealed class MoveSound : Component
{
    public required IReadOnlyList<AudioSource> sources;
    public required Clip vehicle;
    public required IReadOnlyList<Clip> footSteps;

    private int sourceIndex;

    public void PlayVehicleSound()
    {
        if (!sources[0].IsPlaying)
            sources[0].PlayOneShot(vehicle);
    }

    public void StopVehicleSound() => sources[0].Stop();

    public void FootSteps()
    {
        sources[sourceIndex].Clip = Rng.Shared.Pick(footSteps);
        sources[sourceIndex].Play();
        // With three sources the index runs 0, 1, 2, 0.
        sourceIndex = (sourceIndex + 1) % sources.Count;
        if (Log.IsDebugOn)
            Log.Debug($"{sourceIndex}");
    }
}
