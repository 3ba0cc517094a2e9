/*
 * Raises the runner's life by one, up to two, and has CheckHelm bring the helmet into line with
 * it.
 */
namespace ZelboPark.Game.Games.Runner;

/// <summary>Gives the spare life, which is worn as a helmet.</summary>
public sealed class Shield : Consumable
{
    private const int maxLives = 2;

    public override ConsumableType GetConsumableType() => ConsumableType.EXTRALIFE;

    public override string GetConsumableName() => "Life";

    public override bool CanBeUsed(CharacterInputController controller) => controller.currentLife != controller.maxLife;

    public override IEnumerable<Wait> Started(CharacterInputController controller)
    {
        yield return Wait.For(base.Started(controller));
        // Checked after the base start has been waited for, as the life may have changed by then.
        if (controller.currentLife >= maxLives)
            yield break;
        controller.currentLife++;
        controller.CheckHelm();
    }
}
