/*
 * Puts a doubling function into the track manager's modifyMultiply list while the power-up lasts;
 * TrackManager applies the list anew each frame, so removing the entry is enough to end the
 * effect.
 */
namespace ZelboPark.Game.Games.Runner;

/// <summary>Doubles the score multiplier.</summary>
public sealed class Score2Multiplier : Consumable
{
    public override ConsumableType GetConsumableType() => ConsumableType.SCORE_MULTIPLAYER;

    public override string GetConsumableName() => "x2";

    public override IEnumerable<Wait> Started(CharacterInputController controller)
    {
        yield return Wait.For(base.Started(controller));
        controller.trackManager.modifyMultiply.Add(MultiplyModify);
    }

    public override void Ended(CharacterInputController controller)
    {
        // Remove finds the entry because delegates of the same static method are equal.
        base.Ended(controller);
        controller.trackManager.modifyMultiply.Remove(MultiplyModify);
    }

    private static int MultiplyModify(int multi) => multi * 2;
}
