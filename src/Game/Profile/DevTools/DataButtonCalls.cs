namespace ZelboPark.Game.Profile.DevTools;

/// <summary>The three buttons of a debug panel for the current profile.</summary>
public sealed class DataButtonCalls : Component
{
    public void ResetButton() => DataManager.instance.ResetLocal();

    public void SaveButton() => DataManager.instance.SaveLocal();

    public void LoadButton() => DataManager.instance.LoadLocal();
}
