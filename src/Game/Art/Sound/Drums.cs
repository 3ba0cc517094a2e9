/*
 * Plays percussion through the same steps as a pitched staff, by letting a drum's index in Kit
 * pass for its pitch. PitchesOf turns a letter into that index and ignores the chord, and Play
 * uses it to pick the clip.
 */
namespace ZelboPark.Game.Art.Sound;

/// <summary>
/// A staff for the brushed kit: k is the kick, s the snare, h the shaker, w a wood block, t a tom and c a clap.
/// </summary>
public sealed record Drums(string Text) : Staff(Text)
{
    public const string Brushes = "k h s h k h s h";
    public const string Gentle = "k . h . s . h h";
    public const string Shaker = "h h h h h h h h";
    public const string Calypso = "k h h w k h w h";
    /// <summary>
    /// The last word splits its time between two shaker strokes, and k+c strikes kick and clap
    /// together.
    /// </summary>
    public const string Dance = "k h k+c h k h k+c h,h";
    public const string March = "k s,s k s | k s,s k,s s,s";
    public const string Waltz = "k h h";

    /// <summary>
    /// The order must match Kit, since a letter's position here is the index there: w is 3, the
    /// wood block.
    /// </summary>
    private const string Letters = "kshwtc";

    private static readonly Clip[] Kit =
    [
        Synth.Effect("Kick", 0.22f, take => take.Glide(125, 48, 0.2f), peak: 1),
        Synth.Effect("Snare", 0.2f, take => take.Noise(3200, 2000, 0.19f, attack: 0.03f).Glide(210, 170, 0.07f, level: 0.3f)),
        Synth.Effect("Shaker", 0.08f, take => take.Noise(6500, 7500, 0.075f, attack: 0.15f, focus: 2), peak: 0.25f),
        Synth.Effect("Wood block", 0.08f, take => take.Glide(930, 880, 0.07f).Glide(2300, 2250, 0.02f, level: 0.3f)),
        Synth.Effect("Tom", 0.26f, take => take.Glide(200, 130, 0.25f, brightness: 0.15f), peak: 0.8f),
        Synth.Effect("Clap", 0.16f, take => take.Noise(1300, 1300, 0.03f).Noise(1500, 1200, 0.14f, at: 0.015f, focus: 2)),
    ];

    internal override float UsualLevel => 0.1f;

    internal override bool Echoes => false;

    internal override IEnumerable<int> PitchesOf(string symbol, Chord chord) =>
        symbol is [var letter] && Letters.Contains(letter)
            ? [Letters.IndexOf(letter)]
            : throw new FormatException($"\"{symbol}\" is not one of the drums {Letters}.");

    /// <summary>
    /// Transpose is taken off again so that the index fits Kit. The note's length is ignored, as
    /// each clip has a length of its own.
    /// </summary>
    internal override float[] Play(int pitch, float seconds) => Kit[pitch - Transpose].Render();
}
