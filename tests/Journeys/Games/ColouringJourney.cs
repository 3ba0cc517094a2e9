/*
 * Plays the colouring game from the park: Enter walks to an easel and opens its scene, the
 * painting steps work on the page, and Leave goes back and checks the reward and the hung picture.
 * The first sitting fills one page to its limits and paints another with every tool; the second,
 * an hour later, expects the easel to be free. PlayOnce is a short round for other journeys. All
 * strokes are given in page units, which At turns into points on the screen.
 */
using Vestrel.Chromadraw.Logic;
using ZelboPark.Game.Games.Colouring;
using ZelboPark.Game.Profile;
using ZelboPark.Game.Games.Colouring.Scene;

namespace ZelboPark.Journeys.Games;

/// <summary>A child paints with every tool, finds the picture in the gallery, and later finds the easel free again.</summary>
public sealed class ColouringJourney : Journey
{
    /// <summary>
    /// A PNG begins with 8 bytes of signature, 4 of length, 4 of chunk name, 4 of width, 4 of
    /// height and 1 of bit depth, which puts the colour type at 25. Type 2 is plain RGB.
    /// </summary>
    private const int PngColourTypeAt = 25;
    private const byte PngWithoutAlpha = 2;

    public override string Name => "colouring";

    public override Sitting[] Sittings =>
        [Sitting.InPark(PaintAndHang), Sitting.BackInPark(FindItGone) with { After = TimeSpan.FromHours(1) }];

    private static GameManager Game => Player.The<GameManager>();

    private static void PaintAndHang(Player player)
    {
        Enter(player, easel: 1);
        player.PictureInEveryLanguage("pages", () => Player.ExpectReadInOrder(Player.Shown("Previous")!, Player.Shown("Next")!));
        player.Click("Previous");
        FillThePage(player);
        // Leafs back until the butterfly is open, and takes a picture of each page passed. One
        // click per page at most, so a book without it cannot loop forever.
        for (var page = 0; page < Game.book.Count; page++)
        {
            player.Click("Previous");
            if (Game.Page.Shape.Name == "Butterfly")
                break;
            player.Picture(Game.Page.Shape.Name.ToLowerInvariant());
        }

        UseEveryTool(player);
        Leave(player, easel: 1);
        Assert.Equal(PngWithoutAlpha, Storage.Read("painting_1.png")![PngColourTypeAt]);
        Assert.True(Player.The<PaintingCaptureLoader>().meshRenderer[1].Active);
        // Only the easel that was used may have a file.
        Assert.False(Storage.Exists("painting_0.png"));
        player.LookTowards(GalleryPlot.Plot.ToWorld(new(0, 0, -3)));
        player.Wait(1);
        player.Picture("gallery");
    }

    /// <summary>A picture painted with the bucket at the first free easel, and hung in the gallery.</summary>
    public static void PlayOnce(Player player)
    {
        // Min throws when there is no free easel, so at least one must be left when this is
        // called.
        var easel = Scenes.All<Painting_Entry_Test>().Where(easel => !easel.notAccessable).Min(easel => easel.index);
        Enter(player, easel);
        player.Click("Bucket");
        foreach (var (colour, x, y) in new[] { (6, -6f, 0f), (3, 0, -4.5f), (2, 5.4f, 3.5f) })
        {
            player.Click($"Colour {colour}");
            player.Click(At(x, y));
        }

        Leave(player, easel);
    }

    private static void Enter(Player player, int easel)
    {
        player.GoTo(GalleryPlot.Plot);
        player.Use(Player.The<Painting_Entry_Test>(place => place.index == easel));
        player.WaitForScene(Painting_Entry_Test.SceneName);
        player.WaitForOpenCurtain();
    }

    private static void Leave(Player player, int easel)
    {
        // Read before leaving, as the reward of 50 is added on the way out. The exact sum would
        // also show a reward paid twice, with Escape tapped right after Back.
        var experience = DataManager.currentUser.cumulativeExperience;
        player.Click("Back");
        player.Tap(Key.Escape);
        player.ArriveInPark();
        Assert.Equal(experience + 50, DataManager.currentUser.cumulativeExperience);
        Assert.True(Player.The<PaintingCaptureLoader>().meshRenderer[easel].Active);
    }

