/*
 * Gives each object it receives the next place on a line, counted from the length of its list.
 */
using Quillmoor.NakamaNetworkManager.Components;

namespace ZelboPark.Game.Online.DevTools;

/// <summary>Stands replicated objects in a row.</summary>
public sealed class NetworkObjectPositioner : Component
{
    private const float Spacing = 4;

    public readonly List<NetworkObject> networkObjects = [];

    public void RepositionSpawnedObjects(NetworkObject spawned)
    {
        // The count is read before the object is added: the first stands at 4 along Right, the
        // second at 0, the third at -4.
        spawned.Node.Position = Vector3.Right * Spacing * (1 - networkObjects.Count);
        networkObjects.Add(spawned);
    }
}
