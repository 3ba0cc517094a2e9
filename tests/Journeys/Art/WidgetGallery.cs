/*
 * Builds a screen that shows the widgets together and working: a heads-up display, a market panel
 * and a leave dialog, on a canvas in front of a planted meadow. Build creates the coin counter and
 * the dialog first and passes them on, so the back button opens that same dialog and the market's
 * cards measure their prices against that same counter. The trees on the cards and in the meadow
 * come from one list.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Journeys.Art;

/// <summary>The whole widget kit on one screen, in front of a meadow.</summary>
internal static class WidgetGallery
{
    /// <summary>
    /// The texts are Turkish, English and Arabic, in that order. The Arabic one carries a Latin
    /// name and a number, so a single bubble has to set text running in both directions.
    /// </summary>
    public static readonly Phrase Greeting =
        new("Merhaba! Zelbo Park'ta 12 oyun var.", "Hello! Zelbo Park has 12 games.", "مرحبًا! في Zelbo Park توجد 12 لعبة.");

    private static readonly Phrase Title = new("Ağaç çarşısı", "Tree market", "سوق الأشجار");
    private static readonly Phrase YourName = new("Adın ne?", "What is your name?", "ما اسمك؟");
    private static readonly Phrase Leave =
        new("Parktan çıkmak istiyor musun?", "Do you want to leave the park?", "هل تريد مغادرة الحديقة؟");
    private static readonly Phrase Paint = new("Boya", "Paint", "لوّن");
    /// <summary>
    /// The order matters: the market numbers and colours its cards by it, and repeats the first
    /// tree as the dear one.
    /// </summary>
    private static readonly Prop[] Woods =
        [Trees.Oak, Trees.Blossom, Trees.Pine, Trees.Maple, Trees.Palm, Trees.Apple, Trees.Poplar];

    public static void Build(Scene scene)
    {
        // Must hold its 250 before the market is built, because each card compares its price with
        // the counter while it is being made.
        var coins = new CounterPill(Icons.Coin, "Coins") { Value = 250 };
        var dialog = new Dialog("🚪", Leave) { Yes = () => Rewards.Confetti() };
        scene.Add(
            new Camera { Tag = Camera.MainTag, LocalPosition = new(0, 3, -8) },
            Meadow(),
            Skyline.Ring(120),
            new Canvas { Children = [.. Hud(coins, dialog), Market(coins), dialog] });
    }

    /// <summary>
    /// Places its widgets along the edges and corners of the screen, leaving the middle to the
    /// market. Among the buttons are one with a caption, some that show their key and one that
    /// can't be pressed, so these states can be compared side by side.
    /// </summary>
    private static Widget[] Hud(CounterPill coins, Dialog dialog) =>
    [
        new BackButton(dialog.Open),
        new Row
        {
            Anchor = Anchor.Top,
            Margin = 20,
            Children =
            [
                coins,
                new Plate
                {
                    Radius = Plate.Round,
                    Size = new(260, 64),
                    Children = [new Stars(5, 42, Icons.Heart, Icons.EmptyHeart) { Lit = 4 }],
                },
                new ProgressBar(Palette.Mint, Icons.Star) { Value = 0.6f, Margin = new(12, 0, 0, 0) },
            ],
        },
        new Column
        {
            Anchor = Anchor.TopRight,
            Margin = 20,
            Gap = 10,
            Children = [.. Languages.All.Select(LanguageButton)],
        },
        new ToyJoystick(),
        new RoundButton("🦘", Palette.Mint, 124) { Anchor = Anchor.BottomRight, Margin = 28, Keys = [Key.Space], ShowsKey = true },
        new RoundButton("🎨", Palette.Pink) { Anchor = Anchor.Right, Margin = 44, Offset = new(0, -60), Caption = Paint },
        new SpeechBubble(Greeting, "👋") { Anchor = Anchor.Left, Margin = 16, Offset = new(0, 185), Width = 290 },
        new Row
        {
            Anchor = Anchor.Bottom,
            Margin = 18,
            Gap = 8,
            Children =
            [
                .. new[] { Icons.Home, Icons.Pause, Icons.Again, Icons.Plus }
                    .Select((icon, i) => new RoundButton(icon, Palette.Accent(i + 1), 72)),
                new RoundButton(Icons.Up, Palette.Orange, 72) { Keys = [Key.Up], ShowsKey = true },
                new RoundButton("🔒", Palette.Cream, 72) { Interactable = false },
                new PillButton(Phrases.BackToPark, "🎡", Palette.Sun) { Height = 72, Width = 290 },
            ],
        },
    ];

    /// <summary>
    /// Each button captures its own code and switches the language for the whole game, not just for
    /// this screen, so the gallery can be seen in each language in turn.
    /// </summary>
    private static PlateButton LanguageButton(string code) => new(Palette.Cream, code)
    {
        Size = new(88, 64),
        Clicked = () => Languages.Current = code,
        Content = [new Caption(code.ToUpperInvariant())],
    };

    private static Panel Market(CounterPill coins)
    {
        // Made ahead of the play button, whose click lights two of these three stars.
        var stars = new Stars(3, 72);
        // Seven cards cost 25, one for each tree. The eighth shows the first tree again at 900,
        // with index 7 so that its name stays unique.
        var cards = Woods.Select((tree, i) => Card(tree, i, coins)).Append(Card(Woods[0], Woods.Length, coins, price: 900));
        var volume = new ToySlider(picture: "🔊") { Value = 0.3f };
        // Eight cards in two columns make four rows: 4 x 150 plus three gaps and two paddings of
        // 12 is 660 high, more than the panel's 450, so the list has to scroll. The width, 2 x 128
        // + 12 + 24 = 292, fits the 298 left inside the well.
        var shelf = new Grid { Columns = 2, Gap = 12, Padding = 12, Children = [.. cards] };
        var play = new PillButton(Phrases.Play, Icons.Play) { Clicked = () => stars.Lit = 2 };
        return new Panel
        {
            Title = Title,
            Size = new(740, 450),
            Offset = new(50, -10),
            Children =
            [
                new Well
                {
                    Anchor = Anchor.DownLeft,
                    Margin = new(26, 32, 0, 52),
                    Width = 304,
                    Children = [new ToyScrollView(shelf) { Anchor = Anchor.Fill, Margin = 3 }],
                },
                new Column
                {
                    Anchor = Anchor.Right,
                    Margin = new(0, 0, 30, 20),
                    Children = [stars, new ToyTextField(YourName) { Width = 360 }, volume, play],
                },
                new PointingHand { Target = play },
            ],
        };
    }

    // One dearer than the coins shows what can't be had yet.
    private static PlateButton Card(Prop tree, int index, CounterPill coins, int price = 25)
    {
        // Reach is decided once, when the card is made: with 250 coins, 25 is within reach and 900
        // is not.
        var card = new PlateButton(Palette.Accent(index).Lighter(0.55f), $"Tree {index}")
        {
            Size = new(128, 150),
            IsOutOfReach = price > coins.Value,
            ShortOf = coins,
            Content =
            [
                new Preview(MeshBuilder.Build(tree)) { Anchor = Anchor.Fill, Margin = new(12, 48, 12, 12), Spin = 30 },
                new Row
                {
                    Anchor = Anchor.Bottom,
                    Margin = 12,
                    Gap = 4,
                    Children = [new Pictogram(Icons.Coin, 28), new Caption($"{price}", 22)],
                },
            ],
        };
        // Set after the card exists because the handler refers to the card itself. Its place on
        // the screen is read at the click, so the coins start from where the card has been
        // scrolled to.
        card.Clicked = () => Rewards.Fly(card.ScreenRect.Center, coins, price);
        return card;
    }

    /// <summary>
    /// Plants the same meadow each time, since the generator has a fixed seed. The tree, its depth
    /// and its turn are drawn in that order, so an extra draw changes all that come after it.
    /// </summary>
    private static Node Meadow()
    {
        var (scenery, rng) = (new Scenery(), new Rng(3));
        scenery.PlaceGround(b => b.Disc(default, 200, Palette.Grass));
        // The 24 trees stand 5 apart from x -60 to 55, at a depth of 26 to 44. With the camera at
        // -8 they are at least 34 ahead of it.
        for (var i = 0; i < 24; i++)
            scenery.Place(rng.Pick(Woods), new Vector3(i * 5 - 60, 0, rng.Range(26f, 44f)), rng.Range(0f, 360f));
        // Baking comes last, once the ground and all the trees have been placed.
        return scenery.Bake().ToNode();
    }
}
