using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Sound.Scene;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Games.Restaurant.Scene;

/// <summary>What lies over the restaurant: the counters, the pause menu and the day's earnings.</summary>
internal sealed class RestaurantScreens : Canvas
{
    private readonly CounterPill coins = new(Icons.Coin, "Coins");

    public RestaurantScreens(RestaurantSetter setter) : base("Restaurant screens")
    {
        PauseMenu = Attach(new PauseMenuManager { restaurantSetter = setter });
        coins.Value = DataManager.currentUser.inventory.money;
        Earnings = new Art.Widgets.Panel("Earnings")
        {
            Active = false,
            Size = new(520, 320),
            Title = Phrases.WellDone,
            Children =
            [
                new Pictogram("🧑‍🍳", 110) { Offset = new(0, 48) },
                new Row { Offset = new(0, -72), Children = [new Pictogram(Icons.Coin, 100), EarningsText] },
            ],
        };

        var menu = PausePanel();
        Add(new Row { Anchor = Anchor.TopLeft, Margin = 20, Children = [coins, Visitors] });
        Add(new PauseButton(() =>
        {
            PauseMenu.PauseGame();
            menu.Open();
        }));
        Add(Blur);
        Add(LeftConfetti);
        Add(RightConfetti);
        Add(Earnings);
        Pause = new Canvas("Pause") { SortingOrder = Rewards.Order + 1, Children = [menu] };
    }

    public PauseMenuManager PauseMenu { get; }

    /// <summary>
    /// The pause menu's own canvas, for the scene: it lies over the coins that a customer's last payment may still be
    /// flying, which would cover its buttons.
    /// </summary>
    public Canvas Pause { get; }

    public CounterPill Visitors { get; } = new("🧒", "Visitors") { Value = 0 };

    public Image Blur { get; } = new(name: "Blur") { Anchor = Anchor.Fill, Tint = Color.Hex(0x3B2494).WithAlpha(0) };

    public Node LeftConfetti { get; } = Confetti(-400);

    public Node RightConfetti { get; } = Confetti(400);

    public Art.Widgets.Panel Earnings { get; }

    public Label EarningsText { get; } = new("0") { FontSize = 80, Size = new(170, 120) };

    /// <summary>Flies a customer's coins to the counter, which counts them up as they land.</summary>
    public void ShowPayment(Node customer) =>
        Rewards.Fly(Engine.Camera.Main!.WorldToScreen(customer.Position + Vector3.Up).XY, coins, CustomerManager.Price);

    /// <summary>A fanfare for a day that earned coins; for one that earned none a kind word and a softer sound.</summary>
    public sealed class DayVerdict : Component
    {
        public required Art.Widgets.Panel panel;

        protected override void OnEnable()
        {
            var won = CustomerManager.instance._moneyEarned > 0;
            panel.Heading!.Phrase = Phrases.Verdict(won);
            Audio.Play(won ? Sounds.Fanfare : Sounds.Pop);
        }
    }

    private static Particles Confetti(float x)
    {
        var confetti = Bursts.Confetti().OnScreen();
        (confetti.LocalPosition, confetti.Active, confetti.PlaysOnEnable) = (new Vector3(x, -100, 0), false, true);
        return confetti;
    }

    private PauseMenu PausePanel()
    {
        var menu = new PauseMenu("Pause menu", new(Width: 400, Padding: 60, Gap: 22), new SoundSwitches());
        menu.LeaveButton.Clicked = PauseMenu.ChangeScene;
        menu.ResumeButton.Clicked = () =>
        {
            PauseMenu.ResumeGame();
            menu.Close();
        };
        return menu;
    }
}
