namespace Quillmoor.NakamaNetworkManager.Generic;

/// <summary>What every scene singleton knows: whether the game is closing.</summary>
public abstract class Singleton : Component
{
    public static bool Quitting { get; private set; }

    protected override void OnQuit() => Quitting = true;
}
