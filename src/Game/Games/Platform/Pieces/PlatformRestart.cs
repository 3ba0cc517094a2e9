namespace ZelboPark.Game.Games.Platform.Pieces;

/// <summary>For a button that starts the scene afresh.</summary>
public sealed class PlatformRestart : Component
{
    public void RestartLevel() => Scenes.Load(Scenes.Active.Index);
}
