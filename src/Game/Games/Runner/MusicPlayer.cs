using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Games.Runner;

/// <summary>Plays stems in step, which join in as the run speeds up. It also opens the scene and its save file.</summary>
public sealed class MusicPlayer : Component
{
    private const float SwitchedOff = -99;
    private const float FadeSpeed = 0.5f;
    private const float RestartSilence = 0.05f;

    public required Animator transition;
    public required RunnerMixer mixer;
    public required Stem[] stems;
    public float maxVolume = 0.1f;

    // The states need the music as they are entered, and the track needs the catalogues as it starts.
    public MusicPlayer() => Order = -1;

    public static MusicPlayer instance { get; private set; } = null!;

    public Clip? GetStem(int index) => index < stems.Length ? stems[index].clip : null;

    public void SetStem(int index, Clip clip)
    {
        if (index < stems.Length)
            stems[index].clip = clip;
        else
            Log.Error("Trying to set an undefined stem");
    }

    public IEnumerable<Wait> RestartAllStems()
    {
        foreach (var stem in stems)
        {
            (stem.source.Clip, stem.source.Volume) = (stem.clip, 0);
            stem.source.Play();
        }

        yield return Wait.Seconds(RestartSilence);
        foreach (var stem in stems)
            stem.source.Volume = stem.startingSpeedRatio <= 0 ? maxVolume : 0;
    }

    public void UpdateVolumes(float currentSpeedRatio)
    {
        foreach (var stem in stems)
        {
            var target = currentSpeedRatio >= stem.startingSpeedRatio ? maxVolume : 0;
            stem.source.Volume = Maths.MoveTowards(stem.source.Volume, target, FadeSpeed * Time.Delta);
        }
    }

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            Node.Destroy();
            return;
        }

        transition.SetTrigger("Entry");
        instance = this;
        Audio.IsPaused = false;
    }

    protected override void OnStart()
    {
        PlayerData.Create();
        PlayerData.instance.Save();
        mixer.Master.Decibels = 0;
        mixer.Music.Decibels = DataManager.instance.musicOff ? SwitchedOff : 0;
        mixer.Effects.Decibels = DataManager.instance.soundOff ? SwitchedOff : 0;
        Run(RestartAllStems());
    }

    /// <summary>One layer of the music, heard from a speed ratio on.</summary>
    public sealed class Stem
    {
        public required AudioSource source;
        public Clip? clip;
        public float startingSpeedRatio;
    }
}
