namespace ZelboPark.Game.Hub;

/// <summary>Loads the scene that a button names.</summary>
public sealed class LevelLoader : Component
{
    public void LoadLevel(string name) => Scenes.Load(name);
}
