/*
 * Checks two online guides: a badge that shows how far an event's phase has run, and an arrow that
 * points the child to a chosen place. Both are built from bare nodes and stepped once before use.
 * The badge is then driven by setting its elapsed time, the arrow by calling its button method.
 */
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Online.Guides;

namespace ZelboPark.Game.Tests.Online;

public sealed class GuideTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Each phase fills over 30 seconds: 25 is 25/30 of the first, while 50 is 20 seconds into the
    /// second, hence 20/30. The badge swells near the end of the first phase and fades near the end
    /// of the second, so 50 does neither.
    /// </summary>
    [Theory]
    [InlineData(25, 1, 25 / 30f, true, false)]
    [InlineData(50, 0, 20 / 30f, false, false)]
    [InlineData(56, 0, 26 / 30f, false, true)]
    public void TheBadgeFillsEachPhaseAndPulsesInItsLastSeconds(float elapsed, int sprite, float fill, bool swells, bool fades)
    {
        Sprite[] sprites = [Icons.Disc, Icons.Star];
        Image[] images = [new(), new(), new()];
        var badge = world.Add(new Node { Children = images }).Attach(new GameEventIndicator
        {
            fillImage = images[0],
            eventStatusImage = images[1],
            eventFrameImage = images[2],
            statusSprites = sprites,
            frameSprites = sprites,
        });
        world.Step();
        badge.elapsed = elapsed;
        world.Step();

        Assert.Equal(fill, images[0].Fill, 0.01f);
        Assert.Equal((sprites[sprite], sprites[sprite]), (images[1].Sprite, images[2].Sprite));
        // The extremes over 90 frames are kept, because a single frame could catch the pulse at
        // rest.
        var (largest, faintest) = (0f, 1f);
        for (var frame = 0; frame < 90; frame++)
        {
            world.Step();
            (largest, faintest) = (MathF.Max(largest, badge.Node.LocalScale.X), MathF.Min(faintest, images[2].Tint.A));
        }

        Assert.Equal((swells, fades), (largest > 1.01f, faintest < 0.9f));
    }

    [Fact]
    public void TheSameButtonPutsTheArrowAwayAndAnotherTurnsItWithALeap()
    {
        // The guide is handed no reference to the avatar; only the tag marks this node out.
        var avatar = world.Add(new Node { Tag = "Player" });
        var arrow = new Node("Arrow") { Children = [new Node()] };
        Node[] marks = [new(), new(), new()];
        var guide = world.Add(new Node { Children = [arrow] }).Attach(new ArrowPointer
        {
            choosedImages = marks,
            racePosition = new(10, 0, 0),
            parkourVPosition = new(0, 0, -10),
        });
        world.Step();
        Assert.False(arrow.Children[0].Active);

        guide.OnButtonClick(2);
        world.Play(0.5f);
        Assert.Equal((avatar, true), (arrow.Parent, arrow.Children[0].Active));
        // Button numbers start at 1, so button 2 lights marks[1].
        Assert.Equal([false, true, false], marks.Select(mark => mark.Active));

        guide.OnButtonClick(2);
        Assert.Equal((guide.Node, false), (arrow.Parent, arrow.Children[0].Active));
        Assert.DoesNotContain(marks, mark => mark.Active);

        guide.OnButtonClick(1);
        guide.OnButtonClick(3);
        world.Step(9);
        // Nine frames after the switch the arrow is still in its leap, and half a second later it
        // is back at its usual height.
        Assert.True(arrow.LocalPosition.Y > guide.heightOffset + 0.5f);
        world.Play(0.5f);
        Assert.Equal(guide.heightOffset, arrow.LocalPosition.Y, 0.001f);
        // The third place lies straight along -Z from the avatar at the origin; an arrow still
        // turned to the first would give 0.
        Assert.Equal(-1, arrow.Forward.Z, 0.01f);
    }
}
