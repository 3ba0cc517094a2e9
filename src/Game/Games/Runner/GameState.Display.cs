/*
 * Shows the run's numbers, hearts, countdown and power-up icons. UpdateUI copies values from the
 * runner and the track, while TickPowerups ages the power-ups, adds their icons and removes the
 * spent ones. Two labels are also read back: ShownCoins and ShownScore parse them for the payout,
 * so coinText and scoreText must hold plain whole numbers or the parse throws.
 */
using System.Globalization;

namespace ZelboPark.Game.Games.Runner;

public partial class GameState
{
    public const int k_MaxLives = 3;

    public required Label coinText;
    public required Label scoreText;
    public required Label distanceText;
    public required Label multiplierText;
    public required Label countdownText;
    public required Label endGameCoin;
    public required Label endGameGem;
    public required Node powerupZone;
    public required Node lifeRectTransform;
    public required Template<PowerupIcon> PowerupIconPrefab;
    public Label? premiumText;

    private readonly List<PowerupIcon> m_PowerupIcons = [];
    private Image[] m_LifeHearts = [];
    /// <summary>
    /// -1 differs from any real value, so the first UpdateUI writes the label even at 0.
    /// </summary>
    private int shownMultiplier = -1;
    private int shownDistance = -1;

    public int ShownCoins => int.Parse(coinText.Text, CultureInfo.InvariantCulture);

    public int ShownScore => int.Parse(scoreText.Text, CultureInfo.InvariantCulture);

    public void CalculateEndGameCoin()
    {
        endGameGem.Text = $"X {ShownCoins}";
        endGameCoin.Text = $"X {ShownCoins / GameOverCoinTranslate.RunCoinsPerCoin}";
    }

    public void ClearPowerup()
    {
        m_PowerupIcons.ForEach(icon => icon.Node.Destroy());
        m_PowerupIcons.Clear();
        Runner.powerupSource.Stop();
    }

    private void TickPowerups()
    {
        var running = Runner.consumables;
        // Tick must not add to or remove from this list, or the loop throws; spent power-ups are
        // taken out in the next one.
        foreach (var powerup in running)
        {
            powerup.Tick(Runner);
            // A power-up that runs out in this very tick gets no icon.
            if (powerup.active && IconOf(powerup) is null)
                AddIcon(powerup);
        }

        // Goes backwards, so RemoveAt doesn't shift entries still to be visited.
        for (var i = running.Count - 1; i >= 0; i--)
        {
            if (running[i] is not { active: false } spent)
                continue;
            spent.Ended(Runner);
            spent.Node.Destroy();
            running.RemoveAt(i);
            if (IconOf(spent) is not { } icon)
                continue;
            icon.Node.Destroy();
            m_PowerupIcons.Remove(icon);
        }
    }

    private PowerupIcon? IconOf(Consumable powerup)
    {
        foreach (var icon in m_PowerupIcons)
        {
            if (icon.linkedConsumable == powerup)
                return icon;
        }

        return null;
    }

    private void AddIcon(Consumable powerup)
    {
        var icon = PowerupIconPrefab();
        icon.linkedConsumable = powerup;
        // An extra life's icon is hidden but still listed, or IconOf would find none and a new one
        // would be made each frame.
        icon.Node.Active = powerup.GetConsumableName() != "Life";
        powerupZone.Add(icon.Node);
        m_PowerupIcons.Add(icon);
    }

    private void UpdateUI()
    {
        coinText.Number = Runner.coins;
        premiumText?.Number = Runner.premium;
        scoreText.Number = trackManager.score;
        // With 2 lives and 3 hearts, the first two are white and the last is black.
        for (var i = 0; i < m_LifeHearts.Length; i++)
            m_LifeHearts[i].Tint = i < Runner.currentLife ? Color.White : Color.Black;

        // The assignment inside the text remembers the value, so the label is rewritten only when
        // it changes.
        if (shownMultiplier != trackManager.multiplier)
            multiplierText.Text = $"x {shownMultiplier = trackManager.multiplier}";
        if (shownDistance != (int)trackManager.worldDistance)
            distanceText.Text = $"{shownDistance = (int)trackManager.worldDistance}m";

        var left = trackManager.timeToStart;
        if (left >= 0)
            countdownText.Number = (int)MathF.Ceiling(left);
        // Each number grows from nothing to full size: 2.9 seconds left shows 3 at a scale of 0.1,
        // and 2.1 shows it at 0.9. Below 0, a scale of 0 hides the label.
        countdownText.LocalScale = new Vector3(left >= 0 ? 1 - left % 1 : 0);
    }
}
