namespace Quillmoor.NakamaNetworkManager.Generic;

/// <summary>What every scene singleton knows: whether the game is closing.</summary>
public abstract class Singleton : Component
{
    public static bool Quitting { get; private set; }

    protected override void OnQuit() => Quitting = true;
}

/// <summary>A component of which the scene holds one, found on first use.</summary>
public abstract class Singleton<T> : Singleton where T : Singleton<T>
{
    public static T? Instance => Quitting ? null : field = field.IsAlive() ? field : Scenes.All<T>().FirstOrDefault();
}
