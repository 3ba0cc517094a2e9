namespace ZelboPark.Game.Hub;

/// <summary>The playground as a game of the park. Its rides hold all the rules.</summary>
public sealed class Park : Minigame
{
    public static Park instance = null!;

    protected override void OnCreate() => instance = this;
}
