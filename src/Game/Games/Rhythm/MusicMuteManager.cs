using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Games.Rhythm;

/// <summary>Starts the visit muted when the child's music switch is off. Its buttons last for the visit only.</summary>
public sealed class MusicMuteManager : Component
{
    public required AudioSource audioSource;
    public required Node mutePanel;

    public void Mute() => SetMuted(true);

    public void UnMute() => SetMuted(false);

    protected override void OnStart()
    {
        if (DataManager.instance.IsAlive() && DataManager.instance.musicOff)
            Mute();
    }

    private void SetMuted(bool isMuted)
    {
        audioSource.Mute = isMuted;
        mutePanel.Active = isMuted;
    }
}
