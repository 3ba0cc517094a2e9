/*
 * Plays the rhythm stage in a simulated world: choosing a song, judging notes, pausing, speed and
 * tempo, accuracy, muting, drawing and release of memory. The constructor enters the stage with a
 * fresh child, and the carousel then rests on song 2, which is why Start, Fall and the speed test
 * all use index 2. Start swaps in a short chart and confirms the song; tests then let the clock
 * run and read the static MusicPlayer and MusicScoreManager, which belong to the stage last
 * entered.
 */
using System.Runtime.CompilerServices;
using MusicGame;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Games.Rhythm;
using ZelboPark.Game.Games.Rhythm.Scene;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Tests.Games.Rhythm;

public sealed class RhythmGameTests : IDisposable
{
    private readonly TestWorld world =
        new(new SceneRecipe("Empty", _ => { }), new SceneRecipe(RhythmScene.Name, RhythmScene.Build));

    public RhythmGameTests()
    {
        world.WithChild();
        Enter();
    }

    private static MusicPlayer Jukebox => MusicPlayer.Instance;

    private static MusicScoreManager Score => MusicScoreManager.Instance;

    /// <summary>
    /// The seconds between confirming song 2 and its music starting, which is also how long a note
    /// of the first row takes to reach its button.
    /// </summary>
    private static float Fall => Jukebox.lateStartTime[2];

    public void Dispose() => world.Dispose();

    // The hold lasts 2.5 s, and the times count from when its start reaches the button.
    [Theory]
    [InlineData(0, 2.5f, 2)]
    [InlineData(0, 1, 1)]
    [InlineData(0, 4, 1)]
    [InlineData(-1, 2.5f, 0)]
    public void BothEndsOfAHoldAreJudgedOnce(float press, float release, int hits)
    {
        Start("2,,,\n2,,,\n2,,,\n2,,,");
        var button = Scenes.All<TileButton>()[0];
        // A press of -1 lands a second before the start arrives, too early to count, and the
        // hold's end is then lost with it.
        world.Play(Fall + press);
        button.OnPointerDown();
        world.Play(release - press);
        button.OnPointerUp();
        world.PlayUntil(() => Score.scorePanel.Node.IsActive);

        // A hold counts as two notes, its start and its end. Releasing at 1 or 4 misses the end at
        // 2.5 by 1.5 s, which leaves one hit and one miss.
        Assert.Equal((hits, 2 - hits), (Score.hitNotes, Score.missedNotes));
        Assert.Empty(Scenes.All<BoneController>());
    }

    // Praise only for a song that won something.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(4, true)]
    public void TheResultIsTitledByWhatItWon(int hits, bool won)
    {
        Start("1,,,");
        world.Step();
        (Score.totalNotes, Score.hitNotes) = (4, hits);
        Score.CheckScore();
        world.Step();

        var title = ((Panel)Score.scorePanel.Node).Heading!;
        Assert.Equal(Phrases.Verdict(won).Text, title.Text);
        Assert.Equal(won ? Phrases.WellDone : Phrases.TryAgain, title.Phrase);
    }

    [Fact]
    public void ResumingStartsOnlyMusicThatThePauseStopped()
    {
        var menu = Scenes.All<MusicPauseMenu>()[0];
        Jukebox.TickButton();
        // Paused before the music has begun. The fall stands still for the whole pause, so
        // resuming must not start the song.
        menu.PauseGame();
        world.Play(Fall + 1);
        menu.UnPauseGame();
        Assert.False(Jukebox.audioSource.IsPlaying);

        // The full fall is still to come, so this leaves the song 1 second in. The 2-second pause
        // must not move it, and resuming goes on from there.
        world.Play(Fall + 1);
        menu.PauseGame();
        world.Play(2);
        menu.UnPauseGame();
        Assert.True(Jukebox.audioSource.IsPlaying);
        Assert.Equal(1, Jukebox.audioSource.Time, 0.1f);
    }

    [Fact]
    public void AnInstrumentStartCancelsThePendingPreview()
    {
        // Entering the stage has a song preview waiting to play. Two seconds is long enough for it
        // to have replaced the chosen clip if it were still pending.
        InstrumentSelectionManager.Instance.SelectInstrument(0);
        world.Play(2);
        Assert.Same(Jukebox.musicTracks[0], Jukebox.audioSource.Clip);
    }

