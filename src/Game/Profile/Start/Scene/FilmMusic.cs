using ZelboPark.Game.Art.Sound;
using static ZelboPark.Game.Art.Sound.Instruments;

namespace ZelboPark.Game.Profile.Start.Scene;

/// <summary>The film's own music: it rises over the flight and settles on its last chord as the park says welcome.</summary>
public static class FilmMusic
{
    private const string Rising = "C5 F5 A5 C6 | D6 - A5 F5 | Bb5 - D6 F5 | E5 G5 C6 E5 | F5+A5+C6 - - .";
    private const string Answer = "F5 - - . | D5 - - . | E5 - - . | C5 - - .";

    public static readonly Clip Tune = new Score("First Light", tempo: 80)
    {
        Loops = false,
        Room = 0.35f,
        Chords = "F | Dm | Bb | C | F",
        Staves =
        [
            new Melody(Bell, Rising),
            new Melody(Flute, Answer) { Bars = 1.., Level = 0.6f },
            new Backing(Pad, Backing.Held),
            new Backing(Pluck, Backing.Arpeggio) { Bars = 1..^1 },
            new Bass(Bass.Roots),
        ],
    }.Clip;
}
