using ZelboPark.Game.Hub.Guidance.Scene;

namespace ZelboPark.Game.Hub.Scene;

/// <summary>
/// What stands in the park, as it says of itself: the plots it takes, how it is built, and the map's ways to it.
/// <see cref="ParkActivities.All"/> lists every one.
/// </summary>
/// <param name="Name">How journeys and messages call it.</param>
/// <param name="Build">Adds it to the park, on its plots. A panel that it adds with no number is given the next free one.</param>
public sealed record ParkActivity(string Name, Action<ParkSite> Build)
{
    /// <summary>Level lawn that only it may use. A path leads from each one's junction to its entrance.</summary>
    public IReadOnlyList<Plot> Plots { get; init; } = [];

    /// <summary>Paths of its own besides those to its plots, which the park paves.</summary>
    public IReadOnlyList<ParkPath> Paths { get; init; } = [];

    /// <summary>Its buttons on the map.</summary>
    public IReadOnlyList<Destination> Destinations { get; init; } = [];

    /// <summary>Its number among those that Zelbo suggests (<see cref="Greeting.Activities"/>); its first destination is his.</summary>
    public int? Suggested { get; init; }

    public override string ToString() => Name;
}
