/*
 * Checks where widgets end up on the screen, how labels fit their boxes and that a screen at rest
 * costs no memory. The expected positions are in window pixels from the bottom left, and Position
 * is a widget's centre. The numbers assume a window of 1280 by 720 unless a test resizes it.
 */
namespace ZelboPark.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2520, 1080, 1.5f)]
    public void AnchorsHoldOnToTheWindowsEdgesAndKeepAMove(int width, int height, float scale)
    {
        var corner = new Widget { Anchor = Anchor.TopRight, Margin = 20, Size = new(100, 60) };
        var bar = new Widget { Anchor = Anchor.AcrossBottom, Margin = new(40, 10), Height = 50 };
        world.Add(new Canvas { Children = [new Node("Group") { Children = [corner] }, bar] });
        corner.LocalPosition += new Vector3(-10, 0, 0);

        Screen.Resize(width, height);
        world.Step();

        // From the right edge 50 for half the width, 20 for the margin and 10 for the move make
        // 80; from the top 30 and 20 make 50.
        AssertNear(new Vector2(width - 80 * scale, height - 50 * scale), corner.Position.XY);
        AssertNear(new Vector2(40, 10) * scale, bar.ScreenRect.Min);
        AssertNear(new Vector2(width - 40 * scale, 60 * scale), bar.ScreenRect.Max);
    }

    [Fact]
    public void ARowClosesTheGapOfAHiddenChildAndStaysInItsCorner()
    {
        Widget[] items = [new() { Size = new(100, 40) }, new() { Size = new(50, 80) }, new() { Size = new(60, 40) }];
        world.Add(new Canvas { Children = [new Row { Anchor = Anchor.BottomRight, Gap = 10, Children = items }] });
        // The row is 100 + 50 + 60 + 2 × 10 = 230 wide and 80 high, so it starts at 1050 and its
        // first centre is at 1100, 40 up.
        AssertNear(new Vector2(1100, 40), items[0].Position.XY);

        items[1].Active = false;
        world.Step();

        // Without the second item the row is 170 wide and 40 high, starting at 1110.
        AssertNear(new Vector2(1160, 20), items[0].Position.XY);
    }

    [Fact]
    public void ARowReadFromTheRightPutsItsFirstChildThereInTheSameBox()
    {
        Widget[] items = [new() { Size = new(100, 40) }, new() { Size = new(50, 40) }];
        var row = new Row { Gap = 10, Children = items };
        world.Add(new Canvas { Children = [row] });
        AssertNear(new Vector2(610, 360), items[0].Position.XY);

        row.FromRight = true;
        world.Step();

        // The box stays at 560 to 720: the first child's centre is 50 in from the right, and the
        // second's is 50 + 10 + 25 further left.
        AssertNear(new Vector2(670, 360), items[0].Position.XY);
        AssertNear(new Vector2(585, 360), items[1].Position.XY);
    }

    [Fact]
    public void ALabelWrapsBeforeItShrinksAndNeverLeavesItsBox()
    {
        var label = new Label("one two") { FontSize = 20, Size = new(60, 60) };
        // The full size is kept because the text can break at its space; the single long word
        // below has no such place and has to shrink.
        Assert.Equal(20, label.FittedFontSize);

        label.Text = "unbreakable";
        Assert.InRange(label.FittedFontSize, 5, 10);
    }

    [Fact]
    public void AScreenAtRestAllocatesNothing()
    {
        var label = new Label();
        var grid = new Grid { Children = [label, new Button { Keys = [Key.A] }] };
        var canvas = world.Add(new Canvas
        {
            Children = [new ScrollView(grid), new Joystick(), new TextField()],
        });
        var list = new DrawList();
        // The first frame may allocate while it lays out and fills buffers, so it is run once
        // before measuring.
        Frame();

        Assert.Equal(0, Allocation.Of(Frame));

        void Frame()
        {
            // Set to the same value each frame, which must not build a new string.
            label.Number = 1234;
            Ui.RouteInput();
            list.Clear();
            canvas.Paint(list, null);
        }
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
