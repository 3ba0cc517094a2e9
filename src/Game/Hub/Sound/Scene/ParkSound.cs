using Quillmoor.NakamaNetworkManager;
using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Hub.Sound.Scene;

/// <summary>Ready pieces for a scene's music and for the things in the park that make a sound.</summary>
public static class ParkSound
{
    private const float WaterReach = 26;

    // The controller slows this down by up to four times, so it is pitched high and kept short.
    private static readonly Clip Bounce = Synth.Effect("Bounce", 0.35f, take => take
        .Glide(480, 1150, 0.32f, brightness: 0.45f, wobble: 0.15f, wobbleRate: 30)
        .Glide(330, 200, 0.05f, level: 0.6f));

    // A duck's two-note remark, low and high.
    private static readonly Clip[] Quacks =
    [
        Quack("Quack", 560, 0.34f),
        Quack("Quack quack", 640, 0.28f, again: true),
    ];

    /// <summary>The park's tracks and its birds, following the child's switches.</summary>
    public static Node MusicAndBirds()
    {
        var tracks = Tunes.Park
            .Select(tune => new AudioSource { Clip = tune, PlaysOnEnable = true, Group = Audio.Music })
            .ToList();
        var birds = new AudioSource { Clip = Sounds.Birds, Loop = true, PlaysOnEnable = true };
        return new Node("Sound")
        {
            Components = [new AudioSourceMute { musicSources = tracks, soundSources = [birds] }],
            Children =
            [
                new Node("Music")
                {
                    Components = [new MainMusicLoopManagement { _mixerGroup = Audio.Music }],
                    Children = [.. tracks.Select(track => new Node(track.Clip!.Name) { Active = false, Components = [track] })],
                },
                new Node("Birds") { Components = [birds] },
            ],
        };
    }

    /// <summary>One looping tune for a scene or an activity, following the child's music switch.</summary>
    public static Node Music(Clip tune)
    {
        var source = new AudioSource { Clip = tune, Loop = true, PlaysOnEnable = true, Group = Audio.Music };
        return new Node("Music") { Components = [source, new AudioSourceMute { musicSources = [source] }] };
    }

    /// <summary>Pieces that an online scene plays in turn.</summary>
    public static Node Playlist(NetworkManager? network, IReadOnlyList<Clip> pieces)
    {
        var source = new AudioSource { Group = Audio.Music };
        var playlist = new MusicPlaylist { networkManager = network, musicClips = pieces };
        return new Node("Music") { Components = [source, playlist, new AudioSourceMute { musicSources = [source] }] };
    }

    /// <summary>The babble of a fountain or a brook.</summary>
    public static Node Water(Vector3 position) => new("Water sound")
    {
        LocalPosition = position,
        Components = [new AudioSource { Clip = Sounds.Water, Loop = true, PlaysOnEnable = true, HearingDistance = WaterReach }],
    };

    /// <summary>The components that make ducks quack when the child paddles up to them.</summary>
    public static Component[] Quacking(float reach)
    {
        var source = new AudioSource { NearDistance = 6, HearingDistance = 28 };
        return
        [
            new SphereCollider { IsTrigger = true, Radius = reach },
            source,
            new PlayOnCollision { source = source, clips = Quacks, tag = "Player", playDelayed = true, delay = 0.25f },
        ];
    }

    /// <summary>The components that give a trampoline its bounce.</summary>
    public static Component[] Trampoline() => [new AudioSource(), new TrampolineAudioController { bounceSound = Bounce }];

    /// <summary>The components that give a train its chuffing and its whistle.</summary>
    public static Component[] Train()
    {
        var horn = new AudioSource { NearDistance = 20, HearingDistance = 60 };
        var rolling = new AudioSource { Loop = true, HearingDistance = 38 };
        var controller = new TrainAudioController
        {
            audioSource = [horn, rolling],
            trainHorn = Sounds.TrainWhistle,
            trainLoop = Sounds.TrainChuff,
        };
        return [horn, rolling, controller];
    }

    /// <summary>The components that give a lift its motor.</summary>
    public static Component[] Lift()
    {
        var source = new AudioSource { HearingDistance = 30 };
        var controller = new LiftAudioController
        {
            audioSource = source,
            liftBegin = Sounds.LiftStart,
            liftLoop = Sounds.LiftHum,
            liftEnd = Sounds.LiftStop,
        };
        return [source, controller];
    }

    private static Clip Quack(string name, float hertz, float seconds, bool again = false) =>
        Synth.Effect(name, again ? 2 * seconds + 0.15f : seconds + 0.15f, take =>
        {
            foreach (var at in again ? [0, seconds] : (float[])[0])
            {
                var length = seconds * 0.8f;
                take.Glide(hertz, hertz * 0.72f, length, at, attack: 0.08f, brightness: 0.85f, wobble: 0.06f, wobbleRate: 38);
                take.Noise(1700, 1100, seconds * 0.6f, at, level: 0.12f, focus: 3);
            }

            take.Room(0.1f);
        }, peak: 0.32f);
}
