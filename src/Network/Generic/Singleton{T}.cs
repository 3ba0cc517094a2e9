namespace Quillmoor.NakamaNetworkManager.Generic;

/// <summary>A component of which the scene holds one, found on first use.</summary>
public abstract class Singleton<T> : Singleton where T : Singleton<T>
{
    public static T? Instance => Quitting ? null : field = field.IsAlive() ? field : Scenes.All<T>().FirstOrDefault();
}
