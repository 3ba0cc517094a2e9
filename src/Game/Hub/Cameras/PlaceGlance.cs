using Strider;
using ZelboPark.Game.Hub.Walking;

namespace ZelboPark.Game.Hub.Cameras;

/// <summary>
/// Swings the view round to a place that the child has stopped by, when the place lies on the camera's side of the child and
/// so keeps its icon away. The camera turns only when dragged, and a child who does not drag would have nothing to tap.
/// </summary>
public sealed class PlaceGlance : Component
{
    /// <summary>Seconds that the child stands still before the view turns.</summary>
    private const float StillSeconds = 0.5f;

    /// <summary>Metres a second below which the child is standing.</summary>
    private const float StillSpeed = 0.3f;

    private float stillFor;
    private bool hasGlanced;

    public required PlayerController Player { get; init; }

    public required AdvancedWalkerController Walker { get; init; }

    public required CameraController Orbit { get; init; }

    protected override void OnUpdate()
    {
        var isStill = !Walker.disabled && Walker.GetVelocity().WithY(0).Length() < StillSpeed;
        stillFor = isStill ? stillFor + Time.Delta : 0;
        if (stillFor == 0)
            hasGlanced = false;
        if (stillFor < StillSeconds || hasGlanced)
            return;

        hasGlanced = true;
        MapInteractable? nearest = null;
        foreach (var place in Player.interactables)
        {
            // One icon up is enough, and a place that refuses its icon would not show it when turned to either.
            if (place.iconShown)
                return;
            if (place.LockInteraction || place.cd || place.inWarning || place.Node.Name == PlayerController.MascotName)
                continue;
            if (nearest is null || Distance(place) < Distance(nearest))
                nearest = place;
        }

        if (nearest is not null)
            Orbit.SwingToward(nearest.Node.Position);
    }

    private float Distance(MapInteractable place) => Vector3.Distance(place.Node.Position, Player.Node.Position);
}
