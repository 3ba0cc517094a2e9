namespace Quillmoor.NakamaNetworkManager.Components;

/// <summary>A part of a replicated object. Its hooks are called when the object lists it among its behaviours.</summary>
public class NetworkBehaviour : Component
{
    /// <summary>This client asked for the object. Set just before the spawn hook, so still false in OnEnable.</summary>
    public bool IsOwner;

    /// <summary>The multiplayer component that built the object; null in an object that was not built by one.</summary>
    internal NetworkManager? Manager { get; set; }

    public virtual void OnNetworkSpawn()
    {
    }

    public virtual void OnNetworkDeSpawn()
    {
    }

    /// <summary>Once per network tick, also while the part is disabled.</summary>
    public virtual void OnNetworkFixedUpdate()
    {
    }
}
