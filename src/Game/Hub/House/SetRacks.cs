/*
 * Shows the sets a child owns on one of two parallel lists of nodes, chosen by gender. OnStart
 * reads the owned sets from the profile; after a later change, SetSets has to run again.
 */
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.House;

/// <summary>Shows on racks the outfit sets that the child owns.</summary>
public sealed class SetRacks : Component
{
    public required IReadOnlyList<Node> setRenderers;
    public required IReadOnlyList<Node> femaleSetRenderers;
    public bool[] unlockedSets = [];

    public void SetSets()
    {
        var isBoy = DataManager.currentUser.gender == Genders.Boy;
        for (var i = 0; i < setRenderers.Count; i++)
        {
            // A set beyond the array's end counts as not owned.
            var isOwned = unlockedSets.ElementAtOrDefault(i);
            setRenderers[i].Active = isOwned && isBoy;
            femaleSetRenderers[i].Active = isOwned && !isBoy;
        }
    }

    protected override void OnStart()
    {
        unlockedSets = DataManager.currentUser.hasSet;
        SetSets();
    }
}
