/*
 * Reads a small two-staff score and checks its notes, its timing and its sound. Tune and Low are
 * static so that the same staffs can be put in the score and then passed to NotesOf and Stem.
 */
using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Tests.Art.Sound;

public sealed class ScoreTests
{
    private static readonly Staff Tune = new Melody(Instruments.Bell, "C4 . F#4,Bb4 C5+E5 | - .");
    private static readonly Staff Low = new Bass("1 3") { Bars = 1.. };

    private readonly Score score = new("Study", tempo: 120) { Chords = "C | Am G", Staves = [Tune, Low], Swing = 1 };

    [Fact]
    public void TheNotationGivesRestsSplitsChordsAndTiesOverTheBarLine()
    {
        // Start, length and pitch, in beats. The second bar has two entries of 2 beats each, so
        // the tie adds 2 to the chord's 1.
        ScoreNote[] tune = [new(0, 1, 60), new(2, 0.5f, 66), new(2.5f, 0.5f, 70), new(3, 3, 72), new(3, 3, 76)];

        Assert.Equal(tune, score.NotesOf(Tune));
        Assert.Equal([new(4, 2, Pitches.Parse("A2")), new(6, 2, Pitches.Parse("B2"))], score.NotesOf(Low));
        // At tempo 120 a beat lasts half a second. Full swing moves beat 2.5 to 2 2/3, which is
        // 1.333 s.
        Assert.Equal((2 + 2 / 3f) / 2, score.SecondsAt(2.5f), 0.001f);
        Assert.Contains("H4", Assert.Throws<FormatException>(() => score.NotesOf(Tune with { Text = "H4" })).Message);
    }

    [Fact]
    public void StemsAddUpToTheWhole()
    {
        var sum = score.Stem("Tune", Tune).Render().Zip(score.Stem("Low", Low).Render(), (a, b) => a + b);

        Assert.Equal(score.Clip.Render(), sum, (whole, stems) => MathF.Abs(whole - stems) < 1e-4f);
    }
}
