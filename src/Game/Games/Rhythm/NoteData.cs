/*
 * Carries one tap or hold out of CSVNoteParser, which builds it through Tap or Hold with times of
 * row number times step.
 */
namespace ZelboPark.Game.Games.Rhythm;

/// <summary>A note of a chart. Its times are seconds from the chart's start.</summary>
public sealed class NoteData
{
    public NoteType noteType;
    public float spawnTime;
    public float endTime;
    public int tileIndex;
    public bool hasSpawnedStart;
    public bool hasSpawnedEnd;
    public BoneController? bone;
    public HoldNoteState? holdNoteState;

    public enum NoteType
    {
        /// <summary>
        /// Must stay first: Tap() sets no noteType and relies on the default value of zero. It
        /// leaves endTime at 0 too.
        /// </summary>
        Tap,
        Hold,
    }

    public static NoteData Tap(int tile, float time) => new() { tileIndex = tile, spawnTime = time };

    public static NoteData Hold(int tile, float from, float to) =>
        new() { noteType = NoteType.Hold, tileIndex = tile, spawnTime = from, endTime = to };
}
