/*
 * Takes the player from the choice of an instrument into play. SelectInstrument silences the
 * preview, swaps the canvases and starts the notes, then hands the index to MusicAssigner, which
 * looks the track up in this component's instrumentTracks.
 */
using MusicGame;

namespace ZelboPark.Game.Games.Rhythm;

/// <summary>The other way to start: the selected chart with an instrument's track, which plays at once.</summary>
public sealed class InstrumentSelectionManager : Component
{
    public static InstrumentSelectionManager Instance = null!;

    public required Node instrumentSelectionCanvas;
    public required Node gameCanvas;
    public required Clip?[] instrumentTracks;

    /// <summary>
    /// Stays at -1 until an instrument is chosen.
    /// </summary>
    private int selectedInstrumentIndex = -1;

    public int GetSelectedInstrumentIndex() => selectedInstrumentIndex;

    public void SelectInstrument(int index)
    {
        if (MusicPlayer.Instance.musicScroll.isTransitioning)
            return;

        MusicPlayer.Instance.StopPreview();
        selectedInstrumentIndex = index;
        instrumentSelectionCanvas.Active = false;
        gameCanvas.Active = true;
        Log.Info($"sa: {index}");
        NoteSpawner.Instance.StartSpawning();
        // Must come before PlayMusic, which plays whatever clip the source holds by then.
        MusicAssigner.Instance.SetInstrument(index);
        MusicAssigner.Instance.PlayMusic();
    }

    protected override void OnCreate() => OnePerScene.Claim(ref Instance, this);

    protected override void OnDestroy() => OnePerScene.Release(ref Instance, this);
}
