/*
 * Plays the result in two routines. InitiateStars shows the earned stars at intervals and then the
 * coin panel, and starts IncreaseCoins, which counts up to the prize and makes the panel clickable
 * at the end. ResetPanel hides it all again and has to run between results, since the reveal only
 * ever switches stars on.
 */
namespace ZelboPark.Game.Games.Rhythm;

/// <summary>Reveals the stars one by one, then counts the coins up.</summary>
public sealed class MusicScorePanel : Component
{
    private const float FirstStarDelay = 1;
    private const float StarInterval = 0.5f;
    private const float CountSeconds = 1.5f;
    private const int CoinsPerBump = 3;

    public required Node[] stars;
    public required Label coinText;
    public required Image coinImage;
    public required Button coinPanel;

    public void ResetPanel()
    {
        coinText.Number = 0;
        foreach (var star in stars)
            star.Active = false;
        coinPanel.Active = false;
        coinPanel.Interactable = false;
    }

    public void InitiateScorePanel(int starCount, int prize) => Run(InitiateStars(starCount, prize));

    public IEnumerable<Wait> InitiateStars(int starCount, int prize)
    {
        yield return Wait.Seconds(FirstStarDelay);
        // Take stops at the end of the array, so a count above the number of stars does no harm.
        foreach (var star in stars.Take(starCount))
        {
            star.Active = true;
            yield return Wait.Seconds(StarInterval);
        }

        coinPanel.Active = true;
        // The count starts from the number of stars: 3 stars and a prize of 30 count from 3 to 30.
        Run(IncreaseCoins(starCount, prize, CountSeconds));
    }

    public IEnumerable<Wait> IncreaseCoins(int startAmount, int targetAmount, float duration)
    {
        var shown = startAmount;
        coinText.Number = shown;
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            var goal = (int)Maths.Lerp(startAmount, targetAmount, elapsed / duration);
            // Steps through every number even when a frame skips some, so no bump is lost: from 4
            // to a goal of 7 it shows 5, 6 and 7, and bumps at 6.
            while (shown < goal)
            {
                coinText.Number = ++shown;
                if (shown % CoinsPerBump == 0)
                    coinImage.Require<Animator>().Play("Coin_Collected", 0);
            }

            yield return Wait.Frame;
        }

        // Sets the exact prize. The loop only counts upwards, so a prize below the start, such as
        // 0 coins for 1 star, is reached only here.
        coinText.Number = targetAmount;
        coinPanel.Interactable = true;
    }
}
