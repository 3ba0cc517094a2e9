/*
 * Keeps music going by having one child node active at a time. Enabling the node picks a track and
 * starts a coroutine that waits out its clip, then swaps it for another random one. If a minigame
 * is running when a clip ends, the coroutine finishes, and only enabling the node again starts a
 * new one. passedMusic is the shared state: volume changes and the next swap act on the child it
 * points to.
 */
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Sound;

/// <summary>
/// The park's music: one random track after another. Each child is a track, with a source that plays when switched on.
/// </summary>
public sealed class MainMusicLoopManagement : Component
{
    private const float RestoreDelay = 0.5f;

    public static MainMusicLoopManagement? instance;

    public required AudioGroup _mixerGroup;
    public Clip? audioClip;
    public int passedMusic;
    public int randomMusic;
    public float clipLength;

    private static bool IsGameRunning =>
        MinigameManager.instance.IsAlive() && MinigameManager.instance.minigameId != MinigameIds.None;

    private AudioSource CurrentTrack => Node.Children[passedMusic].Require<AudioSource>();

    /// <summary>Lowers the current track, for an activity that has sound of its own.</summary>
    public void VolumeDown(float volume) => SetVolume(volume);

    public void VolumeUp()
    {
        if (IsRunning)
            Run(VolumeIncrease());
    }

    /// <summary>Silences the music until its node is switched on again.</summary>
    public void ResetMusic()
    {
        SwitchTracksOff();
        Node.Active = false;
    }

    protected override void OnEnable()
    {
        // The pick comes first because it sets clipLength, which the loop reads for its first
        // wait.
        PickOnce();
        Run(TrackLoop());
    }

    protected override void OnStart() => instance = this;

    private IEnumerable<Wait> TrackLoop()
    {
        yield return Wait.Seconds(clipLength);
        while (!IsGameRunning)
        {
            SkipMusic();
            yield return Wait.Seconds(clipLength);
        }
    }

    private void PickOnce()
    {
        SwitchTracksOff();
        PlayRandomTrack();
    }

    private void SkipMusic()
    {
        // Must come before the pick, which overwrites passedMusic. It also covers the same track
        // being drawn twice running: switched off and on again, it starts afresh.
        Node.Children[passedMusic].Active = false;
        PlayRandomTrack();
        Node.Get<AudioSource>()?.Group = _mixerGroup;
    }

    private void PlayRandomTrack()
    {
        passedMusic = randomMusic = Rng.Shared.Range(0, Node.Children.Count);
        var track = CurrentTrack;
        // Undoes an earlier VolumeDown, which would otherwise still hold when this track is drawn
        // again.
        track.Volume = 1;
        track.Node.Active = true;
        audioClip = track.Clip;
        clipLength = audioClip?.Length ?? 0;
    }

    private void SwitchTracksOff()
    {
        foreach (var track in Node.Children)
            track.Active = false;
    }

    private IEnumerable<Wait> VolumeIncrease()
    {
        yield return Wait.Seconds(RestoreDelay);
        SetVolume(1);
    }

    private void SetVolume(float volume)
    {
        // VolumeIncrease gets here after a wait of half a second, by which time the component may
        // be destroyed.
        if (!IsDestroyed && DataManager.instance.IsAlive() && DataManager.instance is { Node.IsActive: true, soundOff: false })
            CurrentTrack.Volume = volume;
    }
}
