using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Games.Rhythm.Scene;

/// <summary>A tune and its chart, both made from one score. The child plays the melody's notes that fall on a beat.</summary>
public sealed class Song(Score score, Staff melody)
{
    /// <summary>A note this long is held. It is let go a beat early, so that the finger is free for the next.</summary>
    private const int HoldBeats = 3;

    public Score Score { get; } = score;

    public required string Emoji { get; init; }

    public required Color Color { get; init; }

    /// <summary>The speed of the notes' fall.</summary>
    public required float Speed { get; init; }

    public string Chart => field ??= WriteChart();

    private string WriteChart()
    {
        var notes = Score.NotesOf(melody).FindAll(note => note.Beat % 1 == 0);
        var pitches = notes.Select(note => note.Pitch).Distinct().Order().ToList();
        var rows = Enumerable.Range(0, Score.BarCount * Score.BeatsPerBar).Select(_ => new int[CSVNoteParser.TileCount]).ToList();
        foreach (var note in notes)
        {
            // Low notes lie to the left, as on a piano.
            var tile = pitches.IndexOf(note.Pitch) * CSVNoteParser.TileCount / pitches.Count;
            var isHold = note.Beats >= HoldBeats;
            for (var beat = 0; beat < (isHold ? (int)note.Beats - 1 : 1); beat++)
                rows[(int)note.Beat + beat][tile] = isHold ? 2 : 1;
        }

        return string.Join('\n', rows.Select(row => string.Join(',', row)));
    }
}
