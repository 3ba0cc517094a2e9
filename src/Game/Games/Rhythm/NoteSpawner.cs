/*
 * Turns the records of a chart into falling pieces on the tiles, and reports the end of the song.
 * StartSpawning reloads the chart, opens the gate and restarts the clock; from then on OnUpdate
 * compares the time since songStartTime with the records and calls SpawnStart and SpawnEnd, which
 * take pieces from NotePool and set them up through Spawn and Place. Flags on the records stop a
 * second spawn. activeNotesCount rises in Spawn and falls in NoteProcessed, which ends the song
 * once the count is spent and no record is left to spawn.
 */
namespace ZelboPark.Game.Games.Rhythm;

/// <summary>Puts each note of the chart on its tile when it is due, and ends the song when the last is judged.</summary>
public sealed class NoteSpawner : Component
{
    // The two outer tiles, whose notes and bars lean outwards.
    public const int EdgeTileIndex1 = 0;
    public const int EdgeTileIndex2 = 3;

    private const float UsualSpeed = 0.75f;
    private const int StandByNotes = 11;
    private const float StandByInterval = 3;

    public static NoteSpawner Instance = null!;

    public required Node[] spawnPoints;
    public required Widget[] tiles;
    public required Sprite[] noteSprites;
    public required TextField speedInput;
    public CSVNoteParser? csvNoteParser;
    public List<NoteData> noteChart = [];
    public float songStartTime;
    public bool spawningEnabled;
    /// <summary>
    /// A tap adds one and a hold two, its start and its end; the bar between them is not counted.
    /// </summary>
    public int activeNotesCount;

    private float speed = UsualSpeed;

    public static bool IsEdgeTile(int tile) => tile is EdgeTileIndex1 or EdgeTileIndex2;

    public void StartSpawning()
    {
        ReloadChart();
        spawningEnabled = true;
        songStartTime = Time.Now;
        Log.Info("Music has started.");
    }

    public void ReloadChart()
    {
        // Without a parser the chart in hand stays, with its flags as they are. The sort is
        // stable, so notes due together keep the parser's order.
        if (csvNoteParser is not null)
            noteChart = [.. csvNoteParser.ParseCSV().OrderBy(note => note.spawnTime)];
    }

    /// <summary>
    /// A tap has no end to wait for, so its hasSpawnedEnd is not looked at. An empty chart counts
    /// as fully spawned.
    /// </summary>
    public bool AllNotesSpawned() =>
        noteChart.TrueForAll(note => note.hasSpawnedStart && (note.noteType == NoteData.NoteType.Tap || note.hasSpawnedEnd));

    public void NoteProcessed()
    {
        // The count also reaches zero in a pause between notes, so the chart has to be spent as
        // well before the song ends.
        if (--activeNotesCount > 0 || !AllNotesSpawned())
            return;

        Log.Info("All Notes Are Spawned");
        MusicScoreManager.Instance.AllNotesProcessed();
    }

    protected override void OnCreate()
    {
        OnePerScene.Claim(ref Instance, this);
        Screen.TargetFrameRate = 60;
    }

    protected override void OnDestroy() => OnePerScene.Release(ref Instance, this);

    protected override void OnStart()
    {
        songStartTime = Time.Now;
        ReloadChart();
        if (csvNoteParser is null)
        {
            Log.Error("CSVNoteParser is not assigned in NoteSpawner.");
            noteChart = [.. Enumerable.Range(0, StandByNotes).Select(i => RandomNote(i * StandByInterval))];
        }

        // The song player may have started first, and written its song's speed.
        speedInput.Text = TuningText.Of(ReadSpeed());
    }

    protected override void OnUpdate()
    {
        if (!spawningEnabled)
            return;

        var time = Time.Now - songStartTime;
        foreach (var note in noteChart)
        {
            // The start goes first: when one slow frame passes both times of a hold, SpawnEnd
            // still finds the bar that SpawnStart made.
            if (!note.hasSpawnedStart && note.spawnTime <= time)
                SpawnStart(note);
            if (note.noteType == NoteData.NoteType.Hold && !note.hasSpawnedEnd && note.endTime <= time)
                SpawnEnd(note);
        }
    }

    private static NoteData RandomNote(float time)
    {
        var tile = Rng.Shared.Range(0, CSVNoteParser.TileCount);
        return Rng.Shared.Value() > 0.5f ? NoteData.Tap(tile, time) : NoteData.Hold(tile, time, time + Rng.Shared.Range(1f, 3f));
    }

    private void SpawnStart(NoteData record)
    {
        record.hasSpawnedStart = true;
        if (record.noteType == NoteData.NoteType.Tap)
        {
            Spawn(NotePool.Instance.GetNote(), record, NoteMovement.NoteRole.Single);
            return;
        }

        // Set on the record before Spawn, which copies it to the note; the start, the bar and the
        // later end thus share one state.
        var state = record.holdNoteState = new HoldNoteState();
        var start = Spawn(NotePool.Instance.GetHoldStartNote(), record, NoteMovement.NoteRole.Start);
        var bar = NotePool.Instance.GetBone();
        Place(bar, record.tileIndex);
        record.bone = state.bone = bar.Require<BoneController>();
        record.bone.Initialize(start, record.tileIndex, state);
    }

    private void SpawnEnd(NoteData record)
    {
        record.hasSpawnedEnd = true;
        var end = Spawn(NotePool.Instance.GetHoldEndNote(), record, NoteMovement.NoteRole.End);
        record.bone?.SetEndNoteRectTransform(end);
    }

    private Widget Spawn(Widget note, NoteData record, NoteMovement.NoteRole role)
    {
        Place(note, record.tileIndex);
        if (record.tileIndex < noteSprites.Length)
            note.GetBelow<Image>()?.Sprite = noteSprites[record.tileIndex];
        // Read anew for each note, so a changed speed field acts on the notes spawned after it.
        note.Require<Animator>().Speed = ReadSpeed();

        var movement = note.Require<NoteMovement>();
        movement.noteType = record.noteType;
        movement.noteRole = role;
        movement.tileIndex = record.tileIndex;
        movement.holdNoteState = record.holdNoteState;
        activeNotesCount++;
        MusicScoreManager.Instance.NoteSpawned();
        return note;
    }

    private void Place(Widget piece, int tile)
    {
        piece.Active = true;
        piece.SetParent(tiles[tile], keepWorldPose: false);
        // Cancels the tile's own turn: on a tile turned by 10 degrees the piece gets -10 and
        // stands upright.
        piece.LocalEuler = new Vector3(0, 0, -tiles[tile].LocalEuler.Z);
        piece.Anchor = Anchor.At(0.5f, 1);
        piece.Position = spawnPoints[tile].Position;

        var animator = piece.Require<Animator>();
        // Exactly one of the two flags is set, and either one starts a note's fall.
        animator.SetBool("Edge", IsEdgeTile(tile));
        animator.SetBool("Center", !IsEdgeTile(tile));
    }

    /// <summary>A text at which the notes would never land leaves the last good speed in force.</summary>
    private float ReadSpeed()
    {
        if (TuningText.TryRead(speedInput.Text, out var typed) && typed > 0)
            speed = typed;
        return speed;
    }
}
