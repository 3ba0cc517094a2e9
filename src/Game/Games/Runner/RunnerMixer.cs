namespace ZelboPark.Game.Games.Runner;

/// <summary>The runner's three faders. They leave with its scene.</summary>
public sealed class RunnerMixer
{
    public const string EffectsName = "MasterSFXVolume";

    public RunnerMixer()
    {
        Music = new AudioGroup("MusicVolume", Master) { Dips = true };
        Effects = new AudioGroup(EffectsName, Master);
    }

    public AudioGroup Master { get; } = new("MasterVolume", Audio.Master);

    public AudioGroup Music { get; }

    public AudioGroup Effects { get; }

    public AudioGroup? Find(string name) => Array.Find([Master, Music, Effects], group => group.Name == name);
}
