namespace Vestrel.Chromadraw.Logic;

/// <summary>Runs the colouring book: turns presses on the paper into strokes, fills and stamps.</summary>
public sealed partial class GameManager : Component
{
    private static readonly Vector3 cursorDefaultSize = Vector3.One;

    // The cursor while pressed: its rest size, a little smaller.
    private static readonly Vector3 cursorClickSize = cursorDefaultSize / 1.2f;

    /// <summary>Degrees about the view axis that the arrow is turned to, so that it points up and to the left.</summary>
    private const float ArrowTurn = 300;

    public required ShapesManager book;
    public required DrawCanvas view;
    public required PageCamera drawCamera;
    /// <summary>The drawn pointer, which the desktop's own gives way to in this scene. Its child "Shadow" shows the same picture.</summary>
    public required Image cursor;
    public required Sprite arrowSprite;

    /// <summary>A drop at the cursor's tip, in the colour or pattern it draws with.</summary>
    public required Image cursorInk;
    public required Widget CursorZoomOutput;
    public required Label shapeOrder;
    public required Widget undoBtn;
    public required Widget redoBtn;
    public Line? currentLine;

    /// <summary>The scene's answers to its buttons.</summary>
    public UIEvents uiEvents = null!;

    /// <summary>What the cursor shows over the paper: the tool, or the stamp it puts down.</summary>
    public Sprite? currentCursorSprite;

    public DrawingContents Page => book.Current;

    public void PressPaper()
    {
        var point = drawCamera.Pointer;
        cursor.LocalScale = cursorClickSize;
        switch (currentTool.Feature)
        {
            case ToolFeature.Line:
                StartLine();
                break;
            case ToolFeature.Fill when Page.PartAt(point) is { } part:
                PlayToolSound();
                Page.Fill(part, ContentColor);
                break;
            case ToolFeature.Stamp when currentToolContent?.Sprite is { } sprite:
                PlayToolSound();
                Page.Add(new Stamp(sprite.Texture, point, ContentColor));
                break;
            case ToolFeature.Hand:
                drawCamera.BeginDrag();
                break;
        }
    }

    /// <summary>Also ends a stroke that is interrupted, as by a key that turns the page.</summary>
    public void ReleasePaper()
    {
        if (currentLine?.GetPointsCount() is { } count and <= 2)
        {
            if (count > 0 && currentLine.roundedEdges)
                currentLine.MakeDot();
            else
                Page.Withdraw(currentLine);
        }

        drawCamera.EndDrag();
        (currentLine, CursorZoomOutput.Active, cursor.LocalScale) = (null, false, cursorDefaultSize);
    }

    /// <summary>Off the paper the drawn cursor is an arrow, turned about the view axis and keeping its other turns.</summary>
    public void ChangeCursorToArrow()
    {
        ShowOnCursor(arrowSprite);
        cursor.LocalEuler = cursor.LocalEuler with { Z = ArrowTurn };
        cursorInk.Parent!.Active = false;
    }

    public void ChangeCursorToCurrentSprite()
    {
        ShowOnCursor(currentCursorSprite);
        cursor.LocalRotation = Quaternion.Identity;
        cursorInk.Parent!.Active = currentToolContent is not null && currentTool.useAsCursor;
    }

    public void NextShape() => TurnPage(1);

    public void PreviousShape() => TurnPage(-1);

    public void CleanCurrentShapeScreen() => Page.Clean();

    public void CleanShapes()
    {
        foreach (var page in book.shapesDrawingContents)
            page.Clean();
    }

    protected override void OnStart()
    {
        Screen.ShowsPointer = false;
        ChangeCursorToArrow();
        foreach (var tool in tools)
            HideToolContents(tool);
        SelectTool(currentTool);
        TurnPage(0);
    }

    protected override void OnUpdate()
    {
        cursor.MoveToPixel(Input.Pointer);
        currentLine?.AddPoint(drawCamera.Pointer);
        CheckUnDoRedoButtonsStatus();
        view.Show(Page, Time.Delta);
    }

    protected override void OnDestroy() => Screen.ShowsPointer = true;

    private void ShowOnCursor(Sprite? sprite)
    {
        cursor.Sprite = sprite;
        if (cursor.Child("Shadow") is Image shadow)
            shadow.Sprite = sprite;
    }

    private void TurnPage(int pages)
    {
        ReleasePaper();
        book.Turn(pages);
        LoadCurrentShape();
    }

    private void LoadCurrentShape()
    {
        shapeOrder.Text = $"{book.lastSelectedShape + 1}/{book.Count}";
        CheckUnDoRedoButtonsStatus();
    }

    private void CheckUnDoRedoButtonsStatus() =>
        (undoBtn.Interactable, redoBtn.Interactable) = (Page.History.CanUndo, Page.History.CanRedo);

    // A fill or a stamp sounds, even a fill that changes nothing; a stroke is quiet.
    private void PlayToolSound()
    {
        if (currentTool.audioClip is { } clip)
            Audio.Play(clip);
    }

    private void StartLine()
    {
        CursorZoomOutput.Active = true;
        currentLine = new Line(ContentColor, currentThickness.Value * currentTool.lineThicknessFactor)
        {
            createPaintLines = currentTool.createPaintLines,
            roundedEdges = currentTool.roundedEdges,
            pattern = currentToolContent?.Pattern,
        };
        Page.Add(currentLine);
    }
}
