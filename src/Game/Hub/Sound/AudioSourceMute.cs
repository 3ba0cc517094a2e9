/*
 * Carries the sound and music switches to two lists of sources and stores each change in
 * DataManager. On start it reads both switches back and applies them, so a scene begins with the
 * settings already in force. Muting and pausing are separate, and neither changes the other.
 */
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Sound;

/// <summary>Applies the child's sound and music switches to a scene's sources, and pauses and resumes them.</summary>
public sealed class AudioSourceMute : Component
{
    public IReadOnlyList<AudioSource?> soundSources = [];
    public IReadOnlyList<AudioSource?> musicSources = [];

    /// <summary>
    /// Leaves the stored switches alone, so other code can mute a list of its own.
    /// </summary>
    public static void ManageMute(IEnumerable<AudioSource?> sources, bool isOff)
    {
        foreach (var source in Existing(sources))
            source.Mute = isOff;
    }

    /// <summary>Also mutes the whole effects group, since most effects come from sources that no scene could list.</summary>
    public void SoundMute(bool isOff)
    {
        DataManager.instance.soundOff = isOff;
        Audio.Effects.IsMuted = isOff;
        ManageMute(soundSources, isOff);
    }

    public void MusicMute(bool isOff)
    {
        DataManager.instance.musicOff = isOff;
        ManageMute(musicSources, isOff);
    }

    public void Pause()
    {
        PauseSounds();
        PauseMusic();
    }

    public void PauseSounds() => Existing(soundSources).ForEach(source => source.Pause());

    public void PauseMusic() => Existing(musicSources).ForEach(source => source.Pause());

    public void UnPause()
    {
        UnPauseSounds();
        UnPauseMusic();
    }

    public void UnPauseSounds() => Existing(soundSources).ForEach(source => source.Resume());

    public void UnPauseMusic() => Existing(musicSources).ForEach(source => source.Resume());

    protected override void OnStart()
    {
        // Without a living DataManager there are no switches to read, and the sources stay as the
        // scene set them.
        if (!DataManager.instance.IsAlive())
            return;

        SoundMute(DataManager.instance.soundOff);
        MusicMute(DataManager.instance.musicOff);
    }

    /// <summary>
    /// OfType drops the nulls and IsAlive the sources that are gone, so the lists may keep stale
    /// entries.
    /// </summary>
    private static List<AudioSource> Existing(IEnumerable<AudioSource?> sources) =>
        [.. sources.OfType<AudioSource>().Where(source => source.IsAlive())];
}
