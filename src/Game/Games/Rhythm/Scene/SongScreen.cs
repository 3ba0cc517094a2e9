/*
 * Lays out the song picker: a disc for each entry of Songs.All, a label for the title, two arrows,
 * and a confirm and a back button. The constructor does the wiring and its order matters, because
 * the discs must exist before the carousel takes them as children, and the carousel before the
 * slots are added to it. MusicScroll receives the same discs, slots and arrow buttons that are
 * shown here, and is also told when a drag on the carousel starts and ends.
 */
using SkiaSharp;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Games.Rhythm.Scene;

/// <summary>The carousel of discs, with its arrows and the button that starts the song.</summary>
public sealed class SongScreen : Canvas
{
    private const float DiscSize = 190;
    /// <summary>
    /// Discs of 190 at this spacing leave 72 between their edges at normal size.
    /// </summary>
    private const float SlotSpacing = 262;
    /// <summary>
    /// The carousel is 1280 wide, so its edge is 640 from the middle and a disc this far out lies
    /// wholly beyond it.
    /// </summary>
    private const float FarAway = 1400;

    /// <param name="songPicture">Shows the picture of the song in the middle.</param>
    public SongScreen(Image songPicture) : base("Songs")
    {
        // Painted again at each visit: kept for the next one, the vinyls held 3 MB through every scene after the stage.
        Dictionary<Color, Sprite> vinyls = [];
        // Keeps the order of Songs.All, so an index into the discs is also an index into the
        // songs.
        Discs = [.. Songs.All.Select(song => Disc(song, vinyls))];
        var carousel = Add(new Widget("Carousel") { Size = new(1280, 340), Offset = new(0, 104), Children = Discs });
        var left = new RoundButton(Icons.Left, Palette.Sky) { Name = "Left arrow", Keys = [Key.Left] };
        var right = new RoundButton(Icons.Right, Palette.Sky) { Name = "Right arrow", Keys = [Key.Right] };
        Scroll = Attach(new MusicScroll
        {
            offScreenLeft = Slot(-FarAway),
            offScreenRight = Slot(FarAway),
            leftSlot = Slot(-SlotSpacing),
            rightSlot = Slot(SlotSpacing),
            centerSlot = Slot(0),
            images = Discs,
            leftButton = left,
            rightButton = right,
            diskImage = songPicture,
            scaleMultiplier = 1.5f,
        });

        // A swipe may begin on a side disc, which is switched off and would swallow it.
        foreach (var side in (int[])[-1, 1])
            carousel.Add(new Widget("Pad") { Size = new(DiscSize), Offset = new(side * SlotSpacing, 0), BlocksClicks = true });
        carousel.DragStarted = Scroll.OnBeginDrag;
        carousel.DragEnded = Scroll.OnEndDrag;

        Add(new Headline(RhythmTexts.PickASong) { Anchor = Anchor.Top, Margin = 24 });
        Add(new Plate { Size = new(320, 72), Offset = new(0, -104), Children = [Title] });
        Add(new Row { Offset = new(0, -236), Gap = 40, Children = [left, Confirm, right] });
        Add(new PointingHand { Offset = new(36, -268) });
        Add(Back);

        Widget Slot(float x) => carousel.Add(new Widget("Slot") { Offset = new(x, 0) });
    }

    public MusicScroll Scroll { get; }

    public Image[] Discs { get; }

    public Label Title { get; } = new() { FontSize = 34, Offset = new(0, 4) };

    public RoundButton Confirm { get; } = new(Icons.Play, Palette.Mint, 136) { Name = "Confirm", Keys = [Key.Enter] };

    public BackButton Back { get; } = new();

    private static Image Disc(Song song, Dictionary<Color, Sprite> vinyls)
    {
        // Songs of equal colour share one sprite, which is painted when the first of them is met.
        if (!vinyls.TryGetValue(song.Color, out var vinyl))
            vinyls[song.Color] = vinyl = new Sprite(Texture.Painted(400, 400, canvas => PaintVinyl(canvas, song.Color)));
        return new Image(vinyl, "Disc") { Size = new(DiscSize), Children = [new Pictogram(song.Emoji, 78)] };
    }

    /// <summary>
    /// Works from the rim inwards, as each filled circle covers the middle of the one before.
    /// </summary>
    private static void PaintVinyl(SKCanvas canvas, Color label)
    {
        using var paint = new SKPaint { IsAntialias = true };
        Circle(198, Palette.White);
        // Radii 188, 174, 160, 146 and 132 give five grooves, each 10 dark and 4 light. The last
        // light circle has radius 122, which the label then covers exactly.
        for (var radius = 188; radius > 125; radius -= 14)
        {
            Circle(radius, Palette.Ink.Darker(0.3f));
            Circle(radius - 10, Palette.Ink.Lighter(0.08f));
        }

        // Two opposite wedges of shine. They come before the label, which hides the points where
        // they meet, and Circle sets the paint's colour anew.
        paint.Color = Palette.White.WithAlpha(0.2f);
        foreach (var angle in (int[])[30, 210])
            canvas.DrawArc(new SKRect(12, 12, 388, 388), angle, 32, true, paint);
        Circle(122, label);
        Circle(104, label.Lighter(0.65f));

        void Circle(float radius, Color color)
        {
            paint.Color = color;
            canvas.DrawCircle(200, 200, radius, paint);
        }
    }
}
