/*
 * Assembles the stage scene: one Rules node carries the components that run the game, and the
 * screens' clicks are tied to them here. Build makes the play and song screens first, then lets
 * AddPlayer attach parser, notes, track selection and player, and adds the pause and result
 * screens, the score, the concert and the switches. A picked song goes from a disc to MusicPlayer
 * by its index. The three text fields made in AddPlayer are shared state, through which a song's
 * tuning passes between the components.
 */
using MusicGame;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Games.Rhythm.Scene;

/// <summary>Builds the rhythm game, and wires its screens to its rules.</summary>
public static class RhythmScene
{
    public const string Name = MusicInteractable.StageScene;

    private const int CoinsPerStar = 20;

    public static void Build(Engine.Scene scene)
    {
        var rules = scene.Add(new Node("Rules"));
        var music = rules.Attach(new AudioSource { Group = Audio.Music, FollowsClock = true });
        // Made before the song screen, which takes SongPicture and a component that deactivates
        // this screen.
        var play = new PlayScreen();
        var songs = new SongScreen(play.SongPicture) { Components = [new DeactivateOnStart { objectsToDeactivate = [play] }] };
        var curtain = Curtain.ForScene();
        var transitions = curtain.Require<TransitionManager>();
        var menu = rules.Attach(new MusicPauseMenu { audioSource = music, transitionManager = transitions });
        var ending = rules.Attach(new MusicEndUIManager { InsturmentCanvas = songs });
        var player = AddPlayer(rules, music, songs, play);
        var pause = play.Add(new PauseScreen(menu));
        // PlayAgain uses ending and player, so both are made above this line.
        var result = play.Add(new ResultScreen(PlayAgain, menu.ReturnHome));

        rules.Attach(new MusicScoreManager
        {
            basePrize = CoinsPerStar,
            scoreText = play.Score,
            missedText = play.Missed,
            accuracyText = play.Accuracy,
            scorePanel = result.Rules,
            goldText = result.Gold,
            homeButton = play.PauseButton,
        });
        rules.Attach(new MusicAlphaController { images = play.Lights, alphaIncrement = 0.9f, fadeInTime = 0.15f });
        rules.Attach(new StageHand { Play = play, Music = music, Speakers = Concert.Build(scene, music) });

        songs.Back.Clicked = menu.ReturnHome;
        songs.Confirm.Clicked = () =>
        {
            // The card deactivates itself after showing, so it is switched on again when a song is
            // picked.
            play.Ready.Active = true;
            player.TickButton();
        };
        foreach (var (index, disc) in songs.Discs.Index())
        {
            // The index is fresh in each pass of the loop, so a disc keeps its own song number.
            disc.Clicked = () =>
            {
                play.Ready.Active = true;
                player.OnMusicPlateClicked(index);
            };
        }
        play.PauseButton.Clicked = () =>
        {
            menu.PauseGame();
            pause.Open();
        };
        // The switches' higher sorting order keeps the mute button above both the song and the
        // play screen.
        scene.Add(songs, play, new Canvas("Switches") { SortingOrder = 1, Children = [MusicSwitch(rules, music)] }, curtain);

        void PlayAgain()
        {
            // Goes back to the song screen, then reports the song on which the scroll still
            // stands, as if it had just been selected.
            ending.OpenInstrumentcanvas();
            player.OnSelectedImageChanged(songs.Scroll.CurrentIndex);
        }
    }

