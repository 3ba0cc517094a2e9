/*
 * Makes the character's collider invincible while the power-up runs, through a timed call once the
 * base start has finished and a flag that Tick holds on and Ended clears.
 */
namespace ZelboPark.Game.Games.Runner;

/// <summary>Lets the character pass through obstacles.</summary>
public sealed class Invincibility : Consumable
{
    public override ConsumableType GetConsumableType() => ConsumableType.INVINCIBILITY;

    public override string GetConsumableName() => "Invincible";

    public override IEnumerable<Wait> Started(CharacterInputController controller)
    {
        yield return Wait.For(base.Started(controller));
        controller.characterCollider.SetInvincible(duration);
    }

    public override void Tick(CharacterInputController controller)
    {
        base.Tick(controller);
        // Set again on each tick, so if other code clears the flag, that lasts until the next
        // tick.
        controller.characterCollider.SetInvincibleExplicit(true);
    }

    public override void Ended(CharacterInputController controller)
    {
        base.Ended(controller);
        controller.characterCollider.SetInvincibleExplicit(false);
    }
}
