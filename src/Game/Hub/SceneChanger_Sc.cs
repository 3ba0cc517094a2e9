namespace ZelboPark.Game.Hub;

/// <summary>What a button can do to change the scene.</summary>
public sealed class SceneChanger_Sc : Component
{
    public string sceneName = "";

    public void ChangeScene() => Scenes.Load(sceneName);

    public void RestartLevel() => Scenes.Load(Scenes.Active.Index);

    public void ReturnPlayerHome() => Scene_Controller.instance.EndMiniGame();
}
