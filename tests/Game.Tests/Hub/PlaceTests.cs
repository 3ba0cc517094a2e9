/*
 * Checks the icon by which a child uses a place, through pointer input and not by calling the
 * rules. The constructor puts a camera in front of the place and shows the icon, so that a test
 * begins with something to tap. A test then moves, closes, locks or hides the place, and the
 * counter tells how many taps got through.
 */
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Tests.Hub;

public sealed class PlaceTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Counter rules = new();
    private readonly Place place;

    public PlaceTests()
    {
        world.Add(new Camera { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 2, -8) });
        place = world.Add(new Place(rules, "🎨", "💤"));
        rules.ShowInteraction();
        world.Play(0.5f);
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0, 0, 60)]
    [InlineData(30, 12, -4)]
    public void TheIconCanBeTappedFromFarAndNear(float x, float y, float z)
    {
        place.Position = new Vector3(x, y, z);
        world.Step();

        Assert.InRange(place.Bubble.Button.VisibleRect.Width, 100, 120);
        Tap();
        Assert.Equal(1, rules.Uses);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(-30, -12, 10)]
    public void TheIconStepsOffTheScreensButtonsAndStaysInTheWindow(float x, float y, float z)
    {
        var hud = world.Add(new Canvas { Space = CanvasSpace.Screen });
        var middle = hud.Add(new Button("Middle") { Size = new(300, 300) });
        var corner = hud.Add(new Button("Corner") { Size = new(220, 220), Anchor = Anchor.BottomLeft });
        place.Position = new Vector3(x, y, z);
        world.Step(2);

        var icon = place.Bubble.Button.ScreenRect;
        Assert.False(icon.Overlaps(middle.ScreenRect) || icon.Overlaps(corner.ScreenRect), $"The icon lies at {icon}.");
        // The smaller of the icon's lower corner and zero is zero only if neither coordinate is
        // negative; the second half keeps the upper corner within the screen in the same way.
        Assert.True(Vector2.Min(icon.Min, Vector2.Zero) == Vector2.Zero && Vector2.Max(icon.Max, Screen.Size) == Screen.Size);
        Tap();
        Assert.Equal(1, rules.Uses);
    }

    [Fact]
    public void AClosedPlaceWarnsAndIgnoresTapsUntilTheWarningEnds()
    {
        rules.notAccessable = true;
        Tap();
        Assert.Equal((0, true), (rules.Uses, rules.inWarning));

        rules.notAccessable = false;
        // The place is open again, but the warning from the first tap still runs, so this tap is
        // lost. Of three taps only the one after 2.5 seconds counts.
        Tap();
        world.Play(2.5f);
        Tap();
        Assert.Equal(1, rules.Uses);
    }

    [Fact]
    public void ALockHidesTheIconAndUnlockingShowsThePictureThatFits()
    {
        rules.LockInteraction = true;
        Tap();
        world.Play(0.5f);
        Assert.Equal((0, false), (rules.Uses, place.Bubble.IsActive));

        // Closing comes before unlocking, so the icon that returns has to show the second picture,
        // the one for a closed place.
        rules.notAccessable = true;
        rules.LockInteraction = false;
        world.Play(0.5f);
        Assert.Equal(("💤", true), (place.Bubble.Picture.Sprite!.Name, place.Bubble.Button.IsShown));
    }

    [Fact]
    public void APlaceHiddenInMidWarningWorksWhenItComesBack()
    {
        rules.ShowWarning();
        place.Active = false;
        place.Active = true;
        world.Step();
        Assert.False(place.Bubble.IsActive);

        // Being active again does not bring the icon back by itself; it has to be shown anew.
        rules.ShowInteraction();
        world.Play(0.5f);
        Tap();
        Assert.Equal(1, rules.Uses);
    }

    private void Tap()
    {
        // Aims at where the icon is drawn now, so a tap on a hidden or covered icon goes nowhere.
        // The frames afterwards let the press and release take effect.
        InputDevice.MovePointer(place.Bubble.Button.ScreenRect.Center);
        InputDevice.SetButton(true);
        InputDevice.SetButton(false);
        world.Step(3);
    }

    private sealed class Counter : MapInteractable
    {
        public int Uses { get; private set; }

        public override void TransactionSuccessful() => Uses++;
    }
}
