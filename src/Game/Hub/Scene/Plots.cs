namespace ZelboPark.Game.Hub.Scene;

/// <summary>
/// The land that the activities take. The fountain is the origin, north is +Z, and all plots lie at height 0. Each activity
/// gives its own plots, with the helpers here, and <see cref="ParkLand"/> shows what land is left.
/// </summary>
public static class Plots
{
    /// <summary>Every activity's plots, in the order of <see cref="ParkActivities.All"/>.</summary>
    public static IReadOnlyList<Plot> All => field ??= [.. ParkActivities.All.SelectMany(activity => activity.Plots)];

    /// <summary>Where a child stands on a first visit: on the avenue, looking over the plaza at the big wheel.</summary>
    public static readonly Spot Start = new(new Vector3(0, 0, -10));

    /// <summary>A plot behind the plaza's edge, at a bearing from the fountain, facing it.</summary>
    public static Plot ByPlaza(string name, float bearing, float width, float depth) =>
        Facing(name, bearing, ParkMap.PlazaRadius - 2, ParkMap.PlazaRadius + 6, width, depth);

    /// <summary>A plot outside the ring road, its front so many metres from the ring's middle line.</summary>
    public static Plot ByRing(string name, float bearing, float width, float depth, float setBack = 5.5f) =>
        Facing(name, bearing, ParkMap.RingRadius, ParkMap.RingRadius + setBack, width, depth);

    private static Plot Facing(string name, float bearing, float junction, float front, float width, float depth) =>
        new(name, Vector3.FromYaw(bearing) * (front + depth / 2), bearing + 180, width, depth)
        {
            Junction = Vector3.FromYaw(bearing) * junction,
        };
}
