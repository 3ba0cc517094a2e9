namespace ZelboPark.Game.Art.Sound;

/// <summary>A staff of named notes: "E5 . G5 E5 C5 - D5 E5".</summary>
public sealed record Melody(Instrument Instrument, string Text) : Staff(Text)
{
    internal override float UsualLevel => 0.15f;

    internal override IEnumerable<int> PitchesOf(string symbol, Chord chord) => [Pitches.Parse(symbol)];

    internal override float[] Play(int pitch, float seconds) => Instrument.Play(pitch, seconds);
}
