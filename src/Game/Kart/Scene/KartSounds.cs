using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Kart.Scene;

/// <summary>The karts' own sounds, and the tune of the races.</summary>
public static class KartSounds
{
    public static readonly Clip Skid = Synth.Loop("Skid", 1, take => take.Rush(2200, level: 0.2f));

    private const string Verse = "G4,C5 E5 G5 E5 | A5,G5 F5 C5 . | B4,D5 G5 F5 D5 | E5 C5 G4 . | "
        + "A4,C5 E5 A5 E5 | F5,G5 A5 F5 C5 | D5 G5 B5,A5 G5,F5 | E5 - C5 .";

    public static readonly Score Race = new("Full throttle", tempo: 152)
    {
        Chords = string.Join(" | ", Enumerable.Repeat("C | F | G7 | C | Am | F | G | C", 3)),
        Staves =
        [
            new Melody(Instruments.Horn, Verse) { Bars = ..8 },
            new Melody(Instruments.SteelPan, Verse) { Bars = 8..16 },
            new Melody(Instruments.Flute, Verse) { Bars = 16.. },
            new Backing(Instruments.Pluck, Backing.Offbeat),
            new Bass("1 5 8 5"),
            new Drums("k h s h,h"),
        ],
    };
}
