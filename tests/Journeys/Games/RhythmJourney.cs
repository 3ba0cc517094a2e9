/*
 * Plays the rhythm game with the pointer, timed by the music itself, and checks misses, stars and
 * pay. Enter goes from the park to the song picker, Hit presses and releases for one note of the
 * chart, and Leave returns to the park. Play browses the songs, plays one without a miss around a
 * pause and a change of window size, then lets another run untouched. PlayOnce takes the song
 * first offered and only needs it to end without a miss.
 */
using MusicGame;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Games.Rhythm;
using ZelboPark.Game.Games.Rhythm.Scene;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Profile;

namespace ZelboPark.Journeys.Games;

/// <summary>A child plays one song perfectly with the pointer, leaves a second alone, and goes back to the park.</summary>
public sealed class RhythmJourney : Journey
{
    /// <summary>
    /// Not zero, so that the final check shows the prize being added to what the child had.
    /// </summary>
    private const int Savings = 100;
    private const int ThreeStarPrize = 60;

    public override string Name => "rhythm";

    public override Sitting[] Sittings => [Sitting.InPark(Play, child => child.inventory.money = Savings)];

    private static MusicScoreManager Score => MusicScoreManager.Instance;

    /// <summary>
    /// The score panel comes up when the song has ended.
    /// </summary>
    private static bool IsOver => Score.scorePanel.Node.IsActive;

    private static void Play(Player player)
    {
        Enter(player);
        Browse(player);
        PlayPerfectly(player);
        player.Click("Again");
        LeaveAlone(player);
        Leave(player);
        // The total is 160, one prize only: the song left alone must pay nothing.
        Assert.Equal(Savings + ThreeStarPrize, PreparedProfile.Saved().money);
    }

    /// <summary>Onto the stage from anywhere in the park, the first song played without a miss, and home.</summary>
    public static void PlayOnce(Player player)
    {
        Enter(player);
        player.Click("Confirm");
        // Each Hit blocks until its note has ended, so the chart has to be in order of time.
        NoteSpawner.Instance.noteChart.ForEach(note => Hit(player, note));
        player.WaitUntil(() => Score.scorePanel.coinPanel.Interactable, "the coins to be counted");
        Assert.Equal(0, Score.missedNotes);
        Leave(player);
    }

    private static void Enter(Player player)
    {
        player.GoTo(StagePlot.Plot);
        var entrance = Player.The<MusicInteractable>();
        player.LookTowards(entrance.Node.Position);
        player.Picture("stage");
        player.Use(entrance);
        player.WaitForScene(RhythmScene.Name);
        player.WaitForOpenCurtain();
    }

    private static void Leave(Player player)
    {
        player.Click("Home");
        player.WaitForScene(ParkScene.Name);
        player.WaitForOpenCurtain();
        // The child must come out beside the stage and not at some other spot in the park.
        Assert.True(Vector3.Distance(Player.Avatar.Node.Position, StagePlot.Plot.Position) < 10);
    }

    private static void Browse(Player player)
    {
        player.Click("Left arrow");
        player.ExpectText("Tiki Tiki");
        var sideDisc = Player.The<MusicScroll>().leftSlot.Position.XY;
        // Pulls the left disc towards the middle, which must change the song just as the arrow
        // did.
        player.Drag(sideDisc, sideDisc + new Vector2(200, 0));
        player.ExpectText("Ding Dong");
        // Ties the title to the sound: the clip heard must belong to the song now shown.
        player.WaitUntil(() => Audio.IsHeard(Songs.All[2].Score.Clip), "the preview");
        player.PictureInEveryShape("songs");
    }

    private static void PlayPerfectly(Player player)
    {
        player.Click("Confirm");
        var chart = NoteSpawner.Instance.noteChart;
        // Splits the chart, which needs a hold with at least one note after it. With the hold at
        // index 7, notes 0 to 6 are measured, 7 is pictured while held, 8 is hit in the narrow
        // window and the rest in the wide one.
        var firstHold = chart.FindIndex(note => note.noteType == NoteData.NoteType.Hold);
        player.Wait(0.5f);
        player.Picture("ready");
        player.Wait(2);
        player.Picture("first-notes");
        player.ExpectGone("Ready");
        player.Measure(() => chart[..firstHold].ForEach(note => Hit(player, note)));
        Hit(player, chart[firstHold], whileHeld: () => player.Picture("hold"));

        // Falls between two notes, after the hold has been released. If the song ran on behind the
        // pause, later notes would go by and the check for no misses would fail.
        player.Click("Pause");
        player.Wait(0.5f);
        player.PictureInEveryShape("pause");
        player.Click("Resume");
        // Hit asks for the button's position anew for each note, so it follows the new layout.
        player.Resize(960, 720);
        Hit(player, chart[firstHold + 1]);
        player.Picture("narrow");
        player.Resize(1280, 720);
        chart[(firstHold + 2)..].ForEach(note => Hit(player, note));

        player.WaitUntil(() => Score.scorePanel.coinPanel.Interactable, "the coins to be counted");
        Assert.Equal(0, Score.missedNotes);
        Assert.All(Score.scorePanel.stars, star => Assert.True(star.IsActive));
        player.ExpectText($"{ThreeStarPrize}");
        player.ExpectText(Phrases.WellDone);
        player.PictureInEveryShape("three-stars");
    }

    // By ear: the pointer goes down when the music reaches the note, so this also shows that notes and music agree.
    private static void Hit(Player player, NoteData note, Action? whileHeld = null)
    {
        var music = MusicPlayer.Instance.audioSource;
        // The pointer is in place before the wait, so only the press is left to do when the note
        // comes.
        player.PointAt(NoteChecker.Instance.GetButtonPosition(note.tileIndex).XY);
        // The clock alone is not enough: the music must also be playing, so no press falls in a
        // pause or before the start.
        player.WaitUntil(() => music.IsPlaying && music.Time >= note.spawnTime, "the note");
        player.PressButton();
        player.Wait(0.1f);
        whileHeld?.Invoke();
        // A short note that has already ended is released after the tenth of a second above; one
        // that ends two seconds after its start is held until then.
        player.WaitUntil(() => music.Time >= note.endTime, "the end of the hold");
        player.ReleaseButton();
    }

    private static void LeaveAlone(Player player)
    {
        player.Click("Right arrow");
        player.ExpectText("La La Luna");
        player.Click("Confirm");
        player.Wait(0.5f);
        Assert.NotNull(Player.Shown("Ready"));
        // This key must not save the profile during a song, which an unchanged save time shows.
        var saved = DataManager.currentUser.saveTime;
        player.Tap(Key.K);
        Assert.Equal(saved, DataManager.currentUser.saveTime);

        player.WaitUntil(() => IsOver, "the song to end", seconds: 60);
        player.WaitUntil(() => Score.scorePanel.coinPanel.Interactable, "the empty purse");
        // With no press at all, every note has to be counted as missed, not merely passed over.
        Assert.Equal(Score.totalNotes, Score.missedNotes);
        Assert.DoesNotContain(Score.scorePanel.stars, star => star.IsActive);
        player.ExpectText(Phrases.TryAgain);
        player.PictureInEveryLanguage("no-stars");
    }
}
