using ZelboPark.Game.Cloud;

namespace ZelboPark.Game.Hub.House;

/// <summary>The door of the child's own house. The time spent behind it is reported.</summary>
public sealed class HouseEntryInteractable : HouseDoor
{
    public const string SceneName = "House";

    protected override void Enter()
    {
        Scene_Controller.instance.StartMiniGame("");
        FirebaseManagerMain.instance?.TriggerStartMiniGame();
        Scenes.Load(SceneName);
    }

    protected override void Leave()
    {
        base.Leave();
        FirebaseManagerMain.instance?.TriggerEndMiniGame(UsageSlot.House, MiniGameMode.Timed);
    }
}
