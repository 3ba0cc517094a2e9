/*
 * Lists the courses that can be played, each as a chain of Trail calls that ends in Finish.
 * CourseScene walks the resulting stones in order and treats the last as the finishing island.
 * Look is a function, so a world's colours and props are made only when its scene is built.
 */
namespace ZelboPark.Game.Online.Scene.Courses;

/// <summary>A course on foot. One with teams is played in rounds; the others leave a child all the time that it needs.</summary>
public sealed record CoursePlan(string Name, bool HasTeams, Func<CourseLook> Look, IReadOnlyList<Stone> Stones)
{
    /// <summary>
    /// The name also goes into the key under which CourseScene asks for baked scenery, so two plans
    /// must not share one. The flag after it decides between team rounds with a gate and score
    /// bars.
    /// </summary>
    public static readonly CoursePlan CakeClimb = new(OnlineScenes.Parkour, true, CourseLooks.Sweets, new Trail()
        .Hop(0, 0.4f).Hop(10, 0.7f, times: 2).Checkpoint(18, 0.7f)
        .Hop(24, 0.8f, times: 2).Spring(22).Checkpoint(24)
        .Hop(24, 0.8f).Turning(24, 0.5f).Hop(24, 0.6f).Checkpoint(22, 0.8f)
        .Spring(10).Hop(-20).Finish(-20, 0.7f));

    public static readonly CoursePlan Lagoon = new(OnlineScenes.SidePlatforms, true, CourseLooks.Beach, new Trail()
        .Hop().Hop(-18).Hop(30).Checkpoint(10)
        .Turning(-25).Runway(-15).Checkpoint()
        .Drifting(20).Hop(20).Drifting(10).Checkpoint(-20)
        .Turning(-20).Runway(10).Finish());

    public static readonly CoursePlan SnowyPeak = new(OnlineScenes.SecondParkour, false, CourseLooks.Snow, new Trail()
        .Hop(0, 0.5f).Hop(-20, 0.8f, times: 2).Checkpoint(10, 0.8f)
        .Spring(35).Hop(30).Drifting(15, 0.5f).Checkpoint(-15, 0.6f)
        .Hop(-35, 0.8f, times: 2).Spring(-15).Checkpoint(10)
        .Turning(30, 0.5f).Drifting(10, 0.5f).Checkpoint(0, 0.6f)
        .Spring().Finish());

    public static readonly CoursePlan ToadstoolPond = new(OnlineScenes.SecondSidePlatforms, false, CourseLooks.Wood, new Trail()
        .Hop(0, 0.3f).Hop(25, 0.4f).Hop(-35, -0.4f).Checkpoint(-15)
        .Spring(15).Hop(20).Hop(20, -1, times: 2).Checkpoint(-20, -0.4f)
        .Drifting(-25).Turning(-20).Drifting().Checkpoint(15)
        .Runway(15).Checkpoint().Hop(-20, 0.4f).Hop(25, 0.4f).Finish());

    /// <summary>
    /// Must stay below the four plans: static fields are set from top to bottom, so higher up this
    /// list would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<CoursePlan> All = [CakeClimb, Lagoon, SnowyPeak, ToadstoolPond];

    /// <summary>Past the finishing arch, and clear of the way to the portal.</summary>
    public Vector3 CupPlace => Stones[^1].At(-3.6f, 1.5f).Position;

    /// <summary>
    /// Only stones that keep still and have no other task count, which leaves out springs,
    /// checkpoints and the drifting and turning ones. The query runs again each time it is
    /// enumerated.
    /// </summary>
    public IEnumerable<Vector3> PresentPlaces =>
        Stones.Where(stone => stone.Kind is StoneKind.Plain or StoneKind.Runway).Select(stone => stone.Position);
}
