namespace ZelboPark.Game.Games.Rhythm;

/// <summary>Leads from the result back to the songs.</summary>
public sealed class MusicEndUIManager : Component
{
    public required Node InsturmentCanvas;

    public void OpenInstrumentcanvas()
    {
        InsturmentCanvas.Active = true;
        MusicScoreManager.Instance.Reset();
    }
}
