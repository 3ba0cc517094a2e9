namespace ZelboPark.Game.Hub.House;

/// <summary>A neighbour's door. All their homes are in one scene.</summary>
public sealed class NPCHouseEntryInteractable : HouseDoor
{
    public const string SceneName = "NPC Houses";

    /// <summary>The door that was entered last.</summary>
    public static int currentDoorId;

    public Animator? transition;
    public int doorId;

    protected override void CloseCurtain()
    {
        if (transition is null)
            base.CloseCurtain();
        else
            transition.SetTrigger("In");
    }

    protected override void Enter()
    {
        Scene_Controller.instance.StartMiniGame("");
        currentDoorId = doorId;
        Scenes.Load(SceneName);
    }
}
