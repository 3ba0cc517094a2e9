/*
 * Plays the avatar's sounds through three sources: one for feet, one for speed pad entry and exit,
 * and one for wind. Callers trigger a method for each event, and the ground tag of the Mover above
 * this node chooses the clips for steps and landings. Playback goes through HasSources, so a
 * single missing source silences everything. Each step also resets the volumes for the current
 * scene, and Jump relies on the jump volume that it leaves.
 */
using System.Diagnostics.CodeAnalysis;
using Strider;

namespace ZelboPark.Game.Hub.Walking;

/// <summary>The sounds of the avatar's feet: steps by the ground under them, jumps, landings and speed pads.</summary>
public sealed class FootstepAudioController : Component
{
    private const string HubScene = "LevelScene";
    private const float LandingVolume = 0.5f;
    private const float GrassPitch = 0.9f;
    private const float RoadPitch = 0.75f;

    public required IReadOnlyList<Clip> grassFootsteps;
    public required IReadOnlyList<Clip> roadFootsteps;
    public required IReadOnlyList<Clip> speedPadFootsteps;
    public required Clip speedPadEntry;
    public required Clip speedPadExit;
    public required Clip speedPadWind;
    public required Clip land;
    public required Clip landGrass;
    public required Clip jump;
    public required Clip doubleJump;

    /// <summary>Steps, jumps and landings.</summary>
    public AudioSource? audioSource;

    /// <summary>Entering and leaving a speed pad.</summary>
    public AudioSource? audioSource2;

    /// <summary>The wind's loop.</summary>
    public AudioSource? audioSource3;

    /// <summary>
    /// TriggerFootstep overwrites these three volumes, so a value set from outside lasts only until
    /// the next step.
    /// </summary>
    public float speedPadVolume = 0.25f;
    public float roadVolume = 0.035f;
    public float grassVolume = 0.175f;

    /// <summary>As the last step set it: a jump before the first step keeps this default.</summary>
    public float jumpVolume = 0.6f;

    /// <summary>
    /// Stays null when no Mover is above; steps then use the road clips and landings the plain one.
    /// </summary>
    private Mover? mover;
    /// <summary>
    /// Read once in OnCreate, so a later change of the active scene does not alter the volumes.
    /// </summary>
    private string currentScene = "";

    public void TriggerFootstep()
    {
        (speedPadVolume, roadVolume, grassVolume, jumpVolume) =
            currentScene == HubScene ? (0.65f, 0.25f, 0.35f, 0.75f) : (0.25f, 0.035f, 0.175f, 0.6f);
        // Any other tag, or no mover, counts as road. A step on grass in the hub scene gives
        // volume 0.35 and pitch 0.9.
        var (clips, volume, pitch) = mover?.groundTag switch
        {
            GroundTags.SpeedPad => (speedPadFootsteps, speedPadVolume, 1),
            GroundTags.Grass => (grassFootsteps, grassVolume, GrassPitch),
            _ => (roadFootsteps, roadVolume, RoadPitch),
        };
        Play(Rng.Shared.Pick(clips), volume, pitch);
    }

    public void Land() => Play(mover?.groundTag == GroundTags.Grass ? landGrass : land, LandingVolume);

    /// <param name="jumpCount">The jumps made since the last landing, before this one.</param>
    public void Jump(int jumpCount) => Play(jumpCount == 0 ? jump : jumpCount == 1 ? doubleJump : audioSource?.Clip, jumpVolume);

    /// <summary>
    /// Plays at the fixed 0.5, whereas Jump(1) plays the same clip at jumpVolume, 0.75 in the hub
    /// scene after a step.
    /// </summary>
    public void DoubleJump() => Play(doubleJump, LandingVolume);

    public void TriggerSpeedPadEntry()
    {
        if (PlayOnPad(speedPadEntry))
            Log.Info("SpeedPad Entry Triggered");
    }

    public void TriggerSpeedPadExit() => PlayOnPad(speedPadExit);

    public void StartWind()
    {
        if (HasSources())
            audioSource3.Play();
    }

    public void StopWind()
    {
        if (HasSources())
            audioSource3.Stop();
    }

    protected override void OnCreate()
    {
        mover = Node.GetAbove<Mover>();
        audioSource2?.Clip = speedPadEntry;
        audioSource3?.Clip = speedPadWind;
        currentScene = Scenes.Active.Name;
    }

    /// <summary>
    /// Pitch is written each time because the source is shared: a jump after a road step would
    /// otherwise keep 0.75.
    /// </summary>
    private void Play(Clip? clip, float volume, float pitch = 1)
    {
        if (!HasSources())
            return;

        (audioSource.Clip, audioSource.Volume, audioSource.Pitch) = (clip, volume, pitch);
        audioSource.Play();
    }

    /// <summary>
    /// Tells whether the clip was started, so that the entry is logged only when it plays. The
    /// source keeps its own volume and pitch.
    /// </summary>
    private bool PlayOnPad(Clip clip)
    {
        if (!HasSources())
            return false;

        audioSource2.Clip = clip;
        audioSource2.Play();
        return true;
    }

    /// <summary>
    /// The attribute lets callers use all three sources without null checks once this returns true,
    /// so the test must cover each source named in it.
    /// </summary>
    [MemberNotNullWhen(true, nameof(audioSource), nameof(audioSource2), nameof(audioSource3))]
    private bool HasSources()
    {
        if (audioSource is not null && audioSource2 is not null && audioSource3 is not null)
            return true;

        Log.Info("Auido source is not assigned on the player/other prefab.");
        return false;
    }
}
