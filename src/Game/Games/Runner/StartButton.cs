namespace ZelboPark.Game.Games.Runner;

/// <summary>A title screen's way into the runner. No screen has it, since the game has no such scene.</summary>
public sealed class StartButton : Component
{
    public void StartGame()
    {
        if (PlayerData.instance.ftueLevel == 0)
        {
            PlayerData.instance.ftueLevel = 1;
            PlayerData.instance.Save();
        }

        Scenes.Load("main");
    }
}
