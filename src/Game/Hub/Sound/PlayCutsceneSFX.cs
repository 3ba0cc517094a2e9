namespace ZelboPark.Game.Hub.Sound;

/// <summary>A sound for an animation's event to play.</summary>
public sealed class PlayCutsceneSFX : Component
{
    public required AudioSource audioSource;
    public required Clip cutsceneSFX;

    public void PlaySound() => audioSource.PlayOneShot(cutsceneSFX);
}
