using ZelboPark.Game.Cloud;

namespace ZelboPark.Game.Hub.Sound;

/// <summary>A trampoline's bounce: a sound at a random pitch, and one more play in the usage counts.</summary>
public sealed class TrampolineAudioController : Component
{
    private const float LowestPitch = 0.25f;

    public required Clip bounceSound;

    private AudioSource audioSource = null!;

    public void PlayBounceSFX()
    {
        audioSource.Stop();
        audioSource.Pitch = Rng.Shared.Range(LowestPitch, 1f);
        audioSource.Play();

        FirebaseManagerMain.instance?.TriggerStartMiniGame();
        FirebaseManagerMain.instance?.TriggerEndMiniGame(UsageSlot.Trampoline, MiniGameMode.InteractionOnly);
    }

    protected override void OnCreate()
    {
        audioSource = Node.Require<AudioSource>();
        audioSource.Clip = bounceSound;
    }
}
