namespace ZelboPark.Game.Hub.Painting;

/// <summary>An easel that opens a painting canvas inside the park.</summary>
public sealed class Painting_Interactable : MapInteractable
{
    public required Node paintingCanvas;
    public required Node playerCamera;

    public void checkReplacable() => paintingCanvas.Active |= available;

    public override void TransactionSuccessful()
    {
        (paintingCanvas.Active, playerCamera.Active) = (true, false);
        Log.Info("Transaction successfull for Painting interaction.");
    }
}
