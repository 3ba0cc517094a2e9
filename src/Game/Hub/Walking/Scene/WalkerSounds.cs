/*
 * Makes the avatar's own clips once, as static fields, and wires them up. AddFootsteps puts a
 * FootstepAudioController on a figure and fills it with clips from here and from Sounds, while
 * ZiplineRide takes the pulley loop directly. The controller gets three audio sources on the same
 * figure, so that the looping source stays apart from the two that do not loop.
 */
using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Hub.Walking.Scene;

/// <summary>The sounds that only the avatar and its rides make.</summary>
public static class WalkerSounds
{
    public static readonly Clip AirJump = Synth.Effect("Air jump", 0.4f, take => take
        .Glide(440, 1080, 0.24f, attack: 0.1f, brightness: 0.25f, wobble: 0.04f, wobbleRate: 22)
        .Noise(1200, 3000, 0.2f, level: 0.14f, attack: 0.3f)
        .Room(0.15f), peak: 0.35f);

    public static readonly Clip GrassLanding = Synth.Effect("Grass landing", 0.22f, take => take
        .Glide(150, 75, 0.1f, level: 0.7f)
        .Noise(2400, 900, 0.18f, level: 0.5f, attack: 0.1f), peak: 0.3f);

    /// <summary>
    /// Goes to the controller as its speedPadExit, which the walker triggers in the step that finds
    /// it off the pad. The glide runs downwards, 820 to 300, where the one in AirJump climbs from
    /// 440 to 1080.
    /// </summary>
    public static readonly Clip SlowDown = Synth.Effect("Slow down", 0.5f, take => take
        .Glide(820, 300, 0.35f, attack: 0.1f, brightness: 0.2f)
        .Noise(2600, 600, 0.4f, level: 0.4f, attack: 0.1f, focus: 2)
        .Room(), peak: 0.22f);

    public static readonly Clip Pulley = Synth.Loop("Pulley", 1, take => take
        .Hum(330, level: 0.4f, brightness: 0.3f, throb: 0.4f, throbRate: 18)
        .Rush(1700, focus: 4, throb: 0.2f, throbRate: 9), peak: 0.2f);

    /// <summary>Gives the avatar's figure its feet's sounds.</summary>
    public static FootstepAudioController AddFootsteps(Node figure) => figure.Attach(new FootstepAudioController
    {
        grassFootsteps = Sounds.GrassSteps,
        roadFootsteps = Sounds.RoadSteps,
        speedPadFootsteps = Sounds.FloorSteps,
        speedPadEntry = Sounds.Zoom,
        speedPadExit = SlowDown,
        speedPadWind = Sounds.Wind,
        land = Sounds.Land,
        landGrass = GrassLanding,
        jump = Sounds.Jump,
        doubleJump = AirJump,
        audioSource = figure.Attach(new AudioSource()),
        audioSource2 = figure.Attach(new AudioSource { Volume = 0.7f }),
        audioSource3 = figure.Attach(new AudioSource { Loop = true }),
    });
}
