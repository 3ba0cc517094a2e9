/*
 * Loads the scene named in sceneName on request and logs scene loads while enabled; OnDisable must
 * undo OnEnable's subscription, or repeated enabling would log twice.
 */
namespace ZelboPark.Game.Online;

/// <summary>Loads a scene for a button.</summary>
public sealed class NetworkSceneChanger : Component
{
    public required string sceneName;

    public void OnChangeGameScene() => Scenes.Load(sceneName);

    protected override void OnEnable() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisable() => Scenes.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(Engine.Scene scene) => Log.Info("New scene loaded! Function triggered.");
}
