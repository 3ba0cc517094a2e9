/*
 * Drives the pointer and keyboard through InputDevice and checks which widgets hear of it. Buttons
 * made by Listener write their events into the shared heard list, whose order and completeness the
 * tests compare. Input is set between frames and takes effect in the next world.Step, which Move,
 * Press, Release and Tap include. xUnit builds a new instance for each test, so the world and the
 * list start out empty.
 */
namespace ZelboPark.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly TestWorld world = new();
    private readonly List<string> heard = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void ADimmerBlocksClicksAndKeysUntilItFadesOut()
    {
        var dimmer = new Widget { Anchor = Anchor.Fill, IsModal = true };
        // The higher SortingOrder puts the dimmer's canvas over the button's, although it is added
        // first.
        world.Add(new Canvas { SortingOrder = 1, Children = [dimmer] });
        world.Add(new Canvas { Children = [Listener("jump", Key.Space)] });

        Press(Middle);
        // A modal widget keeps the press from the world behind as well as from other widgets.
        Assert.False(Input.WorldPressed);
        Release();
        Tap(Key.Space);
        Assert.Empty(heard);

        dimmer.Opacity = 0;
        Tap(Key.Space);
        Assert.Equal(["jump down", "jump up", "jump click"], heard);
        // The button covers only 590 to 690 by 310 to 410, so this press misses it and can reach
        // the world once the dimmer is clear.
        Press(new Vector2(5, 5));
        Assert.True(Input.WorldPressed);
    }

    [Fact]
    public void ACanvasThatGivesWayGoesUnderADimmerBehindItUntilTheDimmerFades()
    {
        var dimmer = new Widget { Anchor = Anchor.Fill, IsModal = true };
        var (under, veiled, bars) = (new Canvas("under"), new Canvas("veiled") { SortingOrder = 20, Children = [dimmer] },
            new Canvas("bars") { SortingOrder = 30, GivesWayToModals = true, Children = [Listener("coins", Key.C)] });
        var notice = Listener("notice");
        // Moves the notice to 890 and beyond, out of the way of the press in the middle, which
        // would otherwise land on it.
        notice.Offset = new Vector2(300, 0);
        foreach (var canvas in (Canvas[])[under, veiled, bars, new Canvas("above") { SortingOrder = 40, Children = [notice] }])
            world.Add(canvas);

        var visible = new VisibleSet();
        string Drawn()
        {
            visible.Gather(null);
            return string.Join(" ", visible.Overlays.Select(item => item.Node.Name));
        }

        Press(Middle);
        Release();
        Tap(Key.C);
        Assert.Empty(heard);
        // By SortingOrder the bars (30) belong above the veiled canvas (20). While the dimmer
        // shows they go directly below it, and the other canvases keep their places.
        Assert.Equal("under bars veiled above", Drawn());

        dimmer.Opacity = 0;
        Tap(Key.C);
        Assert.Equal(["coins down", "coins up", "coins click"], heard);
        Assert.Equal("under veiled bars above", Drawn());
    }

    [Fact]
    public void AReleaseGoesToWhatWasPressedEvenWhenItIsLeftOrHidden()
    {
        var (left, right) = (Listener("left"), Listener("right"));
        right.Offset = new Vector2(200, 0);
        world.Add(new Canvas { Children = [left, right] });

        Press(Middle);
        Move(right.Position.XY);
        Release();
        Press(right.Position.XY);
        right.Active = false;
        // Hiding the button ends the press in this frame: it hears an up, but no click.
        world.Step();

        Assert.Equal(["left down", "left up", "right down", "right up"], heard);
    }

    [Fact]
    public void EscapeGoesToTheTopmostButtonOnlyAndToNoneWhileTyping()
    {
        var field = new TextField { Size = new(300, 60), Anchor = Anchor.Top, MaxLength = 4 };
        // Both buttons lie in the same place and share the key; the later child is on top and must
        // be the only one to answer.
        world.Add(new Canvas { Children = [Listener("pause", Key.Escape), Listener("back", Key.Escape), field] });

        Press(field.Position.XY);
        Release();
        // The limit of 4 counts UTF-16 units: "Ay" takes two and the emoji two, so the last
        // letters are dropped. Backspace then removes the emoji whole and leaves "Ay".
        InputDevice.Type("Ay😀şe");
        Tap(Key.Backspace);
        // The first Escape only ends the typing; the second one reaches a button.
        Tap(Key.Escape);
        Assert.Equal("Ay", field.Text);
        Assert.Empty(heard);

        Tap(Key.Escape);
        Assert.Equal(["back down", "back up", "back click"], heard);
    }

    [Fact]
    public void ADragThatStartsOnAButtonScrollsAndGlidesOnWithoutClicking()
    {
        var items = Enumerable.Range(0, 20).Select(i => Listener($"{i}")).ToList();
        var scroll = new ScrollView(new Column { Gap = 0, Children = items }) { Size = new(100, 300) };
        world.Add(new Canvas { Children = [scroll] });
        world.Step();
        // The view spans 210 to 510 in height and item 3 is centred at 160, so it is cut off and
        // must not be hit.
        Assert.Null(Ui.WidgetAt(items[3].Position.XY));

        Press(Middle);
        Move(Middle + new Vector2(0, 30));
        Move(Middle + new Vector2(0, 60));
        // The content follows the pointer one to one. It is 2,000 high in a view of 300, so there
        // is plenty of room for the glide that follows.
        Assert.Equal(60, scroll.Scroll, 0.01f);
        Release();
        world.Play(2);

        Assert.Equal(["1 down", "1 up"], heard);
        Assert.InRange(scroll.Scroll, 100, scroll.MaxScroll);
    }

    [Fact]
    public void AWorldCanvasIsClickedThroughItsCameraAndNeverFromBehindIt()
    {
        var camera = world.Add(new Camera { LocalPosition = new(1, 2, -6) });
        var button = Listener("door");
        world.Add(new Canvas { Space = CanvasSpace.World, LocalScale = new(0.01f), LocalEuler = new(0, 30, 0) }).Add(button);
        world.Step();

        // The button reaches 50 units from its centre, so 45 is just inside and 55 just outside,
        // whatever the canvas's turn and scale.
        var pixel = camera.WorldToScreen(button.ToWorld(new Vector3(45, 45, 0))).XY;
        Assert.Same(button, Ui.WidgetAt(pixel));
        Assert.Null(Ui.WidgetAt(camera.WorldToScreen(button.ToWorld(new Vector3(55, 45, 0))).XY));
        camera.Turn(0, 180, 0);
        Assert.False(button.IsShown);
    }

    private Button Listener(string name, params Key[] keys) => new(name)
    {
        Size = new(100, 100),
        Keys = keys,
        Pressed = () => heard.Add($"{name} down"),
        Released = () => heard.Add($"{name} up"),
        Clicked = () => heard.Add($"{name} click"),
    };

    private void Move(Vector2 pixel)
    {
        InputDevice.MovePointer(pixel);
        world.Step();
    }

    /// <summary>
    /// Moves in a frame of its own first, so that the button goes down with the pointer already in
    /// place.
    /// </summary>
    private void Press(Vector2 pixel)
    {
        Move(pixel);
        InputDevice.SetButton(true);
        world.Step();
    }

    private void Release()
    {
        InputDevice.SetButton(false);
        world.Step();
    }

    /// <summary>
    /// Key down and key up both arrive before the next frame, so even a tap shorter than a frame
    /// has to be heard.
    /// </summary>
    private void Tap(Key key)
    {
        InputDevice.SetKey(key, true);
        InputDevice.SetKey(key, false);
        world.Step(2);
    }
}