    private static MusicPlayer AddPlayer(Node rules, AudioSource music, SongScreen songs, PlayScreen play)
    {
        // The rules pass a song's tuning through these fields. They are for developers, so they stay hidden.
        var (lateStart, tempo, speed) = (new TextField("Late start"), new TextField("Tempo"), new TextField("Speed"));
        songs.Add(new Column { Active = false, Children = [lateStart, tempo, speed] });

        // The keys and csvFileName are built alike, from folder and score name. Two songs with one
        // score name would make ToDictionary throw.
        var parser = rules.Attach(new CSVNoteParser
        {
            Charts = Songs.All.ToDictionary(song => MusicPlayer.ChartFolder + song.Score.Name, song => song.Chart),
            csvFileName = MusicPlayer.ChartFolder + Songs.All[songs.Scroll.CurrentIndex].Score.Name,
        });
        AddNotes(rules, play, parser, speed);

        Clip[] tracks = [.. Songs.All.Select(song => song.Score.Clip)];
        var effects = rules.Attach(new AudioSource { Volume = 0.6f });
        rules.Attach(new InstrumentSelectionManager
        {
            instrumentSelectionCanvas = songs,
            gameCanvas = play,
            instrumentTracks = tracks,
        });
        rules.Attach(new MusicAssigner { musicAudioSource = music, noteAudioSource = effects });
        // The lists run parallel in the order of Songs.All, so one index finds track, chart,
        // timing and speed. A late start is the fall time to the button, 2.88 seconds at speed
        // 0.75, and a tempo loses its fraction: 92.5 becomes 92.
        var player = rules.Attach(new MusicPlayer
        {
            musicScroll = songs.Scroll,
            musicTracks = tracks,
            csvFileNames = [.. Songs.All.Select(song => song.Score.Name)],
            lateStartTime = [.. Songs.All.Select(song => FallingNotes.SecondsToButton(song.Speed))],
            bpmList = [.. Songs.All.Select(song => (int)song.Score.Tempo)],
            speedList = [.. Songs.All.Select(song => song.Speed)],
            audioSource = music,
            effectAudio = effects,
            damageClip = Sounds.Oops,
            bpmController = rules.Attach(new BPMController { csvNoteParser = parser, inputField = tempo }),
            instrumentSelectionCanvas = songs,
            gameCanvas = play,
            clipNameText = songs.Title,
            lateStartTextField = lateStart,
            bpmText = tempo,
            speedText = speed,
        });
        // Set last, since the handler needs the finished player.
        lateStart.Changed = _ => player.OnInputChage();
        return player;
    }

    private static void AddNotes(Node rules, PlayScreen play, CSVNoteParser parser, TextField speed)
    {
        // The pool gets the factory methods themselves, not widgets, so it can make a piece when
        // it needs one.
        rules.Attach(new NotePool
        {
            notePrefab = FallingNotes.Tap,
            holdStartPrefab = FallingNotes.HoldStart,
            holdEndPrefab = FallingNotes.HoldEnd,
            bonePrefab = FallingNotes.Bar,
        });
        // A tile number has to mean the same lane in tiles, spawnPoints, noteSprites and
        // NoteChecker's buttons, so they follow the order of Lanes.
        rules.Attach(new NoteSpawner
        {
            tiles = [.. play.Lanes],
            spawnPoints = [.. play.Lanes.Select(lane => lane.SpawnPoint)],
            noteSprites = Lane.NoteSprites,
            csvNoteParser = parser,
            speedInput = speed,
        });
        rules.Attach(new NoteChecker { buttons = [.. play.Lanes.Select(lane => lane.Button)] });
    }

    /// <summary>The mute button, which the unmute button covers while the music is off.</summary>
    private static Widget MusicSwitch(Node rules, AudioSource music)
    {
        var unmute = new RoundButton("🔇", Palette.Stone) { Name = "Unmute", Active = false };
        // Needs the unmute button, whose click in turn needs this manager, so Clicked is set
        // afterwards.
        var muting = rules.Attach(new MusicMuteManager { audioSource = music, mutePanel = unmute });
        unmute.Clicked = muting.UnMute;
        var mute = new RoundButton("🎵", Palette.Sun) { Name = "Mute", Clicked = muting.Mute };
        return new Widget("Muting") { Anchor = Anchor.BottomRight, Margin = 20, Size = mute.Size, Children = [mute, unmute] };
    }
}
