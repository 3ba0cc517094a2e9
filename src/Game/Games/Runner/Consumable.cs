namespace ZelboPark.Game.Games.Runner;

/// <summary>A power-up of the runner.</summary>
public abstract class Consumable : Component
{
    /// <summary>The kinds of power-up. The numbers are stored in the save file.</summary>
    public enum ConsumableType
    {
        NONE,
        COIN_MAG,
        SCORE_MULTIPLAYER,
        INVINCIBILITY,
        EXTRALIFE,
        MAX_COUNT,
    }

    public abstract ConsumableType GetConsumableType();
}
