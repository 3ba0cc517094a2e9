using ZelboPark.Game.Art.Language;

namespace ZelboPark.Journeys;

// A widget is asked for by its name, by the text that it shows, or by the name or emoji of its picture.
public sealed partial class Player
{
    private const float WidgetPatience = 5;
    private const float SmallestReadableText = 12;

    private static readonly (int Width, int Height, string Name)[] OtherShapes = [(960, 720, "4x3"), (1260, 540, "21x9")];

    /// <summary>The topmost widget in sight that answers to a name, a text or a picture; null when there is none.</summary>
    public static Widget? Shown(string what) => Ui.Widgets.LastOrDefault(widget => Answers(widget, what) && widget.IsShown);

    /// <summary>Whether a text is in sight, alone or within a longer one.</summary>
    public static bool Shows(string text) => ShownLabels().Any(label => label.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>Waits a little for a widget to come into sight.</summary>
    public Widget Find(string what)
    {
        WaitFor(() => Shown(what) is not null, () => Missing(what));
        return Shown(what)!;
    }

    public void ExpectText(string text, float seconds = WidgetPatience) =>
        WaitFor(() => Shows(text), () => $"\"{text}\" is not in sight. {Texts()}", seconds);

    public void ExpectText(IPhrase phrase, float seconds = WidgetPatience) => ExpectText(phrase.Text, seconds);

    public void ExpectGone(string what) => WaitFor(() => Shown(what) is null, () => $"\"{what}\" is still in sight.");

    /// <summary>Clicks whichever widget answers to this and can be reached, waiting a little for one to appear.</summary>
    public void Click(string what)
    {
        Widget? found = null;
        WaitFor(
            () => (found = Ui.Widgets.LastOrDefault(widget => Answers(widget, what) && Obstacle(widget) is null)) is not null,
            () => Shown(what) is { } shown ? $"{shown} {Obstacle(shown)}." : Missing(what));
        Click(found!);
    }

    public void Click(IPhrase phrase) => Click(phrase.Text);

    /// <summary>Clicks the middle of a widget. Fails when it stays hidden, covered or switched off.</summary>
    public void Click(Widget widget) => Click(Reach(widget));

    /// <summary>Keeps the button down on a widget for a while.</summary>
    public void Hold(Widget widget, float seconds)
    {
        PointAt(Reach(widget));
        PressButton();
        Wait(seconds);
        ReleaseButton();
    }

    public void Drag(Widget from, Widget to, float seconds = 0.3f) => Drag(Reach(from), to.ScreenRect.Center, seconds);

    /// <summary>Drags from the middle of a widget by so many pixels.</summary>
    public void DragBy(Widget widget, Vector2 pixels, float seconds = 0.3f)
    {
        var start = Reach(widget);
        Drag(start, start + pixels, seconds);
    }

    /// <summary>Clicks a text field, rubs out what it holds and types.</summary>
    public void Type(TextField field, string text)
    {
        Click(field);
        for (var left = field.Text.Length; left > 0; left--)
            Tap(Key.Backspace);
        Type(text);
    }

    /// <summary>Turns the wheel over a widget's scroll view until the widget's middle is in sight.</summary>
    public void ScrollTo(Widget widget)
    {
        const int MostTurns = 100;
        var view = widget.GetAbove<ScrollView>() ?? throw new ArgumentException($"{widget} is in no scroll view.");
        PointAt(view.ScreenRect.Center);
        for (var turns = 0; !view.ScreenRect.Contains(widget.ScreenRect.Center); turns++)
        {
            Assert.True(turns < MostTurns, $"{widget} cannot be scrolled into sight.");
            var away = widget.ScreenRect.Center - view.ScreenRect.Center;
            TurnWheel(Math.Sign(view.IsHorizontal ? -away.X : away.Y));
            Wait(0.5f);
        }
    }

    /// <summary>Takes a picture at 16:9, 4:3 and 21:9, and checks each with <see cref="ExpectTidy"/>.</summary>
    public void PictureInEveryShape(string name)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        Picture(name);
        ExpectTidy();
        foreach (var shape in OtherShapes)
        {
            Resize(shape.Width, shape.Height);
            Picture($"{name}-{shape.Name}");
            ExpectTidy();
        }

        Resize(width, height);
    }

