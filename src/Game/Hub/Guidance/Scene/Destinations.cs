using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Hub.Guidance.Scene;

/// <summary>Everywhere that the map leads: the destinations of <see cref="ParkActivities.All"/>.</summary>
public static class Destinations
{
    /// <summary>Those that Zelbo suggests come first, in the order of <see cref="Greeting.Activities"/>.</summary>
    public static IReadOnlyList<Destination> All => field ??=
    [
        .. ParkActivities.All.Where(activity => activity.Suggested is not null)
            .OrderBy(activity => activity.Suggested)
            .Select(activity => activity.Destinations[0]),
        .. ParkActivities.All.SelectMany(activity => activity.Suggested is null ? activity.Destinations : activity.Destinations.Skip(1)),
    ];

    public static Destination To(Plot plot, string pictogram, string? badgeKey = null) =>
        new($"To {plot.Name}", pictogram, plot, badgeKey);
}
