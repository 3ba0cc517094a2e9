namespace ZelboPark.Game.Games.Rhythm;

/// <summary>
/// How the game's managers publish themselves: the first one stays, and a second destroys its object. A manager lets go of
/// itself when its scene is left, or the static would keep what its fields hold, such as the song screen's discs, through
/// every scene after the stage.
/// </summary>
internal static class OnePerScene
{
    public static void Claim<T>(ref T instance, T candidate) where T : Component
    {
        if (instance.IsAlive())
            candidate.Node.Destroy();
        else
            instance = candidate;
    }

    public static void Release<T>(ref T instance, T leaving) where T : Component
    {
        if (instance == leaving)
            instance = null!;
    }
}
