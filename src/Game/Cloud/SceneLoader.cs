using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Cloud;

/// <summary>Uploads the child's documents and the shared totals at every scene load but the start screen's.</summary>
public sealed class SceneLoader : Component
{
    private const string StartScreen = "UIstartScene";

    protected override void OnEnable() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisable() => Scenes.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(Engine.Scene scene)
    {
        if (scene.Name == StartScreen || FirebaseManagerMain.instance is not { } backend)
            return;

        backend.SetPlayerData(DataManager.userIndex);
        backend.SetExperienceData(DataManager.userIndex);
        backend.SendGameEntranceData(DataManager.userIndex);
        backend.SetGlobalGameTime();
    }
}
