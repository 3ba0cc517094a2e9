namespace ZelboPark.Journeys;

public sealed partial class Player
{
    private const int FramesPerTap = 3;

    private readonly Hands hands;

    // The desktop's keys reach the game when the window next reads its events, which it does as it shows a frame.
    private bool isKeyUnread;

    /// <summary>Moves the pointer to a pixel, counted from the bottom-left corner.</summary>
    public void PointAt(Vector2 pixel) => Act(() => hands.Move(pixel));

    public void PressButton() => Act(() => hands.SetButton(true));

    public void ReleaseButton() => Act(() => hands.SetButton(false));

    public void Click(Vector2 pixel)
    {
        PointAt(pixel);
        PressButton();
        Step(FramesPerTap - 1);
        ReleaseButton();
    }

    /// <summary>Clicks where the main camera shows a point of the world.</summary>
    public void ClickWorld(Vector3 point) => Click(PixelOf(point));

    /// <summary>Presses at one pixel, moves in a straight line and lets go at another.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        PointAt(from);
        PressButton();
        var frames = (int)MathF.Ceiling(seconds / FrameTime);
        for (var frame = 1; frame <= frames; frame++)
            PointAt(Maths.Lerp(from, to, (float)frame / frames));
        ReleaseButton();
    }

    public void TurnWheel(int notches) => Act(() => hands.TurnWheel(notches));

    /// <summary>Holds a key or lets it go, without playing a frame, so that several can change together.</summary>
    public void SetKey(Key key, bool isDown) => isKeyUnread |= hands.SetKey(key, isDown) && mode == Mode.RealInput;

    public void Tap(Key key) => Hold(key, FramesPerTap * FrameTime);

    public void Hold(Key key, float seconds)
    {
        Act(() => hands.SetKey(key, true));
        Wait(seconds - FrameTime);
        Act(() => hands.SetKey(key, false));
    }

    public void Type(string text) => Act(() => hands.Type(text));

    /// <summary>The window gains or loses the focus.</summary>
    public void SetFocus(bool hasFocus) => Act(() => InputDevice.SetFocus(hasFocus));

    /// <summary>Where the main camera shows a point of the world. Fails when it is out of view.</summary>
    public static Vector2 PixelOf(Vector3 point)
    {
        Assert.NotNull(Camera.Main);
        var seen = Camera.Main.WorldToScreen(point);
        Assert.True(seen.Z > 0 && new Rect(Vector2.Zero, Screen.Size).Contains(seen.XY), $"{point} is out of view.");
        return seen.XY;
    }

    /// <summary>The one active node or component of a type, for looking at. A journey never calls a rule to get ahead.</summary>
    public static T The<T>(Func<T, bool>? which = null) where T : class => Assert.Single(Scenes.All<T>(), item => which?.Invoke(item) ?? true);

    private void Act(Action gesture)
    {
        gesture();
        if (mode == Mode.RealInput)
            Show();
        Step();
    }

    /// <summary>Lets the window read the keys set since the last frame, as <see cref="Act"/> does for every other gesture.</summary>
    private void ReadKeys()
    {
        if (isKeyUnread)
            Show();
    }
}
