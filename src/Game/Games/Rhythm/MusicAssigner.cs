/*
 * Holds the two audio sources of a round, one for the looping music and one for the sound of a
 * hit. SetInstrument puts a track on the music source and PlayMusic starts it, so they are called
 * in that order. A missing clip leads to a warning in the log and silence.
 */
namespace ZelboPark.Game.Games.Rhythm;

/// <summary>Plays the track of the chosen instrument.</summary>
public sealed class MusicAssigner : Component
{
    public static MusicAssigner Instance = null!;

    public required AudioSource musicAudioSource;
    public required AudioSource noteAudioSource;
    public Clip? currentMusicTrack;
    public Clip? currentNoteHitSound;

    public void InitializeAudioSources()
    {
        musicAudioSource = Node.Attach(new AudioSource { Loop = true, Group = Audio.Music });
        noteAudioSource = Node.Attach(new AudioSource());
    }

    public void SetInstrument(int index)
    {
        // An index outside the array gives null instead of an exception, which clears the source's
        // clip, and PlayMusic then only warns.
        currentMusicTrack = InstrumentSelectionManager.Instance.instrumentTracks.ElementAtOrDefault(index);
        musicAudioSource.Clip = currentMusicTrack;
    }

    public void PlayMusic()
    {
        if (musicAudioSource.Clip is null)
            Log.Warning("Music track is not assigned.");
        else
            musicAudioSource.Play();
    }

    public void PlayNoteHitSound()
    {
        if (currentNoteHitSound is null)
            Log.Warning("Note hit sound is not assigned.");
        else
            noteAudioSource.PlayOneShot(currentNoteHitSound);
    }

    protected override void OnCreate() => OnePerScene.Claim(ref Instance, this);

    protected override void OnDestroy() => OnePerScene.Release(ref Instance, this);
}
