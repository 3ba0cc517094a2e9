namespace ZelboPark.Engine;

/// <summary>
/// Everything that sounds, and the listener. It runs on the engine's unscaled clock, with or without a sound card.
/// </summary>
public static class Audio
{
    public static readonly AudioGroup Master = new("Master", null);
    public static readonly AudioGroup Music = new("Music", Master) { Dips = true };
    public static readonly AudioGroup Effects = new("Effects", Master);

    /// <summary>How far music dips under a reward, in dB, and how fast it goes down and comes back, in dB a second.</summary>
    private const float DipDepth = -6, DipFall = 80, DipRise = 12;

    internal static readonly List<Playback> Playbacks = [];
    internal static readonly List<AudioSource> Sources = [];

    /// <summary>Where distances are measured from: the main camera, unless a live node is set.</summary>
    public static Node? Listener { get => field.IsAlive() ? field : Camera.Main; set; }

    /// <summary>Multiplies everything, from 0 to 1.</summary>
    public static float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Where music that <see cref="AudioGroup.Dips"/> stands now, in dB: 0, or down to the dip's depth.</summary>
    public static float Dip { get; private set; }

    /// <summary>Holds every source where it is. What <see cref="Play"/> starts still sounds, so a pause menu can click.</summary>
    public static bool IsPaused { get; set; }

    /// <summary>Plays an effect once, from nowhere in particular. It rings on through a scene load.</summary>
    public static void Play(Clip clip, float volume = 1, float pitch = 1) =>
        Playbacks.Add(new Playback(clip) { OwnVolume = volume, OwnPitch = pitch });

    /// <summary>Whether a clip is playing now and is loud enough to be heard.</summary>
    public static bool IsHeard(Clip clip) =>
        Playbacks.Exists(playback => playback.Clip == clip && playback.IsSounding && playback.Gains(Listener) != Vector2.Zero);

    internal static void Reset()
    {
        foreach (var playback in Playbacks)
            playback.Stop();
        Playbacks.Clear();
        Sources.Clear();
        (Listener, Volume, IsPaused, Dip) = (null, 1, false, 0);
        Master.Reset();
        Music.Reset();
        Effects.Reset();
    }

    internal static void Advance()
    {
        foreach (var playback in Playbacks)
            playback.Advance(Time.RealDelta);
        Playbacks.RemoveAll(static playback => playback.IsOver);

        var wanted = Playbacks.Exists(static playback => playback is { Clip.MakesRoom: true, IsSounding: true }
            && playback.Gains(null) != Vector2.Zero) ? DipDepth : 0;
        Dip = Maths.MoveTowards(Dip, wanted, (wanted < Dip ? DipFall : DipRise) * Time.RealDelta);
    }
}
