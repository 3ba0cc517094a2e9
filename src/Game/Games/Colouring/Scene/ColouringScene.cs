/*
 * Assembles the colouring book's scene from a paint box, a drawing canvas, a camera and a
 * GameManager, and wires them together. Build makes the parts first, then the UIEvents that act on
 * the game, and only then the desk whose buttons call those events. Bind attaches the handlers of
 * widgets that exist before the events do, while the private helpers make plates and round buttons
 * in the desk's own coordinates. The pictures live in a static ShapesManager, so they carry over
 * from one build of the scene to the next.
 */
using Vestrel.Chromadraw.Logic;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Sound.Scene;

namespace ZelboPark.Game.Games.Colouring.Scene;

/// <summary>Builds the colouring book: the paper on a table, tools to its left, paints to its right.</summary>
public static class ColouringScene
{
    public const string Name = Painting_Entry_Test.SceneName;

    private const float TrayX = 535;
    private const float BarY = -312;
    private const string UndoArrow = "M38 20 L18 40 L38 60 M20 40 H60 a20 20 0 0 1 0 40 H48";
    /// <summary>
    /// Mirrors the undo arrow about x = 50: each x becomes 100 - x (38 to 62, 18 to 82) and the
    /// arc's sweep flag flips. Change both together.
    /// </summary>
    private const string RedoArrow = "M62 20 L82 40 L62 60 M80 40 H40 a20 20 0 0 0 0 40 H52";

    private static readonly Phrase WipeQuestion = new("Resim silinsin mi?", "Wipe the picture?", "هل نمسح الرسمة؟");
    /// <summary>
    /// Turns page units into canvas units at 58 to one. The window that clips the paper has the
    /// same size.
    /// </summary>
    private static readonly Vector2 PaperSize = DrawCanvas.PageSize * 58;

    public static void Build(Engine.Scene scene)
    {
        var (box, view) = (new PaintBox(), new DrawCanvas());
        var paper = new Image(new Sprite(view.Texture)) { Size = PaperSize };
        // Shares the paper's sprite, so the magnifier shows the same drawing as the page.
        var magnified = new Image(paper.Sprite);
        var window = new Widget("Paper") { Size = PaperSize, Clips = true, Children = [paper] };
        var camera = new PageCamera
        {
            drawingArea = window,
            paper = paper,
            magnifier = new CursorZoomCamera { magnified = magnified },
            zoom = new CameraZoom
            {
                zoomIn = Round("Zoom in", Icons.Plus, Palette.Mint, 240),
                zoomOut = Round("Zoom out", Icons.Minus, Palette.Mint, 312),
            },
        };
        // Hangs inside the drop on the cursor and is also handed to the game as cursorInk, so both
        // refer to one image.
        var ink = new Image(Icons.Disc, "Ink") { Size = new(20) };
        var drop = new Pictogram(Icons.Disc, 28) { Anchor = Anchor.BottomLeft, Offset = new(-6, -6), Children = [ink] };
        // The pictures are made only if no book exists yet; later builds reuse it, with its work
        // and its last selected page. Drawing starts with the first tool, the pen, and the second
        // width, 0.25. Undo and redo sit 40 either side of the tray's centre, at 535 - 40 = 495
        // and 535 + 40 = 575.
        var game = new GameManager
        {
            book = ShapesManager.instance ??= new ShapesManager(LineDrawings.All()),
            view = view,
            drawCamera = camera,
            tools = box.Tools,
            currentTool = box.Tools[0],
            thicknesses = box.Widths,
            currentThickness = box.Widths[1],
            cursor = Pointer.Build(drop),
            arrowSprite = Pointer.Arrow,
            cursorInk = ink,
            CursorZoomOutput = Magnifier(magnified),
            shapeOrder = new Label { Size = new(84, 48), FontSize = 26 },
            undoBtn = Round("UndoButton", Icons.Sign("Undo", UndoArrow), Palette.Sky, 495, 304),
            redoBtn = Round("RedoButton", Icons.Sign("Redo", RedoArrow), Palette.Sky, 575, 304),
        };
        var wipe = new Dialog("🗑️", WipeQuestion, "TrashConfirmDialog");
        // The events need the game and the game needs the events, so the game is built first and
        // gets its uiEvents once they exist.
        var events = new UIEvents(game, wipe);
        Bind(events, game, box);
        game.uiEvents = events;

        var leave = new PaintingBackButton { page = view.Texture };
        // The width buttons stand 76 apart from x = -384, which puts the four at -384, -308, -232
        // and -156 on the bottom bar. Widgets made earlier, such as the zoom buttons and the
        // magnifier, are placed here as the same objects the camera and game hold.
        var desk = new Widget("Desk")
        {
            Size = Canvas.Reference,
            Children =
            [
                new Plate(Palette.Wood) { Size = PaperSize + new Vector2(36, 40), Offset = new(0, 42), Children = [window] },
                Tray(-TrayX, 404, Palette.Violet, box.Tools.Select(tool => tool.Button)),
                Tray(TrayX, 532, Palette.Cream, box.Contents.Select(content => content.Button)),
                .. box.Widths.Select((width, i) => WidthButton(events, width, -384 + 76 * i)),
                new StoryRow("Pages")
                {
                    Offset = new(40, BarY),
                    Gap = 8,
                    Children =
                    [
                        Round("Previous", Icons.Left, Palette.Sun, 0, 0, events.PreviousButtonClickEvent, Key.Left),
                        new Plate { Size = new(96, 60), Children = [game.shapeOrder] },
                        Round("Next", Icons.Right, Palette.Sun, 0, 0, events.NextButtonClickEvent, Key.Right),
                    ],
                },
                camera.zoom.zoomIn,
                camera.zoom.zoomOut,
                Round("Whole page", "🖼️", Palette.Mint, 384, clicked: camera.ResetZoom),
                Round("Wipe", "🗑️", Palette.Coral, -TrayX, -290, events.ShowTrashConfirmDialog),
                game.undoBtn,
                game.redoBtn,
                new BackButton(leave.TriggerBattlePass),
                game.CursorZoomOutput,
            ],
        };
        scene.Add(
            new Camera { Backdrop = Backdrop.Color, BackdropColor = Palette.Sky.Lighter(0.55f) },
            new Canvas { Components = [game, camera, leave], Children = [Tablecloth(), desk, wipe, game.cursor] },
            ParkSound.Music(ColouringSounds.Tune.Clip),
            Curtain.ForScene());
    }