    /// <summary>Fails unless <paramref name="first"/> comes before <paramref name="then"/> as the language reads: in Arabic from the right.</summary>
    public static void ExpectReadInOrder(Widget first, Widget then)
    {
        var (from, to) = (first.ScreenRect.Center.X, then.ScreenRect.Center.X);
        Assert.True(
            Languages.Current == Languages.Arabic ? from > to : from < to,
            $"In {Languages.Current}, {first.Name} at x {from:0} should be read before {then.Name} at x {to:0}.");
    }

    /// <summary>
    /// Takes a picture in each language, checked like <see cref="PictureInEveryShape"/>, and then puts the language back.
    /// </summary>
    public void PictureInEveryLanguage(string name, Action? expect = null)
    {
        var chosen = Languages.Current;
        foreach (var language in Languages.All)
        {
            Languages.Current = language;
            Wait(0.2f);
            Picture($"{name}-{language}");
            ExpectTidy();
            expect?.Invoke();
        }

        Languages.Current = chosen;
        Wait(0.1f);
    }

    /// <summary>
    /// Fails when a button on the screen is cut off or lies on another, or a text had to shrink beyond reading or shows a box.
    /// </summary>
    public static void ExpectTidy()
    {
        var window = ((Insets)(-1)).Shrink(new Rect(Vector2.Zero, Screen.Size));
        var buttons = Ui.Widgets.OfType<Button>()
            .Where(button => button is { HearsKeys: true, Canvas.Space: CanvasSpace.Screen })
            .Where(button => button.GetAbove<ScrollView>() is null);
        foreach (var button in buttons)
        {
            var area = button.ScreenRect;
            Assert.True(window.Intersection(area) == area, $"{button} is cut off at {Screen.Width}x{Screen.Height}.");
            Assert.True(Obstacle(button) is null, $"{button} {Obstacle(button)} at {Screen.Width}x{Screen.Height}.");
        }

        foreach (var label in ShownLabels().Where(label => label.FittedFontSize < label.FontSize))
            Assert.True(label.FittedFontSize >= SmallestReadableText, $"\"{label.Text}\" is too long for {label}.");

        foreach (var label in ShownLabels())
            Assert.False(label.HasMissingGlyph, $"\"{label.Text}\" has a character that no font draws, in {label}.");
    }

    private static bool Answers(Widget widget, string what) =>
        widget.Name == what || (widget as Label)?.Text == what || (widget as Image)?.Sprite?.Name == what;

    private static IEnumerable<Label> ShownLabels() =>
        Ui.Widgets.OfType<Label>().Where(label => label is { Text: not "", IsShown: true });

    private static string Missing(string what) => $"Nothing in sight answers to \"{what}\". {Texts()}";

    private static string Texts() => $"The texts in sight: {string.Join(" | ", ShownLabels().Select(label => label.Text))}";

    /// <summary>What keeps a click from a widget, or null.</summary>
    private static string? Obstacle(Widget widget)
    {
        if (!widget.IsShown)
            return "is hidden";
        if (!widget.IsUsable)
            return "is switched off";

        return Ui.WidgetAt(widget.VisibleRect.Center) switch
        {
            null => "takes no clicks",
            var taker when taker.IsWithin(widget) || widget.IsWithin(taker) => null,
            var taker => $"is covered by {taker}",
        };
    }

    /// <summary>Waits until a widget can be clicked and has about stopped moving, and gives the pixel to click.</summary>
    private Vector2 Reach(Widget widget)
    {
        const float SlowEnough = 0.02f;
        const int MostFramesToSettle = 45;

        WaitFor(() => Obstacle(widget) is null, () => $"{widget} {Obstacle(widget)}.");
        for (var frames = 0; frames < MostFramesToSettle; frames++)
        {
            var before = widget.ScreenRect;
            Step();
            var moved = Vector2.Distance(before.Min, widget.ScreenRect.Min) + Vector2.Distance(before.Max, widget.ScreenRect.Max);
            if (moved <= before.Size.Length() * SlowEnough)
                break;
        }

        Assert.True(Obstacle(widget) is null, $"{widget} {Obstacle(widget)}.");
        return widget.VisibleRect.Center;
    }

    private void WaitFor(Func<bool> condition, Func<string> complaint, float seconds = WidgetPatience)
    {
        for (var left = seconds; !condition(); left -= FrameTime)
        {
            if (left <= 0)
                Assert.Fail(complaint());
            Step();
        }
    }
}
