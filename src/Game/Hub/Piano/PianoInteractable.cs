using ZelboPark.Game.Cloud;
using ZelboPark.Game.Hub.Sound;

namespace ZelboPark.Game.Hub.Piano;

/// <summary>A key of the walk-on piano. It sounds when stepped on or tapped; only a tap answers the quiz.</summary>
public sealed class PianoInteractable : Component, IClickable
{
    private const float TapSeconds = 0.25f;
    private const float QuietSeconds = 0.1f;
    private const float LoweredMusic = 0.25f;

    public required Node light;
    public required Particles sparkle;

    /// <summary>Its clip is the key's note.</summary>
    public required AudioSource source;

    public SimonSays? simonSaysInstance;

    /// <summary>The key's position among its siblings, which are the other keys.</summary>
    public int childIndex => Node.SiblingIndex;

    private static MainMusicLoopManagement? Music => MainMusicLoopManagement.instance is { IsRunning: true } music ? music : null;

    public void ActivatePianoButton()
    {
        InteractionKeys.instance?.IncrementGameInteraction(UsageSlot.Piano);
        FirebaseManagerMain.instance?.TriggerStartMiniGame();
        light.Active = true;
        sparkle.Play();
        source.PlayOneShot(source.Clip);
        Music?.VolumeDown(LoweredMusic);
    }

    public void OnClick()
    {
        After(TapSeconds, DisablePianoButton);
        ActivatePianoButton();
        simonSaysInstance?.ReceivePlayerInput((MusicNote)childIndex);
    }

    protected override void OnTriggerEnter(Collider other) => ActivatePianoButton();

    protected override void OnTriggerExit(Collider other) => FallSilent();

    private void DisablePianoButton()
    {
        InteractionKeys.instance?.CalculateGameDuration(UsageSlot.Piano);
        FirebaseManagerMain.instance?.TriggerEndMiniGame(UsageSlot.Piano, MiniGameMode.InteractionOnly);
        FallSilent();
    }

    private void FallSilent()
    {
        light.Active = false;
        After(QuietSeconds, LowerVolume);
    }

    /// <summary>Brings the park's music back unless a neighbouring key still sounds.</summary>
    private void LowerVolume()
    {
        if (!IsLit(childIndex - 1) && !IsLit(childIndex + 1))
            Music?.VolumeUp();
    }

    private bool IsLit(int key) =>
        Node.Parent?.Children.ElementAtOrDefault(key)?.Get<PianoInteractable>() is { light.Active: true };
}
