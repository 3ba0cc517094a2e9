using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Kart.Race;

/// <summary>Picks the track: one tap marks it, and a second goes on to the cars.</summary>
public sealed class RaceUIManager : Component
{
    public required PlateButton[] RaceMapButtons;

    /// <summary>The map picker's page, and the car picker's, which waits until a map is confirmed.</summary>
    public required Node mapSelection, carSelectionObjects;
    public required string[] RaceSceneNames;
    public int previousButton = -1, sceneIndex;

    /// <summary>Tells a button whether it is the marked one.</summary>
    public Action<PlateButton, bool>? Marked;

    public void RaceMapButton_Select(int index)
    {
        if (index == previousButton)
            (mapSelection.Active, carSelectionObjects.Active) = (false, true);
        else
            RaceMapButton_Deselect(previousButton);
        Marked?.Invoke(RaceMapButtons[index], true);
        sceneIndex = previousButton = index;
    }

    public void RaceMapButton_Deselect(int index)
    {
        if (index >= 0)
            Marked?.Invoke(RaceMapButtons[index], false);
    }

    public void ResetUIObject()
    {
        RaceMapButton_Deselect(previousButton);
        (previousButton, mapSelection.Active, carSelectionObjects.Active) = (-1, true, false);
    }

    public void SceneChange() => After(0.5f, () =>
    {
        Log.Info($"Starting race on the map: {sceneIndex}");
        Scenes.Load(RaceSceneNames[sceneIndex]);
    });
}
