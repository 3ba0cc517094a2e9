namespace ZelboPark.Game.Hub;

/// <summary>Remembers where the avatar stood before a game with a scene of its own, and puts it back there afterwards.</summary>
public sealed class Scene_Controller : Component
{
    public const string HubScene = "LevelScene";

    public static Scene_Controller instance = null!;

    public Node? player;
    public SavedPosition? playerPositioner;

    /// <summary>The controller's object, which outlives every scene.</summary>
    public static Node Create() => new("SceneController") { Components = [new Scene_Controller()] };

    /// <summary>Only stores the avatar's pose: the caller loads its own scene.</summary>
    public void StartMiniGame(string miniGameSceneName)
    {
        if (playerPositioner.IsAlive())
            playerPositioner.SavePlayerTransform();
    }

    public void EndMiniGame() => Scenes.Load(HubScene);

    public void FindPlayer()
    {
        player = Scenes.FindTagged("Player");
        if (player is not null)
            playerPositioner = player.Get<SavedPosition>();
    }

    protected override void OnCreate()
    {
        if (!KeepAcrossScenes(instance))
            return;

        instance = this;
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnStart() => FindPlayer();

    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(Engine.Scene scene)
    {
        if (scene.Name != HubScene)
            return;

        FindPlayer();
        if (playerPositioner.IsAlive())
            playerPositioner.LoadPlayerTransform();
    }
}
