using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Hub.Guidance.Scene;

/// <summary>A button of the map.</summary>
/// <param name="Name">The button's name.</param>
/// <param name="Pictogram">Its picture.</param>
/// <param name="Spot">Where it lies. The arrow leads to a plot's entrance.</param>
/// <param name="BadgeKey">The settings key of its "new" badge, if it has one.</param>
public sealed record Destination(string Name, string Pictogram, Spot Spot, string? BadgeKey = null)
{
    public Vector3 Goal => (Spot as Plot)?.Entrance ?? Spot.Position;
}
