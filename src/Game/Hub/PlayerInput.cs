using ZelboPark.Game.Online;

namespace ZelboPark.Game.Hub;

/// <summary>Holds the park's joystick, and the state of the pointer gestures of the game that runs inside the park.</summary>
public sealed class PlayerInput : Component
{
    public static PlayerInput instance = null!;

    public required Joystick joystick;

    /// <summary>Basketball: where the drag began, in fractions of the screen.</summary>
    public Vector2 dragAnchor;

    public bool anchored;

    /// <summary>Garbage sorting: where the press began, in pixels.</summary>
    public Vector2 firstPressedPos;

    /// <summary>Garbage sorting: the current press still decides a gesture.</summary>
    public bool followMouse = true;

    public float swipeCoolDown;

    protected override void OnCreate()
    {
        if (instance.IsAlive())
            Node.Destroy();
        else
            instance = this;
    }

    protected override void OnStart() => joystick = NetworkUiFinder.Find(UiType.Joystick) as Joystick ?? joystick;

    protected override void OnUpdate()
    {
        if (!MinigameManager.instance.IsAlive() || MinigameManager.instance.Running is not { } game)
            return;

        game.ReadGestures(this);
        if (MinigameManager.instance.minigameId == MinigameIds.Garbage)
            swipeCoolDown -= Time.Delta;
    }
}
