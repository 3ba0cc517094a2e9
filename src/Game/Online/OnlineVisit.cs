using Quillmoor.NakamaNetworkManager;

namespace ZelboPark.Game.Online;

/// <summary>
/// The objects that last from the airship's arrival to the return to the park. They go together, so that no visit meets anything
/// that is left of the one before.
/// </summary>
public static class OnlineVisit
{
    private static readonly HashSet<Node> Kept = [];

    /// <summary>The live multiplayer component, or null.</summary>
    public static NetworkManager? Network => NetworkManager.Instance.IsAlive() ? NetworkManager.Instance : null;

    /// <summary>The active scene as the server knows it.</summary>
    public static ushort SceneId => (ushort)Scenes.Active.Index;

    /// <summary>Lets a node outlive scene loads until the visit ends.</summary>
    public static void Keep(Node node)
    {
        if (Kept.Add(node))
            node.Destroyed += () => Kept.Remove(node);
        node.OutliveScenes();
    }

    /// <summary>Makes a component the one instance for the visit, or destroys its node when there is one already.</summary>
    public static bool KeepFirst<T>(ref T? instance, T component)
        where T : Component
    {
        if (instance.IsAlive() && instance != component)
        {
            component.Node.Destroy();
            return false;
        }

        instance = component;
        Keep(component.Node);
        return true;
    }

    /// <summary>Destroys all that was kept, and closes the connection.</summary>
    public static void End()
    {
        NetworkUiFinder.Find(UiType.Player)?.Parent?.Destroy();
        Network?.Node.Destroy();
        foreach (var node in Kept)
            node.Destroy();
    }
}
