/*
 * Passes button and pointer events on to the game manager or to the current page's history, and
 * keeps no state of its own. A stroke width is taken only while a line tool is chosen. The trash
 * button first asks through a dialog, whose answer comes back to a private handler that cleans the
 * page on a yes.
 */
using ZelboPark.Game.Art.Widgets;

namespace Vestrel.Chromadraw.Logic;

/// <summary>Answers the colouring book's buttons and the paper's pointer.</summary>
public sealed class UIEvents(GameManager game, Dialog trashConfirmDialog)
{
    public void ToolClickEvent(Tool tool) => game.SelectTool(tool);

    public void ToolContentClickEvent(ToolContent content) => game.SelectToolContent(content);

    /// <summary>A width belongs to strokes, so it waits while the bucket, a stamp or the hand is chosen.</summary>
    public void ThicknessSizeEvent(ThicknessSize thickness)
    {
        if (game.currentTool.Feature != ToolFeature.Line)
            return;

        game.currentThickness = thickness;
        game.ChangeThicknessSizeColor();
    }

    public void UndoClickEvent() => game.Page.History.UnDo();

    public void RedoClickEvent() => game.Page.History.Redo();

    public void NextButtonClickEvent() => game.NextShape();

    public void PreviousButtonClickEvent() => game.PreviousShape();

    public void OnPointerEnterDrawArea() => game.ChangeCursorToCurrentSprite();

    public void OnPointerExitDrawArea() => game.ChangeCursorToArrow();

    public void OnDrawAreaClickDown() => game.PressPaper();

    public void OnDrawAreaClickUp() => game.ReleasePaper();

    public void ShowTrashConfirmDialog()
    {
        // Both answers are set before Open, so the dialog cannot be answered while they are
        // missing. Plain assignment replaces the handlers of the previous opening instead of
        // adding to them.
        trashConfirmDialog.Yes = () => TrashConfirmDialogEvent(isYes: true);
        trashConfirmDialog.No = () => TrashConfirmDialogEvent(isYes: false);
        trashConfirmDialog.Open();
    }

    private void TrashConfirmDialogEvent(bool isYes)
    {
        Log.Info($"Trash Confirm Dialog : {(isYes ? "Yes" : "No")} button clicked");
        if (isYes)
            game.CleanCurrentShapeScreen();
    }
}
