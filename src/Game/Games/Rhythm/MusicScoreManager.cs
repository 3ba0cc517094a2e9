/*
 * Keeps the three counters of a round and their labels in step, as notes report that they were
 * spawned, hit or missed. AllNotesProcessed waits a moment, then CheckScore turns the share of
 * hits into stars and coins, saves the coins and opens the result. Reset must run before the next
 * round, or its notes add to the old counts.
 */
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Games.Rhythm;

/// <summary>Counts the notes of a song, and pays for the share that was hit.</summary>
public sealed class MusicScoreManager : Component
{
    private const float ResultDelay = 1.5f;

    public static MusicScoreManager Instance = null!;

    public Label? scoreText;
    public Label? missedText;
    public Label? accuracyText;
    public int totalNotes;
    public int missedNotes;
    public int hitNotes;

    /// <summary>Coins for each star.</summary>
    public required int basePrize;

    /// <summary>Its parent is the result screen.</summary>
    public required MusicScorePanel scorePanel;

    public required Label goldText;
    public required Node homeButton;

    /// <summary>A star for each full quarter of the notes, up to three.</summary>
    public static int StarsFor(int hits, int total) => total > 0 ? Math.Min(4 * hits / total, 3) : 0;

    public void NoteSpawned() => Count(ref totalNotes);

    public void NoteHit() => Count(ref hitNotes);

    public void NoteMissed() => Count(ref missedNotes);

    public void AllNotesProcessed() => After(ResultDelay, CheckScore);

    public void CheckScore()
    {
        // Integer division drops the remainder: 9 hits of 20 give 36 / 20 = 1 star, 15 give 3, and
        // all 20 would give 4 but for the cap.
        var stars = StarsFor(hitNotes, totalNotes);
        var prize = stars * basePrize;
        goldText.Number = prize;
        // Without a living DataManager nothing is paid or saved, but the result is still shown.
        if (DataManager.instance.IsAlive())
        {
            DataManager.currentUser.inventory.money += prize;
            DataManager.instance.SaveLocal();
        }

        ShowResult(true);
        scorePanel.InitiateScorePanel(stars, prize);
    }

    public void Reset()
    {
        (totalNotes, missedNotes, hitNotes) = (0, 0, 0);
        RefreshTexts();
        ShowResult(false);
        scorePanel.ResetPanel();
    }

    protected override void OnCreate() => OnePerScene.Claim(ref Instance, this);

    protected override void OnDestroy() => OnePerScene.Release(ref Instance, this);

    private void ShowResult(bool isShown)
    {
        // The home button and the result screen are never active together.
        homeButton.Active = !isShown;
        scorePanel.Node.Parent!.Active = isShown;
    }

    /// <summary>
    /// Takes the counter by reference, so that the callers share the refresh and no label can lag
    /// behind its number.
    /// </summary>
    private void Count(ref int counter)
    {
        counter++;
        RefreshTexts();
    }

    private void RefreshTexts()
    {
        scoreText?.Phrase = RhythmTexts.Score.With(hitNotes);
        missedText?.Phrase = RhythmTexts.Missed.With(missedNotes);
        // Avoids a division by zero. After a reset the label therefore keeps its last percentage
        // until a note is counted. The float 100 keeps the fraction: 1 of 8 gives 12.5.
        if (totalNotes > 0)
            accuracyText?.Phrase = RhythmTexts.Accuracy.With(100f * hitNotes / totalNotes);
    }
}
