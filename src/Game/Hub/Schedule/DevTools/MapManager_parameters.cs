namespace ZelboPark.Game.Hub.Schedule.DevTools;

/// <summary>Logs when each garbage can was last collected.</summary>
public sealed class MapManager_parameters : Component
{
    public required MapManager mapManager;

    public void showParameters()
    {
        foreach (var moment in mapManager.lastPickedGarbage)
            Log.Info($"{moment:s}");
    }
}
