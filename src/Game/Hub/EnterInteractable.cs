namespace ZelboPark.Game.Hub;

/// <summary>A place that leads to another scene, or opens a panel of scenes to choose from. It reports no usage.</summary>
public sealed class EnterInteractable : MapInteractable
{
    private const float CurtainSeconds = 1.1f;

    public string sceneName = "";
    public int miniGameIndex = -1;
    public bool lobbySceneButton;
    public Node? ParkourButtonPanel;

    public override void TransactionSuccessful()
    {
        if (lobbySceneButton)
            ParkourButtonPanel?.Active = true;
        else
            LoadScene(sceneName);
    }

    public void LoadScene(string name)
    {
        sceneName = name;
        TransitionManager.instance.MainTransitionTrigger("In");
        After(CurtainSeconds, () =>
        {
            if (miniGameIndex < 0)
                Log.Info("<color=red> Minigame index is not assigned. </color>");
            Scenes.Load(sceneName);
        });
    }
}
