using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.DevTools;

/// <summary>Goes straight to the park as a rich, tired child.</summary>
public sealed class SceneChange : Component
{
    protected override void OnStart()
    {
        var wallet = DataManager.currentUser.inventory;
        (wallet.health, wallet.money, wallet.happiness) = (1, 10000, 5);
        Scenes.Load(Scene_Controller.HubScene);
    }
}
