using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Hub.Guidance.Scene;

/// <summary>A button of the map.</summary>
/// <param name="Name">The button's name.</param>
/// <param name="Pictogram">Its picture.</param>
/// <param name="Spot">Where it lies. The arrow leads to a plot's entrance.</param>
/// <param name="BadgeKey">The settings key of its "new" badge, if it has one.</param>
public sealed record Destination(string Name, string Pictogram, Spot Spot, string? BadgeKey = null)
{
    // How far from a spot that is no plot its place may stand.
    private const float BesideSpot = 2;

    /// <summary>Where the paths lead in: a plot's entrance, or the spot itself.</summary>
    public Vector3 WayIn => (Spot as Plot)?.Entrance ?? Spot.Position;

    /// <summary>
    /// The place that the map leads to: of those on the plot, the one nearest its entrance; beside a spot, the one there.
    /// Null where there is none, as at the piano, whose keys are walked on.
    /// </summary>
    public Place? FindPlace()
    {
        var (nearest, distance) = ((Place?)null, float.MaxValue);
        foreach (var place in Scenes.All<Place>())
        {
            var isHere = Spot is Plot plot ? plot.Contains(place.Position) : Vector3.Distance(place.Position, Spot.Position) < BesideSpot;
            if (isHere && Vector3.Distance(place.Position, WayIn) is var d && d < distance)
                (nearest, distance) = (place, d);
        }

        return nearest;
    }
}
