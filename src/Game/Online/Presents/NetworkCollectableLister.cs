/*
 * Picks random places for presents and enters them in collectableSettings. SetRandomInfo, called
 * from outside, shuffles the positions of the node's direct children and records the first
 * randomCount of them.
 */
using Quillmoor.NakamaNetworkManager;
using Quillmoor.NakamaNetworkManager.Components;

namespace ZelboPark.Game.Online.Presents;

/// <summary>Draws lots for which of its children's places get a present. It counts only for a match's first player.</summary>
public sealed class NetworkCollectableLister : Component
{
    public required Template<NetworkCollectable> collectable;
    public required CollectableSettings collectableSettings;
    public required int collectableSceneID;
    public required int randomCount;

    /// <summary>Seconds.</summary>
    public required int lifeTime;

    public void SetRandomInfo()
    {
        if (Node.Children.Count == 0 || randomCount <= 0)
        {
            Log.Warning("No child objects to select from or invalid randomCount value.");
            return;
        }

        var places = Node.Children.Select(child => child.Position).ToList();
        Rng.Shared.Shuffle(places);
        // Each child's position is in the list once, so no child is drawn twice. With 10 children,
        // a randomCount of 4 gives 4 presents, and one of 12 gives 10.
        foreach (var place in places.Take(randomCount))
        {
            Log.Info($"Added transform: {place}");
            collectableSettings.AddCollectableInfo(
                new(collectable, (ushort)collectableSceneID, 0, lifeTime, place, Quaternion.Identity));
        }
    }
}