    [Fact]
    public void ASlideIgnoresConfirmAndArrowsAndWrapsRound()
    {
        // Each turn moves one step although Navigate is called twice, because the second call and
        // the confirm arrive during the slide. From 2 the index goes 3, 4, 0.
        for (var turn = 0; turn < 3; turn++)
        {
            Jukebox.musicScroll.Navigate(1);
            Jukebox.musicScroll.Navigate(1);
            Jukebox.TickButton();
            world.Play(0.5f);
        }

        Assert.Equal(0, Jukebox.musicScroll.CurrentIndex);
        Assert.False(NoteSpawner.Instance.spawningEnabled);
    }

    // A swipe that begins while the carousel still slides is measured from where it began, not from the swipe before.
    [Fact]
    public void ASwipeBegunDuringASlideTurnsTheWayItWent()
    {
        var carousel = Jukebox.musicScroll;
        // The first swipe goes right and turns from 2 to 1. The second goes from 600 to 500, 100
        // to the left, and returns to 2; measured from the first swipe's 0 it would seem to go 500
        // to the right.
        carousel.OnBeginDrag(new Drag(new(0, 0), default, default));
        carousel.OnEndDrag(new Drag(new(0, 0), new(200, 0), default));
        carousel.OnBeginDrag(new Drag(new(600, 0), default, default));
        world.Play(0.5f);
        carousel.OnEndDrag(new Drag(new(600, 0), new(500, 0), default));
        world.Play(0.5f);

        Assert.Equal(2, carousel.CurrentIndex);
    }

    [Fact]
    public void TheSongsSpeedOutlastsABadText()
    {
        Start("1,,,\n,1,,");
        world.Step(2);
        // Text that is not a number must leave the song's own speed in force for both notes.
        Jukebox.speedText.Text = "fast";
        world.Play(1);
        var speeds = Scenes.All<NoteMovement>().Select(note => note.Node.Require<Animator>().Speed);
        Assert.Equal([Songs.All[2].Speed, Songs.All[2].Speed], speeds);
    }

    [Fact]
    public void ASpawnerThatStartsLateKeepsTheSongsSpeedAndWithoutAParserMakesItsOwnChart()
    {
        world.Log.Expect("CSVNoteParser is not assigned");
        var speed = new TextField { Text = "1.25" };
        // Leaving the stage first means that the spawner starts without the stage's own objects
        // around it.
        Scenes.Load("Empty");
        world.Step();
        var spawner = world.Attach(new NoteSpawner { spawnPoints = [], tiles = [], noteSprites = [], speedInput = speed });
        world.Step();
        // The speed field keeps its text, and the chart made without a parser has 11 notes, the
        // last at 30 s.
        Assert.Equal(("1.25", 11, 30), (speed.Text, spawner.noteChart.Count, spawner.noteChart[^1].spawnTime));
    }

    [Theory]
    [InlineData("90", "90")]
    [InlineData("500", "480")]
    [InlineData("quick", "100")]
    public void ATypedTempoIsClampedOrRefusedAndReachesTheParser(string typed, string kept)
    {
        var tempo = Jukebox.bpmController;
        // Setting 100 first gives a refused entry a known value to fall back to; 500 is cut to 480
        // instead.
        tempo.SetBPM(100);
        tempo.OnInputFieldEndEdit(typed);
        Assert.Equal((kept, kept), (tempo.inputField!.Text, $"{tempo.csvNoteParser.bpm}"));
    }

    [Fact]
    public void TheAccuracyWaitsForTheFirstNoteAndKeepsOneDecimal()
    {
        var accuracy = Score.accuracyText!;
        var before = accuracy.Text;
        // With no note spawned there is no share to show, so a miss leaves the text alone.
        Score.NoteMissed();
        Assert.Equal(before, accuracy.Text);

        for (var note = 0; note < 4; note++)
            Score.NoteSpawned();
        for (var hit = 0; hit < 3; hit++)
            Score.NoteHit();
        // Three hits of four spawned make 75.0%. The phrase carries both languages, and Turkish
        // puts the sign in front and uses a decimal comma.
        var shown = (Phrase)accuracy.Phrase!;
        Assert.Equal(("Accuracy: 75.0%", "İsabet: %75,0"), (shown.English, shown.Turkish));
    }

    [Fact]
    public void UnmutingLastsForTheVisitOnly()
    {
        // The setting is changed before the stage is entered again, because the music takes its
        // mute from it on entry. Unmuting then changes the player but not the stored setting.
        DataManager.instance.musicOff = true;
        Enter();
        Assert.True(Jukebox.audioSource.Mute);
        Scenes.All<MusicMuteManager>()[0].UnMute();
        Assert.False(Jukebox.audioSource.Mute);
        Assert.True(DataManager.instance.musicOff);
    }

