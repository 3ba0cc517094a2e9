using Strider;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Walking.Scene;

namespace ZelboPark.Journeys;

public sealed partial class Player
{
    private const float StuckSeconds = 0.6f;
    private const float StuckMetres = 0.5f;
    private const float SidestepSeconds = 0.7f;

    /// <summary>The most of the child's figure that the scenery may ever hide.</summary>
    public const float MostHidden = 0.25f;

    private readonly FigureCover cover = new();

    /// <summary>The walker of the child at this device.</summary>
    public static AdvancedWalkerController Avatar =>
        AdvancedWalkerController.PlayerController ?? throw new InvalidOperationException("The scene has no avatar.");

    /// <summary>
    /// The share, 0 to 1, of the child's figure in the window that the scenery hides from the main camera, dithering included;
    /// what lies beyond the window's edge is left out. It is worked out from what would be drawn, so it needs no window.
    /// </summary>
    public float ChildHiddenShare() =>
        cover.HiddenShare(Camera.Main ?? throw new InvalidOperationException("No camera is on."), Figure, Avatar.Node);

    /// <summary>Fails unless the camera shows the child, all but <see cref="MostHidden"/> of it at most.</summary>
    public void ExpectChildInSight(string where)
    {
        var hidden = ChildHiddenShare();
        Assert.True(hidden <= MostHidden, $"At {where} the scenery hides {hidden:P0} of the child.");
    }

    /// <summary>Walks up to a node, until it is within so many metres as seen from above.</summary>
    public void WalkTo(Node node, float within = 1.5f) => Walk([() => node.Position], within);

    /// <summary>
    /// Walks in a straight line, stepping round small things. Give a way round anything large with <see cref="WalkAlong"/>.
    /// </summary>
    public void WalkTo(Vector3 point, float within = 0.5f) => WalkAlong([point], within);

    /// <summary>Walks through some points without stopping, with the pointer on the joystick.</summary>
    public void WalkAlong(IEnumerable<Vector3> points, float within = 0.5f) =>
        Walk([.. points.Select(point => (Func<Vector3>)(() => point))], within);

    /// <summary>Drags the camera round until it looks past the avatar at a point.</summary>
    public void LookTowards(Vector3 point)
    {
        const float degreesPerUnit = 0.25f;

        for (var tries = 0; tries < 8 && MathF.Abs(TurnToGo()) > 3; tries++)
        {
            var from = Screen.Size * new Vector2(0.66f, 0.42f);
            var units = Maths.Sign(TurnToGo()) * Maths.Clamp(MathF.Abs(TurnToGo()) / degreesPerUnit, 12, 300);
            Drag(from, from + new Vector2(units * Canvas.ScreenScale, 0), seconds: 0.1f);
        }

        float TurnToGo() => Maths.DeltaAngle(Camera.Main!.Euler.Y, (point - Avatar.Node.Position).Yaw);
    }

    /// <summary>Walks up to a place, turns the camera to it if need be, and taps its icon.</summary>
    public void Use(MapInteractable place)
    {
        var node = Assert.IsType<Place>(place.Node);
        WalkTo(node, node.Reach * 0.8f);
        if (!place.iconShown)
            LookTowards(node.Position);
        Click(node.Bubble.Button);
    }

    private void Walk(IReadOnlyList<Func<Vector3>> goals, float within)
    {
        WaitUntil(() => Ui.Widgets.OfType<Joystick>().Any(stick => stick.HearsKeys), "the joystick");
        var stick = Ui.Widgets.OfType<Joystick>().Last(stick => stick.HearsKeys);
        if (goals.Count == 1 && WayTo(goals[0]()).Length() <= within)
            return;

        PointAt(stick.ScreenRect.Center);
        PressButton();
        for (var i = 0; i < goals.Count; i++)
            Steer(stick, goals[i], i == goals.Count - 1 ? within : 1);
        ReleaseButton();

        // Letting go of the stick holds the avatar for a moment.
        Wait(0.4f);
    }

    private void Steer(Joystick stick, Func<Vector3> goal, float within)
    {
        var (lastPlace, lastCheck, sidestepUntil, side) = (Avatar.Node.Position, 0f, 0f, 80f);
        var patience = 12 + WayTo(goal()).Length() / 2;
        for (var elapsed = 0f; WayTo(goal()).Length() > within && stick.IsActive; elapsed += FrameTime)
        {
            Assert.True(elapsed < patience, $"The avatar got no further than {Avatar.Node.Position} on its way to {goal()}.");
            if (elapsed - lastCheck > StuckSeconds)
            {
                if (Vector3.Distance(lastPlace, Avatar.Node.Position) < StuckMetres)
                    (sidestepUntil, side) = (elapsed + SidestepSeconds, elapsed < sidestepUntil + StuckSeconds ? -side : side);
                (lastPlace, lastCheck) = (Avatar.Node.Position, elapsed);
            }

            var heading = WayTo(goal()).Yaw - Camera.Main!.Euler.Y + (elapsed < sidestepUntil ? side : 0);
            PointAt(stick.ScreenRect.Center + Vector3.FromYaw(heading).XZ * stick.ScreenRect.Size.X / 2);
        }
    }

    private static Child Figure => ((WalkerRig)Avatar.Node).Figure;

    private static Vector3 WayTo(Vector3 point) => (point - Avatar.Node.Position).WithY(0);
}
