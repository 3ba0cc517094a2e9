/*
 * Builds the runner's volume groups as a small tree, with music and effects under a master that
 * itself hangs under the game's. Turning down the runner's master therefore lowers both.
 */
namespace ZelboPark.Game.Games.Runner;

/// <summary>The runner's three faders. They leave with its scene.</summary>
public sealed class RunnerMixer
{
    public const string k_MasterVolumeFloatName = "MasterVolume";
    public const string k_MusicVolumeFloatName = "MusicVolume";
    public const string k_MasterSFXVolumeFloatName = "MasterSFXVolume";

    public RunnerMixer()
    {
        // Made in the constructor because a property initialiser cannot refer to Master, which is
        // already set by now.
        Music = new AudioGroup(k_MusicVolumeFloatName, Master) { Dips = true };
        Effects = new AudioGroup(k_MasterSFXVolumeFloatName, Master);
    }

    public AudioGroup Master { get; } = new(k_MasterVolumeFloatName, Audio.Master);

    public AudioGroup Music { get; }

    public AudioGroup Effects { get; }

    /// <summary>
    /// Gives null for a name that none of the three bears.
    /// </summary>
    public AudioGroup? Find(string name) => Array.Find([Master, Music, Effects], group => group.Name == name);
}
