/*
 * Follows the carousel: a new selection stops the old preview, points the note parser at the
 * song's chart, fills the tuning fields and starts a preview after a delay. A click on the disc
 * then hides the carousel, starts the notes, and starts the music later by the song's own offset.
 * Previews and the round share one audio source, so StopPreview comes before either. Misclicks dip
 * the volume of that same source.
 */
using ZelboPark.Game.Games.Rhythm;

namespace MusicGame;

/// <summary>Previews the carousel's song, and starts its chart and its music. The lists have an entry for each disc.</summary>
public sealed class MusicPlayer : Component
{
    public const string ChartFolder = "Music Game Files/";

    private const float PreviewDelay = 1;
    private const float DiscDegreesPerSecond = 100;

    public static MusicPlayer Instance = null!;

    public required MusicScroll musicScroll;
    public required IReadOnlyList<Clip> musicTracks;
    public required IReadOnlyList<string> csvFileNames;

    /// <summary>Seconds from the start of the chart to the start of the music: the time that a note takes to fall.</summary>
    public required List<float> lateStartTime;

    public required IReadOnlyList<int> bpmList;
    public required float[] speedList;
    public required AudioSource audioSource;
    public AudioSource? effectAudio;
    public Clip? damageClip;
    public float minVolume = 0.4f;
    public float fadeSpeed = 0.5f;
    public required BPMController bpmController;
    public required Node instrumentSelectionCanvas;
    public required Node gameCanvas;
    public required Label clipNameText;
    public required TextField lateStartTextField;
    public required TextField bpmText;
    public required TextField speedText;

    private Routine? damageRoutine;
    private Routine? playMusicCoroutine;
    /// <summary>
    /// The disc that OnUpdate turns. It is null from a new selection until its preview starts, so
    /// nothing turns in between.
    /// </summary>
    private Node? centerImage;
    /// <summary>
    /// The song whose late start OnInputChage edits.
    /// </summary>
    private int index;

    public void OnSelectedImageChanged(int selectedIndex)
    {
        // Comes before the new preview is scheduled, because it also cancels the pending one.
        // Songs passed in less than a second are thus never heard.
        StopPreview();
        // Sets the old disc upright before it is let go, or it would stay tilted in the carousel.
        centerImage?.LocalRotation = Quaternion.Identity;
        centerImage = null;
        SetChart(selectedIndex, "CSV file set to: ");
        playMusicCoroutine = After(PreviewDelay, () => StartPreview(selectedIndex));

        index = selectedIndex;
        lateStartTextField.Text = TuningText.Of(lateStartTime[index]);
        bpmText.Text = TuningText.Of(bpmList[index]);
        speedText.Text = TuningText.Of(speedList[index]);
        bpmController.SetBPM(bpmList[index]);
    }

    public void TickButton() => OnMusicPlateClicked(musicScroll.CurrentIndex);

    public void OnMusicPlateClicked(int selectedIndex)
    {
        // Hiding the carousel would end its slide half-way.
        if (musicScroll.isTransitioning)
            return;

        instrumentSelectionCanvas.Active = false;
        gameCanvas.Active = true;
        // A preview still waiting for its delay would otherwise start over the chart.
        StopPreview();
        SetChart(selectedIndex, "CSV file set on plate click: ");
        if (musicTracks.ElementAtOrDefault(selectedIndex) is { } track)
            audioSource.Clip = track;
        NoteSpawner.Instance.StartSpawning();
        // The notes are already falling by now. With an offset of 2, the music begins 2 seconds
        // after StartSpawning.
        After(lateStartTime[musicScroll.CurrentIndex], audioSource.Play);
    }

    public void OnInputChage()
    {
        // Text that can't be read, such as a half-typed number, leaves the last good value. The
        // change lives in the list only.
        if (TuningText.TryRead(lateStartTextField.Text, out var seconds))
            lateStartTime[index] = seconds;
    }

    public void TriggerMisclick()
    {
        // A second misclick restarts the dip from the current volume, so two routines never pull
        // it in opposite directions.
        damageRoutine?.Stop();
        effectAudio?.PlayOneShot(damageClip);
        damageRoutine = Run(Dip());
    }

    /// <summary>Silences the music, and cancels a preview that has yet to start.</summary>
    public void StopPreview()
    {
        playMusicCoroutine?.Stop();
        playMusicCoroutine = null;
        audioSource.Stop();
    }

    protected override void OnCreate() => OnePerScene.Claim(ref Instance, this);

    protected override void OnStart()
    {
        musicScroll.OnSelectedImageChanged += OnSelectedImageChanged;
        // The carousel raises its event at its own start, which may come before this subscription,
        // so the first song is set up here as well.
        OnSelectedImageChanged(musicScroll.CurrentIndex);
    }

    protected override void OnUpdate() => centerImage?.Turn(0, 0, DiscDegreesPerSecond * Time.Delta);

    protected override void OnDestroy()
    {
        // Without this the carousel would go on calling a destroyed player.
        musicScroll.OnSelectedImageChanged -= OnSelectedImageChanged;

        OnePerScene.Release(ref Instance, this);
    }

    private void SetChart(int song, string logPrefix)
    {
        // A song without an entry leaves the previous chart and label in place.
        if (csvFileNames.ElementAtOrDefault(song) is not { } name)
            return;

        NoteSpawner.Instance.csvNoteParser?.csvFileName = ChartFolder + name;
        Log.Info(logPrefix + ChartFolder + name);
        clipNameText.Text = name;
    }

    private void StartPreview(int song)
    {
        if (musicTracks.ElementAtOrDefault(song) is { } track)
        {
            audioSource.Clip = track;
            audioSource.Play();
        }

        // Runs even when the song has no clip, so the disc still turns. The rotation starts from
        // zero.
        centerImage = musicScroll.CenterImage;
        centerImage.LocalRotation = Quaternion.Identity;
        playMusicCoroutine = null;
    }

    /// <summary>
    /// Lowers the volume to minVolume and raises it back to 1. At the defaults, 1 to 0.4 at 0.5 a
    /// second takes 1.2 seconds, and the way back takes the same. The clamps keep a long frame from
    /// overshooting.
    /// </summary>
    private IEnumerable<Wait> Dip()
    {
        while (audioSource.Volume > minVolume)
        {
            audioSource.Volume = MathF.Max(audioSource.Volume - fadeSpeed * Time.Delta, minVolume);
            yield return Wait.Frame;
        }

        while (audioSource.Volume < 1)
        {
            audioSource.Volume = MathF.Min(audioSource.Volume + fadeSpeed * Time.Delta, 1);
            yield return Wait.Frame;
        }

        damageRoutine = null;
    }
}