    // The board, its rim and the tracks lie on top of each other, and the renderer blends every pixel of each.
    [Fact]
    public void TheLanesBlendUnderThreeQuartersOfTheScreenWithTheTracksPaintedOnTheBoard()
    {
        Start("1,,,");
        world.Play(Fall);
        var play = Assert.Single(Scenes.All<PlayScreen>());
        var list = new DrawList();
        play.Paint(list, null);
        var (corners, indices) = (list.Mesh.Vertices.ToArray(), list.Mesh.Indices.ToArray());
        // Half the cross product of two sides is a triangle's area. Overlapping triangles are each
        // added in full, so the sum measures blending work, not the area covered; the lower limit
        // of 0.3 catches a screen that draws next to nothing.
        var area = indices.Chunk(3).Sum(at =>
        {
            var (a, b, c) = (corners[at[0]].Position.XY, corners[at[1]].Position.XY, corners[at[2]].Position.XY);
            return MathF.Abs(((b.X - a.X) * (c.Y - a.Y)) - ((c.X - a.X) * (b.Y - a.Y))) / 2;
        });
        Assert.InRange(area / (Screen.Width * Screen.Height), 0.3f, 0.75f);

        var sprite = ((Image)Scenes.Find("Board")!).Sprite!;
        var (board, row, face, track) = (sprite.Texture, (int)sprite.Border.Y, Board.Face, Board.Track);
        // The track laid over the face: each contributes its colour times its alpha, and the face
        // is further reduced by what the track hides. The texture holds colours already multiplied
        // by alpha, so the plain face below is multiplied too.
        var onTrack = new Color(
            track.R * track.A + face.R * face.A * (1 - track.A),
            track.G * track.A + face.G * face.A * (1 - track.A),
            track.B * track.A + face.B * face.A * (1 - track.A),
            track.A + face.A * (1 - track.A));
        AssertNear(onTrack, board.PixelAt(board.Width / 2 - (int)Lane.Spacing, row));
        var between = face with { R = face.R * face.A, G = face.G * face.A, B = face.B * face.A };
        AssertNear(between, board.PixelAt(board.Width / 2, row));
        AssertNear(Color.White, board.PixelAt(2 + (int)Skins.FrameWidth, row));
    }

    // The managers' statics used to keep the song screen, and with it the discs' vinyls, 3 MB, through every later scene.
    [Fact]
    public void LeavingTheStageLetsGoOfItsScreens()
    {
        var vinyl = Vinyl();
        Scenes.Load("Empty");
        world.Step();
        // An object with a finalizer outlives the first collection, so its finalizer is waited for
        // and a second collection frees it.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(vinyl.TryGetTarget(out _), "A vinyl of the stage outlived it.");
        Enter();
        // After a second entry the statics must point to the new stage's objects, not be left
        // empty or pointing at the old ones.
        Assert.Same(Scenes.All<MusicPlayer>().Single(), Jukebox);
        Assert.Same(Scenes.All<MusicScoreManager>().Single(), Score);
    }

    /// <summary>
    /// Kept out of line so that no local or temporary in the calling test still holds the texture
    /// when the garbage is collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Texture> Vinyl() =>
        new(Scenes.All<Image>(includeInactive: true).First(image => image.Name == "Disc").Sprite!.Texture);

    /// <summary>
    /// The chart must be in place before TickButton, which starts the song from it. It replaces the
    /// chart of song 2, so the carousel must still rest there.
    /// </summary>
    private static void Start(string chart)
    {
        NoteSpawner.Instance.csvNoteParser!.Charts =
            new Dictionary<string, string> { [MusicPlayer.ChartFolder + Jukebox.csvFileNames[2]] = chart };
        Jukebox.TickButton();
    }

    private void Enter()
    {
        Scenes.Load(RhythmScene.Name);
        world.Step(3);
    }

    /// <summary>
    /// Adds up the differences of the four channels, so 0.03 is the allowance for the whole colour
    /// and not for one channel.
    /// </summary>
    private static void AssertNear(Color expected, Color actual) => Assert.True(
        MathF.Abs(expected.R - actual.R) + MathF.Abs(expected.G - actual.G) + MathF.Abs(expected.B - actual.B)
            + MathF.Abs(expected.A - actual.A) < 0.03f,
        $"Expected {expected}, got {actual}.");
}
