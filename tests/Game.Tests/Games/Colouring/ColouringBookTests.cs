/*
 * Plays the colouring scene as a child would, with pointer, wheel, keys and buttons, and checks
 * the page, the cursor, the sounds and the saved painting. The constructor loads the scene, lets
 * it settle, finds its GameManager and puts the pointer on the middle of the paper, which is where
 * the tests begin. Input takes effect when the world is stepped, so a change to InputDevice is
 * followed by a step before its result is read. Tool and Point are the shortcuts for choosing a
 * tool by name and moving the pointer.
 */
using Vestrel.Chromadraw.Logic;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Games.Colouring;
using ZelboPark.Game.Games.Colouring.Scene;
using ZelboPark.Game.Hub.Levels.Scene;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Tests.Games.Colouring;

public sealed class ColouringBookTests : IDisposable
{
    private readonly TestWorld world = new(new("Empty", _ => { }), new(ColouringScene.Name, ColouringScene.Build));
    private readonly GameManager game;

    public ColouringBookTests()
    {
        world.WithChild();
        // Static, so it would otherwise carry over from the test before.
        ShapesManager.instance = null;
        Scenes.Load(ColouringScene.Name);
        world.Play(2);
        game = Scenes.All<GameManager>()[0];
        Point(0);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A pen pressed and released within one frame leaves nothing, five frames leave one mark, and
    /// the flat pen leaves none even then.
    /// </summary>
    [Theory]
    [InlineData("Pen", 0, 0)]
    [InlineData("Pen", 5, 1)]
    [InlineData("Flat pen", 5, 0)]
    public void OnlyARoundTapLeavesAMarkAndAStepToUndo(string tool, int frames, int marks)
    {
        game.SelectTool(Tool(tool));
        game.PressPaper();
        world.Step(frames);
        game.ReleasePaper();
        // Marks also holds the parts of the picture itself, so they are subtracted to leave what
        // the child has drawn.
        Assert.Equal((marks, marks), (game.Page.Marks.Count - game.Page.Shape.Parts.Count, game.Page.History.GetPoolSize()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnInterruptedStrokeTakesTheMagnifierDownAndRestoresTheCursor(bool byFocus)
    {
        InputDevice.SetButton(true);
        world.Step(3);
        Assert.True(game.CursorZoomOutput.Active);
        // Losing the window's focus and turning the page both break off a stroke while the button
        // is still down.
        if (byFocus)
            InputDevice.SetFocus(false);
        else
            game.NextShape();
        world.Step(2);
        Assert.Equal((null, false, Vector3.One), (game.currentLine, game.CursorZoomOutput.Active, game.cursor.LocalScale));
    }

    /// <summary>
    /// At size 5 the whole page is in view, so there is no room to pan. The page is 1.4 times as
    /// wide as high, so at size 2 the centre can move by 1.4 × (5 - 2) = 4.2.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0)]
    [InlineData(100, 2, -4.2f)]
    public void TheRightButtonPansAsFarAsZoomingMadeRoomAndDrawsNothing(int notches, float size, float x)
    {
        InputDevice.TurnWheel(notches);
        world.Play(3);
        InputDevice.SetRightButton(true);
        // The step lets the game see where the drag starts before the pointer jumps.
        world.Step();
        Point(3000);
        InputDevice.SetRightButton(false);
        world.Play(3);
        Assert.Equal(size, game.drawCamera.Size, 0.01f);
        Assert.Equal(x, game.drawCamera.Center.X, 0.01f);
        Assert.Equal(0, game.Page.History.GetPoolSize());
    }

    [Theory]
    [InlineData("Pen", true)]
    [InlineData("Eraser", true)]
    [InlineData("Bucket", false)]
    [InlineData("Stamp", false)]
    [InlineData("Move", false)]
    public void AWidthIsTakenOnlyByAToolThatDrawsStrokes(string tool, bool isTaken)
    {
        // The check has meaning only while the fourth width differs from the one chosen at the
        // start.
        var (before, other) = (game.currentThickness, game.thicknesses[3]);
        game.uiEvents.ToolClickEvent(Tool(tool));
        game.uiEvents.ThicknessSizeEvent(other);
        Assert.Same(isTaken ? other : before, game.currentThickness);
    }

    [Fact]
    public void TheSpongeCarriesNoPaintSoTheWidthsTurnInkyRatherThanKeepTheLastColour()
    {
        game.uiEvents.ToolClickEvent(Tool("Pen"));
        // Gives the widths a colour other than ink first, so that the eraser has something to
        // clear.
        game.uiEvents.ToolContentClickEvent(Tool("Pen").Contents[0]);
        Assert.Equal(Tool("Pen").Contents[0].Color, game.thicknesses[0].Dot.Tint);
        game.uiEvents.ToolClickEvent(Tool("Eraser"));
        Assert.Equal((null, Palette.Ink), (game.currentToolContent, game.thicknesses[0].Dot.Tint));
    }

    // The arrow keys press the page buttons, so they need no press on the paper.
    [Fact]
    public void TheRightArrowOnTheLastPictureShowsTheFirst()
    {
        // Going back from the first picture wraps round to the last, which is where the key press
        // has to start.
        game.PreviousShape();
        Assert.Equal(game.book.Count - 1, game.book.lastSelectedShape);

        InputDevice.SetKey(Key.Right, true);
        world.Step();
        InputDevice.SetKey(Key.Right, false);
        world.Step();
        // The index counts from 0 and the label from 1.
        Assert.Equal((0, $"1/{game.book.Count}"), (game.book.lastSelectedShape, game.shapeOrder.Text));
    }

    [Theory]
    [InlineData("Pen", false)]
    [InlineData("Bucket", true)]
    [InlineData("Stamp", true)]
    public void OnlyAFillOrAStampPlaysItsToolsSound(string name, bool isHeard)
    {
        var tool = Tool(name);
        // A tool without a clip gets one here; otherwise the pen could pass just by having nothing
        // to play.
        var clip = tool.audioClip ??= Sounds.Pop;
        game.SelectTool(tool);
        game.PressPaper();
        Assert.Equal(isHeard, Audio.IsHeard(clip));
        game.ReleasePaper();
    }

    [Fact]
    public void TheDrawnCursorIsATurnedArrowOffThePaperAndTheToolOrItsStampOverIt()
    {
        var shadow = (Image)game.cursor.Child("Shadow")!;
        Assert.Equal((Tool("Pen").Cursor, false), (game.cursor.Sprite, Screen.ShowsPointer));

        // Far enough to the left to be off the paper, where the arrow replaces the tool even after
        // the stamp is chosen.
        Point(-1000);
        game.uiEvents.ToolClickEvent(Tool("Stamp"));
        Assert.Equal((true, game.arrowSprite, game.arrowSprite), (game.cursor.Active, game.cursor.Sprite, shadow.Sprite));
        // A turn of -60 degrees reads as 300.
        Assert.Equal(300, game.cursor.LocalEuler.Z, 1e-3f);

        Point(0);
        Assert.Equal((Quaternion.Identity, game.currentToolContent!.Sprite), (game.cursor.LocalRotation, game.cursor.Sprite));
        Assert.Same(game.cursor.Sprite, shadow.Sprite);
    }

    /// <summary>
    /// The second case changes both the window and the zoom, and the file must still measure 1120
    /// by 800.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(2160, 1080, 100)]
    public void ThePaintingFileIsTheWholePageWhateverTheWindowAndTheZoom(int width, int height, int notches)
    {
        Screen.Resize(width, height);
        InputDevice.TurnWheel(notches);
        world.Play(3);
        PaintingScreenshot.TakeScreenshotAndSave(game.view.Texture, slot: 2);

        var png = Storage.Read("painting_2.png")!;
        var file = Texture.FromPng(png)!;
        Assert.Equal((1120, 800), (file.Width, file.Height));
        // Compared byte for byte with the page's own picture, written without transparency.
        Assert.Equal(game.view.Texture.ToPng(withAlpha: false), png);
        Assert.False(Storage.Exists("painting_0.png") || Storage.Exists("painting_1.png"));
    }

    [Fact]
    public void PressingBackTwiceGivesTheExperienceOnceAndSavesThePainting()
    {
        world.Add(TrackScreens.Create());
        world.Step();
        var (leave, before) = (Scenes.All<PaintingBackButton>()[0], DataManager.currentUser.cumulativeExperience);
        // Both presses come before a frame passes, so the second must be ignored for the gain to
        // stay at 50.
        leave.TriggerBattlePass();
        leave.TriggerBattlePass();
        Assert.Equal(before + 50, DataManager.currentUser.cumulativeExperience);

        // The painting is saved some time after the press, so the world has to play on before the
        // file is looked for.
        world.Play(1.3f);
        Assert.True(Storage.Exists(PaintingIndexes.FileOf(PaintingIndexes.paintingIndex)));
    }

    /// <summary>
    /// Single throws when no tool or more than one has the name, so a renamed button fails here.
    /// </summary>
    private Tool Tool(string name) => game.tools.Single(candidate => candidate.Button.Name == name);

    /// <summary>
    /// Counts in screen pixels from the middle of the drawing area; negative values go left.
    /// </summary>
    private void Point(float pixelsRight)
    {
        InputDevice.MovePointer(game.drawCamera.drawingArea.ScreenRect.Center + new Vector2(pixelsRight, 0));
        world.Step(2);
    }
}
