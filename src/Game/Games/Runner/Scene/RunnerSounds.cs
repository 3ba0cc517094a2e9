/*
 * Synthesises the runner's own sound effects once, as shared static clips. RunnerScene and
 * RunScreen hand some of them to the character and the countdown.
 */
using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Games.Runner.Scene;

/// <summary>The runner's own effects.</summary>
public static class RunnerSounds
{
    /// <summary>Seconds for which the countdown shows each number.</summary>
    private const float Beat = 1 / 1.5f;

    public static readonly Clip Left = Swish("Left", 520);
    public static readonly Clip Right = Swish("Right", 660);

    public static readonly Clip Slide = Synth.Effect("Slide", 0.6f, take => take
        .Noise(2600, 700, 0.55f, attack: 0.15f)
        .Glide(620, 260, 0.3f, level: 0.5f), peak: 0.35f);

    /// <summary>
    /// Four notes fall on beats 1 to 4 and the chord on beat 5, which is 5 / 1.5 = 3.33 seconds.
    /// Both entries subtract the same start delay, so they stay in step with each other.
    /// </summary>
    public static readonly Clip Countdown = Synth.Effect("Countdown", 4.6f, take => take
        .Notes(Instruments.Marimba, "C5 D5 E5 G5", Beat, at: Beat - CountdownSound.k_StartDelay)
        .Notes(Instruments.Bell, "C6+E6+G6", Beat, at: 5 * Beat - CountdownSound.k_StartDelay)
        .Room());

    public static readonly Clip Clockwork = Synth.Loop("Clockwork", 1, take => take
        .Hum(150, level: 0.4f, throb: 0.8f, throbRate: 14)
        .Rush(2400, level: 0.3f, focus: 4, throb: 0.9f, throbRate: 14), peak: 0.18f);

    /// <summary>
    /// Two quacks end by 0.56 seconds, which leaves over a second of quiet in each round.
    /// </summary>
    public static readonly Clip Quacks = Synth.Loop("Quacks", 1.8f, take => take
        .Glide(560, 380, 0.16f, at: 0.1f, attack: 0.15f, brightness: 0.7f)
        .Glide(520, 340, 0.2f, at: 0.36f, attack: 0.15f, brightness: 0.7f), peak: 0.22f);

    /// <summary>
    /// The tone rises by half, so Left goes from 520 to 780 and Right from 660 to 990.
    /// </summary>
    private static Clip Swish(string name, float hertz) => Synth.Effect(name, 0.25f, take => take
        .Noise(900, 2600, 0.2f, attack: 0.4f)
        .Glide(hertz, hertz * 1.5f, 0.12f, level: 0.5f), peak: 0.3f);
}
