/*
 * Lays out the game's widgets and offers them to CourtPlot, which hands most of them to Basketball
 * to drive. The screen itself looks after only the row of balls and the way out. Follow must be
 * called once the game exists; it attaches a Watcher that keeps the balls up to date.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Hub.Hoops.Scene;

/// <summary>Basketball's widgets: the balls left, the combo meter, this game's coins and the way out.</summary>
internal sealed class CourtScreen : Canvas
{
    private readonly Stars balls;
    private readonly BackButton back = new();

    public CourtScreen(int ballCount) : base("Basketball")
    {
        SortingOrder = HubScreens.PanelOrder;
        balls = new Stars(ballCount, 40, Pictograms.Get("🏀"), Pictograms.Get("⚪")) { Padding = 12 };
        // Meter, Coins and ComboNumber can be used here, because property initialisers run before
        // the constructor's body.
        Add(new Row
        {
            Anchor = Anchor.Bottom,
            Margin = 18,
            Children = [new Plate { Radius = Plate.Round, Children = [balls] }, Meter, Coins],
        });
        Combo = Add(new Row("Combo")
        {
            Offset = new(0, 150),
            Components = [new PopsIn()],
            Children = [new Pictogram("🔥", 110), ComboNumber],
        });
        Add(Hand);
        Add(back);
    }

    public ProgressBar Meter { get; } = new(Palette.Orange, "🔥") { Width = 280 };

    public CounterPill Coins { get; } = new(Icons.Coin);

    public Widget Combo { get; }

    public Label ComboNumber { get; } = new Headline("0", 110);

    public PointingHand Hand { get; } = new() { Active = false, Offset = new(-280, -60), Swipe = new(-190, -170) };

    public void Follow(Basketball game)
    {
        Attach(new Watcher(this, game));
        back.Clicked = () =>
        {
            // A second click would quit and leave again while the first is still waiting for its
            // delay. Watcher switches the button back on when the screen next appears.
            back.Interactable = false;
            // Quit pays the combo and stops further balls at once, and Leave closes the court two
            // seconds later.
            game.Quit();
            game.Leave();
        };
    }

    private sealed class Watcher(CourtScreen screen, Basketball game) : Component
    {
        protected override void OnEnable() => screen.back.Interactable = true;

        protected override void OnUpdate()
        {
            // With 8 balls and 3 shots taken, 5 stay lit. The widget is only touched when the
            // number changes.
            if (screen.balls.Lit != game.maxShots - game.shotCount)
                screen.balls.Lit = game.maxShots - game.shotCount;
        }
    }
}
