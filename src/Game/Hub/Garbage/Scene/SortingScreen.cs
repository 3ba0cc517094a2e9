/*
 * Lays out the widgets of the sorting game and gives their animators the states that the game
 * starts by trigger. The constructor builds it all without knowing the game, and SortingGame
 * passes the widgets to the GarbageManager. Follow then links the other way, for the back button
 * and the count of pieces left.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Hub.Garbage.Scene;

/// <summary>
/// The sorting game's widgets: the next piece, the shot timer, the countdown, the teaching hand and the way out.
/// </summary>
internal sealed class SortingScreen : Canvas
{
    /// <summary>
    /// Both the first number and the length in seconds, so that each number lasts one second.
    /// </summary>
    private const int CountFrom = 3;

    private readonly BackButton back = new();
    private readonly CounterPill left = new("🧤") { Anchor = Anchor.BottomRight, Margin = 24, Jumps = false };

    public SortingScreen() : base("Garbage")
    {
        SortingOrder = HubScreens.PanelOrder;
        Signs = [Sign(), Sign()];
        var timer = new ProgressBar(Palette.Sun, "⏰") { Anchor = Anchor.Below, Width = 190, Offset = new(8, -10) };
        ShotBar = timer.Filling;
        Add(new Plate
        {
            Anchor = Anchor.BottomLeft,
            Margin = new(36, 100),
            Size = new(170),
            Radius = Plate.Round,
            Children = [.. Signs, timer],
        });

        var number = Add(new Headline("3", 180) { Offset = new(0, 40) });
        // The ticks fall at 0.03, 1.02 and 2.01 seconds, just after each new number appears. Their
        // shares of the length suit a count from 3 and must change with CountFrom.
        Countdown = number.Attach(new Animator
        {
            States =
            [
                new("Hidden", 0, _ => number.Opacity = 0),
                new("Counting", CountFrom, t => Count(number, t * CountFrom))
                {
                    On = "Go",
                    Then = "Hidden",
                    Events = [(0.01f, Tick), (0.34f, Tick), (0.67f, Tick), (0.99f, () => Audio.Play(Sounds.Go))],
                },
            ],
        });

        var hand = new PointingHand { Offset = new(0, -190) };
        // Turning has no length, so the hand swipes sideways until "Done" comes. It then swipes
        // upwards for 7 seconds and hides itself.
        Tutorial = Add(new Widget("Lesson") { Anchor = Anchor.Fill, Children = [hand] }).Attach(new Animator
        {
            States =
            [
                new("Hidden") { Entered = _ => hand.Active = false },
                new("Turning") { On = "Tablet", Entered = _ => (hand.Active, hand.Swipe) = (true, new Vector2(220, 0)) },
                new("Firing", 7) { On = "Done", Then = "Hidden", Entered = _ => hand.Swipe = new Vector2(0, 220) },
            ],
        });
        Add(left);
        Add(back);
        Result = Add(new SortingResult());
    }

    public SortingResult Result { get; }

    public Image[] Signs { get; }

    public Image ShotBar { get; }

    public Animator Countdown { get; }

    public Animator Tutorial { get; }

    /// <summary>
    /// Call it once, when the manager exists, as each call attaches another counter.
    /// </summary>
    public void Follow(GarbageManager game)
    {
        back.Clicked = game.EndGame;
        Attach(new ShotsLeft(left, game));
    }

    private static void Tick() => Audio.Play(Sounds.Count);

    /// <summary>
    /// At 1.2 seconds the number is 3 - 1 = 2. The last instant would give 0, so it is held at 1.
    /// The growth is done in the first third of each second.
    /// </summary>
    private static void Count(Label number, float seconds) => (number.Number, number.Opacity, number.LocalScale) =
        (Math.Max(CountFrom - (int)seconds, 1), 1, new Vector3(Ease.OutBack.At(MathF.Min(seconds % 1 * 3, 1))));

    /// <summary>
    /// Scale alone hides the sign, so its picture can be changed while it is shrunk to nothing.
    /// </summary>
    private static Image Sign()
    {
        var sign = new Image(name: "Next piece") { Size = new(112) };
        sign.Attach(new Animator
        {
            States =
            [
                new("Hidden", 0, _ => sign.LocalScale = Vector3.Zero),
                new("Coming", 0.4f, t => sign.LocalScale = new Vector3(Ease.OutBack.At(t))) { On = "Spawn" },
                new("Going", 0.15f, t => sign.LocalScale = new Vector3(1 - t)) { On = "Despawn" },
            ],
        });
        return sign;
    }

    private sealed class ShotsLeft(CounterPill pill, GarbageManager game) : Component
    {
        /// <summary>
        /// Read anew each frame, and a count below zero shows as 0.
        /// </summary>
        protected override void OnUpdate() => pill.Value = Math.Max(game.garbageAmount, 0);
    }
}
