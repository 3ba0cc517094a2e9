/*
 * Keeps a running copy of coins, hearts and happiness beside the profile's wallet and moves the
 * bar on the screen to match. The copy is loaded when the component is first enabled, and later
 * changes go to both copy and wallet before a save. Gained happiness grants the hearts it has
 * filled, then Fill slides the bar up over the following frames.
 */
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Hud;

/// <summary>
/// The park's way to change the wallet: it mirrors coins, hearts and happiness, shows them and saves each change.
/// </summary>
public sealed class BarManager : Component
{
    /// <summary>Exists once any child has visited the park on this device.</summary>
    public const string FirstVisitKey = "NewHealth";

    private const int PerHeart = Inventory.HappinessPerHeart;

    public static BarManager instance = null!;

    public int health;
    public int money;
    public int happiness;

    /// <summary>The hearts that callers hand to <see cref="AddHappiness"/> when they have no effect of their own.</summary>
    public required Particles happinessGain;

    public required Label moneyText;
    public required Node heartParent;
    public required HealthMask hpMask;
    public required Animator[] heartAnims;
    public int maxHealth = 5;
    public int maxHappiness = 5 * PerHeart;

    /// <summary>Happiness points a second.</summary>
    public float fillSpeed = 90;

    public required AudioSource source;

    private bool isLoaded;

    private static Inventory Wallet => DataManager.currentUser.inventory;

    public void AddMoney(int amount) => SetMoney(money + amount);

    /// <summary>
    /// Stops at 0 without telling the caller: losing 50 of 30 coins leaves 0. A caller that needs
    /// the full price must check it first.
    /// </summary>
    public void LoseMoney(int amount) => SetMoney(Math.Max(0, money - amount));

    public void AddHealth(int amount)
    {
        Wallet.health = health = Math.Min(maxHealth, health + amount);
        DataManager.instance.SaveLocal();
    }

    /// <summary>Takes one heart's happiness, whatever the amount.</summary>
    public void LoseHealth(int amount)
    {
        // No save here, because LoseHappiness saves the wallet with both numbers in it.
        Wallet.health = health = Math.Max(0, health - amount);
        LoseHappiness(PerHeart);
    }

    public void LoseHappiness(int amount)
    {
        Wallet.happiness = happiness = Math.Max(0, happiness - amount);
        DataManager.instance.SaveLocal();
    }

    public void AddHappiness(int amount, Particles? happinessParicle)
    {
        var prev = happiness;
        happiness = Math.Min(maxHappiness, prev + amount);
        // Whole hearts of happiness set the goal. With 2 hearts held and happiness worth 3.5
        // hearts, the division gives 3, so one heart is added.
        while (health < happiness / PerHeart && health < maxHealth)
            AddHealth(1);

        Wallet.happiness = happiness;
        DataManager.instance.SaveLocal();
        source.Play();
        happinessParicle?.Play();
        Run(Fill(prev));
    }

    public void PurchaseConfetti(Particles confetti)
    {
        if (!confetti.IsPlaying)
            confetti.Play();
    }

    public void LoadCurrencyVariables()
    {
        (health, money, happiness) = (Wallet.health, Wallet.money, Wallet.happiness);
        // The first load on a device fills both bars, whatever the wallet holds. The key's
        // presence is what counts, not the 0 stored in it.
        if (!Settings.Has(FirstVisitKey))
        {
            Settings.SetInt(FirstVisitKey, 0);
            (health, happiness) = (maxHealth, maxHappiness);
        }

        (Wallet.health, Wallet.happiness) = (health, happiness);
        DataManager.instance.SaveLocal();
        ActivateEnoughHearts(null);
    }

    public void ActivateEnoughHearts(Node? heartsParent)
    {
        // With no parent the index starts at -1 and the loop is skipped, so only the bar's own
        // hearts are drawn.
        for (var i = (heartsParent?.Children.Count ?? 0) - 1; i >= 0; i--)
            heartsParent!.Children[i].Active = i < health;

        for (var i = 0; i < Math.Min(health, heartAnims.Length); i++)
        {
            heartAnims[i].SetTrigger("Earn");
            hpMask.SetProgress(i, 1);
        }

        // The heart being filled follows the full ones: with health 2 and happiness worth 2.5
        // hearts, window 2 is set to 0.5.
        if (health >= 0 && health < maxHealth)
            hpMask.SetProgress(health, (happiness - health * PerHeart) / (float)PerHeart);
    }

    /// <summary>
    /// Call it before LoseHealth, since it marks the last heart still counted, at health - 1. The
    /// two sets of animators spell their triggers differently, "lose" and "Lose".
    /// </summary>
    public void HeartLoss(Node heartsParent)
    {
        if (health < 1)
            return;

        heartsParent.Children[health - 1].Get<Animator>()?.SetTrigger("lose");
        heartAnims[health - 1].SetTrigger("Lose");
        hpMask.SetProgress(health - 1, 0);
    }

    public IEnumerable<Wait> HeartBarFillUp()
    {
        yield return Wait.Seconds(0.7f);
        // Shows the newest heart, so health must have risen already. At health 0 the index is -1,
        // which yields null, and the routine just waits.
        if (heartParent.Children.ElementAtOrDefault(health - 1) is { } heart)
        {
            heart.Active = true;
            heart.Get<Animator>()?.SetTrigger("earn");
        }

        yield return Wait.Seconds(0.5f);
    }

    protected override void OnCreate()
    {
        if (instance.IsAlive())
            Node.Destroy();
        else
            instance = this;
    }

    protected override void OnEnable()
    {
        // Enabling again must not reload over the running numbers, and a duplicate must not load
        // at all.
        if (isLoaded || instance != this)
            return;

        isLoaded = true;
        LoadCurrencyVariables();
        moneyText.Number = money;
    }

    private void SetMoney(int coins)
    {
        moneyText.Number = Wallet.money = money = coins;
        DataManager.instance.SaveLocal();
    }

    private IEnumerable<Wait> Fill(float shown)
    {
        if (UiManager.instance.IsAlive() && MinigameManager.instance.IsAlive())
            UiManager.instance.barCanvas.Camera = MinigameManager.instance.Running?.cam ?? Camera.Main;

        // Happiness is read afresh each frame, so a further gain moves the goal and a loss below
        // the shown level ends the filling.
        while (shown < happiness)
        {
            var heart = (int)(shown / PerHeart);
            var brim = (heart + 1) * PerHeart;
            // A step never passes the brim of the current heart, so no heart misses its Earn. Min
            // returns the brim itself, which is why the test for equality below works on floats.
            shown = MathF.Min(shown + fillSpeed * Time.Delta, Math.Min(brim, happiness));
            if (Log.IsDebugOn)
                Log.Debug($"Heart : {heart}");
            hpMask.SetProgress(heart, shown / PerHeart - heart);
            if (shown == brim)
                heartAnims[heart].SetTrigger("Earn");

            yield return Wait.Frame;
        }
    }
}
