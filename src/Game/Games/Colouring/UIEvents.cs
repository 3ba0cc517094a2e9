using ZelboPark.Game.Art.Widgets;

namespace Vestrel.Chromadraw.Logic;

/// <summary>Answers the buttons that take work back: undo, redo and the wipe with its question.</summary>
public sealed class UIEvents(GameManager game, Dialog trashConfirmDialog)
{
    public void UndoClickEvent() => game.Page.History.UnDo();

    public void RedoClickEvent() => game.Page.History.Redo();

    public void ShowTrashConfirmDialog()
    {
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
