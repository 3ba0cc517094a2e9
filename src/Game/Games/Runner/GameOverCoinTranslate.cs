/*
 * Pays out a run on being enabled, then plays the count. OnEnable takes coins and score from the
 * GameState's labels, updates the high score, adds the money and saves. CountDown afterwards
 * changes only the numbers shown, so closing the screen early costs the player nothing.
 */
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Games.Runner;

/// <summary>Pays for the run and counts its coins into park coins. It pays whenever it is enabled.</summary>
public sealed class GameOverCoinTranslate : Component
{
    public const int RunCoinsPerCoin = 5;

    private const float CountDelay = 0.5f;
    private const float StepSeconds = 0.05f;

    public required GameState gamestate;
    public required Label endGameGemText;
    public required Label endGameZelboCoinText;
    public required Label endGameScoreText;
    public required Label highestScoreText;
    public ClipPlayer? coinAnimation;

    public int endGameGem;
    public int endGameZelboCoin;
    public int endGameScore;
    public int highestScore;

    protected override void OnEnable()
    {
        var child = DataManager.currentUser;
        (endGameGem, endGameZelboCoin, endGameScore) = (gamestate.ShownCoins, 0, gamestate.ShownScore);
        highestScore = child.runnerHighScore = Math.Max(child.runnerHighScore, endGameScore);
        // Whole division drops the rest: 23 run coins pay 4.
        child.inventory.money += endGameGem / RunCoinsPerCoin;
        DataManager.instance.SaveLocal();

        // Their pictures tell which is which.
        (endGameScoreText.Number, highestScoreText.Number) = (endGameScore, highestScore);
        ShowCounts();
        Run(CountDown());
    }

    private IEnumerable<Wait> CountDown()
    {
        yield return Wait.Seconds(CountDelay);
        // Each step takes one coin more than the last, so large sums don't take long: 23 coins go
        // as 1, 2, 3, 4, 5, 6 and a last 2, in seven steps.
        for (int step = 1, counted = 0; endGameGem > 0; step++)
        {
            var taken = Math.Min(step, endGameGem);
            endGameGem -= taken;
            counted += taken;
            // Divides the total so far and not each step, so the count ends on the amount paid.
            endGameZelboCoin = counted / RunCoinsPerCoin;
            ShowCounts();
            coinAnimation?.Enabled = true;
            yield return Wait.Seconds(StepSeconds);
            coinAnimation?.Enabled = false;
        }
    }

    private void ShowCounts() => (endGameGemText.Number, endGameZelboCoinText.Number) = (endGameGem, endGameZelboCoin);
}