    private static void Bind(UIEvents events, GameManager game, PaintBox box)
    {
        var paper = game.drawCamera.drawingArea;
        (paper.Pressed, paper.Released) = (events.OnDrawAreaClickDown, events.OnDrawAreaClickUp);
        (paper.Entered, paper.Exited) = (events.OnPointerEnterDrawArea, events.OnPointerExitDrawArea);
        game.undoBtn.Clicked = events.UndoClickEvent;
        game.redoBtn.Clicked = events.RedoClickEvent;
        // Each turn of the loop has its own variable, so every button sends its own tool.
        foreach (var tool in box.Tools)
            tool.Button.Clicked = () => events.ToolClickEvent(tool);
        // A colour shared by several tools appears once in Contents, so its button is bound once
        // and passes the content alone.
        foreach (var content in box.Contents)
            content.Button.Clicked = () => events.ToolContentClickEvent(content);
    }

    /// <summary>
    /// Without a y the button lands on the bottom bar, and without a key its key list is empty.
    /// </summary>
    private static RoundButton Round(
        string name, Picture picture, Color color, float x, float y = BarY, Action? clicked = null, Key? key = null) =>
        new(picture, color, 68) { Name = name, Offset = new(x, y), Clicked = clicked, Keys = key is { } k ? [k] : [] };

    private static RoundButton WidthButton(UIEvents events, ThicknessSize width, float x)
    {
        var button = Round("Width", default, Palette.White, x, clicked: () => events.ThicknessSizeEvent(width));
        // The button is made without a picture, so its icon is hidden and the width's dot goes on
        // the face instead.
        button.Icon.Visible = false;
        button.Face.Add(width.Dot);
        return button;
    }

    /// <summary>
    /// Two columns put the eight tools in four rows; at 76 each with gaps of 14 they take 346 of
    /// the 404 height.
    /// </summary>
    private static Plate Tray(float x, float height, Color color, IEnumerable<Widget> buttons) => new(color)
    {
        Size = new(190, height),
        Offset = new(x, -6),
        Children = [new Grid { Columns = 2, Gap = 14, Children = [.. buttons] }],
    };

    /// <summary>
    /// The inner window clips the enlarged page to 122, which leaves a rim of 14 on each side of
    /// the 150 plate.
    /// </summary>
    private static Plate Magnifier(Image magnified) => new(Palette.Sun, "Magnifier")
    {
        Size = new(150),
        Offset = new(-TrayX - 20, 276),
        Children = [new Widget { Size = new(122), Clips = true, Children = [magnified] }],
    };

    /// <summary>
    /// Lays 180 dots in 10 rows of 18, with odd rows shifted by 50. Dot 19 is column 1 of row 1: x
    /// = 100 - 875 + 50 = -725, y = 100 - 450 = -350. Adding the row to the colour index moves the
    /// accents one along per row, and the phase keeps neighbours from bobbing in step.
    /// </summary>
    private static Widget Tablecloth() => new("Tablecloth")
    {
        Children = [.. Enumerable.Range(0, 18 * 10).Select(i => new Pictogram(Icons.Disc, 44)
        {
            Tint = Palette.Accent(i + i / 18).Lighter(0.6f),
            Offset = new(i % 18 * 100 - 875 + i / 18 % 2 * 50, i / 18 * 100 - 450),
            Components = [new Bobbing { Period = 4, Phase = i * 0.37f }],
        })],
    };
}