    private static void FillThePage(Player player)
    {
        // A fixed seed draws the same strokes in every run, so pictures and measurements can be
        // compared.
        var rng = new Rng(1);
        void Stroke(float seconds)
        {
            var from = new Vector2(rng.Range(-5f, 5f), rng.Range(-3f, 3f));
            player.Drag(At(from.X, from.Y), At(from.X + 1.5f, from.Y + rng.Range(-1f, 1f)), seconds);
        }

        for (var i = 0; i < 500; i++)
            Stroke(0.05f);
        // One entry in the history for each stroke, with none dropped at this length. The strokes
        // measured next are drawn on a page that is already this full.
        Assert.Equal(500, Game.Page.History.GetPoolSize());
        player.Measure(() =>
        {
            for (var i = 0; i < 10; i++)
                Stroke(0.5f);
        });
        player.Click("Wipe");
        player.Wait(0.5f);
        player.Picture("wipe");
        player.Click("Yes");
        player.ExpectGone("Yes");
        Assert.Single(Game.Page.Marks);
    }

    private static void UseEveryTool(Player player)
    {
        player.Click("Bucket");
        foreach (var (colour, x, y) in new[] { (6, -6f, 0f), (3, 0, -4.5f), (2, 5.4f, 3.5f), (9, -1.4f, 0.5f), (8, 1.4f, 0.5f) })
        {
            player.Click($"Colour {colour}");
            player.Click(At(x, y));

            // The cursor shows the colour it paints with.
            Assert.True(Game.cursor.IsShown && Game.cursorInk.IsShown, "The cursor is not over the page.");
            Assert.Equal(Game.currentToolContent!.Color, Game.cursorInk.Tint);
        }

        // Each tool gets a row of its own, one unit lower than the last: the pen starts at 2, the
        // stamp, row 5, at -3.
        foreach (var (row, tool) in new[] { "Pen", "Flat pen", "Brush", "Roller", "Eraser", "Stamp" }.Index())
        {
            player.Click(tool);
            player.Drag(At(4.5f, 2 - row), At(6.5f, 2.2f - row), 0.5f);
        }

        // Five fills with the bucket and six strokes with the other tools.
        Assert.Equal(11, Game.Page.History.GetPoolSize());
        player.Click("UndoButton");
        // Undo hides the last mark but leaves it in the list, which is how redo can show it again.
        Assert.False(Game.Page.Marks[^1].IsShown);
        player.Click("RedoButton");
        Assert.True(Game.Page.Marks[^1].IsShown);
        player.Click("Pen");
        player.Wait(1);
        player.PictureInEveryShape("painted");

        player.Click("Move");
        player.Hold(player.Find("Zoom in"), 1);
        player.Drag(At(0, 0), At(3, 0));
        // Dragging the page to the right moves the camera to the left over it, hence the negative
        // centre.
        Assert.True(Game.drawCamera is { Size: < 2.5f, Center.X: < -0.5f });
        player.Click("Whole page");
    }

    private static void FindItGone(Player player)
    {
        player.WaitUntil(() => !Storage.Exists("painting_1.png"), "the painting is taken down");
        Assert.True(Player.The<PaintingCaptureLoader>().paintingCovers[1].Active);
    }

    /// <summary>
    /// Takes a point in page units from the middle of the page. Divided by the page size it is a
    /// share of the page, then scaled to the paper on screen: on a page 16 wide shown 800 wide, x =
    /// 4 lies 200 right of the middle. The camera's zoom does not enter into it.
    /// </summary>
    private static Vector2 At(float x, float y)
    {
        var paper = Game.drawCamera.drawingArea.ScreenRect;
        return paper.Center + new Vector2(x, y) / DrawCanvas.PageSize * paper.Size;
    }
}
