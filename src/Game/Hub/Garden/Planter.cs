using ZelboPark.Game.Hub.Schedule;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Garden;

/// <summary>An empty planter. It is the first child of its holder; the plant of seed kind k is child k + 1.</summary>
public sealed class Planter : MapInteractable
{
    public required int planterId;
    public required Node timer;

    public override void TransactionSuccessful() => OpenUI();

    public void OpenUI()
    {
        UiManager.instance.SetCanvas(PanelNumbers.Seeds, disableControl: true);
        PlantUI.instance.currentPlanterId = planterId;
    }

    public void EnablePlant(int seed)
    {
        var scheduler = MapManager.instance;
        timer.Active = true;
        (scheduler.seed_ids[planterId], scheduler.seedPlanted_time[planterId]) = (seed, Clock.Now);
        scheduler.seedPlanted[planterId] = true;

        var plant = Node.Parent!.Children[seed + 1].Require<Plant>();
        plant.Node.Active = true;
        plant.SetStage(0);
        plant.Water();
        DataManager.instance.SaveLocal();
        Log.Info("Saved time for a planter");
        Node.Active = false;
    }
}
