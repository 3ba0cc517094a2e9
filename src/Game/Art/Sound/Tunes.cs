using static ZelboPark.Game.Art.Sound.Instruments;

namespace ZelboPark.Game.Art.Sound;

/// <summary>The music that several scenes share. A game keeps its own tune in its own folder.</summary>
public static class Tunes
{
    public static readonly Clip Start = OpenTheGates().Clip;

    /// <summary>Pieces with an ending, each a little over a minute long, to be played one after another.</summary>
    public static readonly Clip[] Park = [.. ParkScores.All().Select(score => score.Clip)];

    private static Score OpenTheGates()
    {
        const string call = """
            G4 C5 E5 G5 - E5 A5 G5 | - - E5 - C5 - . . | A4 C5 F5 A5 - F5 C6 A5 | G5 - - - D5 - . .
            G4 C5 E5 G5 - E5 A5 G5 | C6 - B5 A5 - - E5 - | F5 A5 F5 D5 B4 - D5 G5 | E5 - C5 - - - . .
            """;
        const string answer = """
            A5 - - G5,F5 | G5 - - F5,E5 | F5 D5 A5 F5 | E5 - G5 .
            A5 - - B5,C6 | B5 G5 E5 G5 | F#5 A5 D5 F#5 | G5 - - .
            """;
        const string callChords = "C | C | F | G | C | Am | Dm G | C";

        return new Score("Open the Gates", tempo: 112)
        {
            Swing = 0.4f,
            Chords = $"{callChords} | F | C | Dm | C | F | Em | D7 | G7 | {callChords}",
            Staves =
            [
                new Melody(Marimba, call) { Bars = ..8 },
                new Melody(Flute, answer) { Bars = 8..16 },
                new Melody(Bell, call) { Bars = 16.. },
                new Backing(Marimba, Backing.Rocking) { Bars = 8.. },
                new Backing(Pluck, Backing.OomPah),
                new Bass(Bass.TwoStep),
                new Drums(Drums.Brushes),
            ],
        };
    }
}
