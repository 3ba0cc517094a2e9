namespace ZelboPark.Game.Games.Rhythm;

/// <summary>Reads a chart: a row for each beat, a cell for each tile. 1 taps, 2 holds and 0 or nothing lets go.</summary>
public sealed class CSVNoteParser : Component
{
    public const int TileCount = 4;

    /// <summary>The text of every chart, by its path.</summary>
    public required IReadOnlyDictionary<string, string> Charts;

    public string csvFileName = "note_chart";

    /// <summary>The seconds over which the rows are spread when there is no tempo.</summary>
    public float musicClipLength = 16;

    public float bpm;

    public List<NoteData> ParseCSV()
    {
        if (!Charts.TryGetValue(csvFileName, out var text))
        {
            Log.Error("CSV file not found in Resources folder.");
            return [];
        }

        var rows = text.Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        var step = bpm > 0 ? 60 / bpm : musicClipLength / rows.Length;
        var notes = new List<NoteData>();
        var openedAt = new int?[TileCount];
        for (var row = 0; row < rows.Length; row++)
        {
            var cells = CellsOf(rows[row], row);
            for (var tile = 0; tile < cells.Length; tile++)
            {
                if (cells[tile] == "1")
                    notes.Add(NoteData.Tap(tile, row * step));
                else if (cells[tile] == "2")
                    openedAt[tile] ??= row;
                else if (cells[tile] is "0" or "")
                    CloseHold(tile, row);
            }
        }

        for (var tile = 0; tile < TileCount; tile++)
            CloseHold(tile, rows.Length);
        return notes;

        void CloseHold(int tile, int row)
        {
            if (openedAt[tile] is { } first)
                notes.Add(NoteData.Hold(tile, first * step, row * step));
            openedAt[tile] = null;
        }
    }

    private static string[] CellsOf(string line, int row)
    {
        if (string.IsNullOrWhiteSpace(line))
            return [];

        var cells = line.Split(',', StringSplitOptions.TrimEntries);
        if (cells.Length == TileCount)
            return cells;

        Log.Error($"Line {row + 1} in CSV file does not have exactly 4 columns.");
        return [];
    }
}
