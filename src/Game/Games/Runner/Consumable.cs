/*
 * Gives power-ups their life cycle. CharacterInputController runs Started on pickup, GameState
 * calls Tick until active turns false, and Ended cleans up before the node is destroyed. An
 * override of Tick must call the base, or the time stands still and the power-up doesn't run out.
 */
namespace ZelboPark.Game.Games.Runner;

/// <summary>A power-up: once touched it runs for its duration, ticked by the <see cref="GameState"/>.</summary>
public abstract class Consumable : Component
{
    public const string Tag = "Powerup";

    public float duration;
    public Sprite? icon;
    public bool canBeSpawned = true;

    protected Particles? m_ParticleSpawned;

    /// <summary>The kinds of power-up. The numbers are stored in the save file.</summary>
    public enum ConsumableType
    {
        NONE,
        COIN_MAG,
        SCORE_MULTIPLAYER,
        INVINCIBILITY,
        EXTRALIFE,
        /// <summary>
        /// Add a new kind just before this one; any earlier, it would shift the numbers of the
        /// kinds after it.
        /// </summary>
        MAX_COUNT,
    }

    public bool active { get; private set; } = true;

    public float timeActive { get; private set; }

    public bool IsPickedUp { get; set; }

    public static IEnumerable<Wait> TimedRelease(Node node, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (node.IsAlive())
            node.Destroy();
    }

    public abstract ConsumableType GetConsumableType();

    public abstract string GetConsumableName();

    public virtual bool CanBeUsed(CharacterInputController controller) => true;

    public virtual IEnumerable<Wait> Started(CharacterInputController controller)
    {
        ResetTime();
        yield break;
    }

    public virtual void Tick(CharacterInputController controller)
    {
        timeActive += Time.Delta;
        if (timeActive >= duration)
            active = false;
    }

    public virtual void Ended(CharacterInputController controller)
    {
        // A looping effect wouldn't stop by itself; others are left to play out.
        if (m_ParticleSpawned is { Loop: true })
            m_ParticleSpawned.Destroy();
    }

    /// <summary>
    /// This doesn't set active again, so it can't revive a power-up that has run out.
    /// </summary>
    public void ResetTime() => timeActive = 0;
}
