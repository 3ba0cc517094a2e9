using ZelboPark.Game.Hub.Walking;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.House;

/// <summary>Puts the avatar into the home whose door it used, and clears away the keys that it has.</summary>
public sealed class NpcHouseManager : Component
{
    public required PlayerController player;
    public required Animator transition;
    public required IReadOnlyList<Node> entryPoints;

    /// <summary>By key type.</summary>
    public required IReadOnlyList<Node> keys;

    protected override void OnStart()
    {
        transition.SetTrigger("Entry");
        player.SetTransform(entryPoints[NPCHouseEntryInteractable.currentDoorId].Position);
        foreach (var (type, key) in keys.Index())
        {
            if (DataManager.currentUser.hasDoorKey[type] > 0)
                key.Active = false;
        }
    }
}
