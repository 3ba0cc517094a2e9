namespace ZelboPark.Game.Games.Rhythm;

/// <summary>How the game's managers publish themselves: the first one stays, and a second destroys its object.</summary>
internal static class OnePerScene
{
    public static void Claim<T>(ref T instance, T candidate) where T : Component
    {
        if (instance.IsAlive())
            candidate.Node.Destroy();
        else
            instance = candidate;
    }
}
