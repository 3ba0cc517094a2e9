/*
 * Checks path finding against a small drawn map and over open ground, both through a Navigator
 * that walks its node frame by frame and through the grid and plan directly. Survey turns a point
 * into footing by reading the map through At, and the tests judge the result with the same
 * helpers, so a path is held against the drawing and not against the grid's own cells. A plan is
 * begun once and then continued until Continue returns true; until then its corners stay empty.
 */
namespace ZelboPark.Engine.Tests;

public class NavigatorTests
{
    // North is up. # is a wall, ~ is mud, and the digits are steps of 0.4 m.
    private static readonly string[] Map =
    [
        "....#....#.#",
        ".##.#.12.###",
        ".#..#....3..",
        ".#.##.~~~~~.",
        ".#..........",
    ];

    [Theory]
    [InlineData(11.5f, 2.5f, true)]
    [InlineData(7.5f, 3.5f, true)]
    [InlineData(10.5f, 4.5f, false)]
    [InlineData(9.5f, 2.5f, false)]
    public void It_walks_round_walls_and_mud_and_as_near_as_it_can_get(float x, float z, bool canBeReached)
    {
        using var world = new TestWorld();
        var navigator = world.Attach(new Navigator { Grid = new WalkableGrid(new Rect(0, 0, 12, 5), 1, Survey), Speed = 5 });
        navigator.Node.Position = new Vector3(0.5f, 0, 0.5f);
        var goal = new Vector3(x, 0, z);

        navigator.GoTo(goal);
        for (var frame = 0; navigator.IsPlanning || navigator.HasPath; frame++)
        {
            // A planner or walker that never finished would keep this loop going for ever, so 600
            // frames is the limit.
            Assert.True(frame < 600);
            Assert.DoesNotContain(At(navigator.Node.Position.XZ), "#~3");
            world.Step();
        }

        // PathEnd must equal the goal as given, with its Y of 0, even at (7.5, 3.5) where the
        // ground is 0.8 m high. The height is therefore surveyed separately below.
        Assert.Equal(canBeReached, navigator.PathEnd == goal);
        // The goal at (10.5, 4.5) is walled in, and the nearest open cell centres, such as (10.5,
        // 2.5), lie 2 m away, hence 2.1.
        Assert.True(Vector2.Distance(navigator.Node.Position.XZ, goal.XZ) < (canBeReached ? 0.11f : 2.1f));
        Assert.Equal(Survey(navigator.PathEnd.XZ)!.Value.Height, navigator.Node.Position.Y, 0.1f);
    }

    [Theory]
    [InlineData(11.5f, 2.5f, true)]
    [InlineData(7.5f, 3.5f, true)]
    [InlineData(10.5f, 4.5f, false)]
    public void A_path_found_at_once_has_straight_clear_legs_on_the_ground(float x, float z, bool canBeReached)
    {
        var grid = new WalkableGrid(new Rect(0, 0, 12, 5), 1, Survey);
        var (from, goal) = (new Vector3(0.5f, 0, 0.5f), new Vector3(x, 0, z));

        var corners = grid.FindPath(from, goal);

        Assert.Equal(from, corners[0]);
        Assert.Equal(canBeReached, corners[^1].XZ == goal.XZ);
        foreach (var (a, b) in corners.Zip(corners.Skip(1)))
        {
            for (var t = 0f; t <= 1; t += 0.02f)
                Assert.DoesNotContain(At(Maths.Lerp(a, b, t).XZ), "#~3");
            Assert.Equal(Survey(b.XZ)!.Value.Height, b.Y, 0.1f);
        }
    }

    [Theory]
    [InlineData(79.5f, 30.5f)]
    [InlineData(40.5f, 39.5f)]
    [InlineData(79.5f, 0.5f)]
    public void A_long_walk_over_open_ground_expands_little_more_than_the_cells_it_crosses(float x, float z)
    {
        var grid = new WalkableGrid(new Rect(0, 0, 80, 40), 1, _ => new Footing(0));
        var plan = new WalkPlan(grid);

        plan.Begin(new Vector3(0.5f, 0, 0.5f), new Vector3(x, 0, z));
        Assert.True(plan.Continue(int.MaxValue));

        Assert.Equal([new Vector3(0.5f, 0, 0.5f), new Vector3(x, 0, z)], plan.Corners);
        // The field has 3200 cells, yet a goal at x = 79.5 allows only 159 expansions.
        Assert.InRange(plan.Expanded, 1, 2 * MathF.Max(x, z));
    }

    [Fact]
    public void A_walk_planned_a_little_a_frame_surveys_no_more_than_its_share_each_time_and_comes_out_the_same()
    {
        var (from, goal) = (new Vector3(0.5f, 0, 0.5f), new Vector3(11.5f, 0, 2.5f));
        var whole = new WalkableGrid(new Rect(0, 0, 12, 5), 1, Survey).FindPath(from, goal);
        var grid = new WalkableGrid(new Rect(0, 0, 12, 5), 1, Survey);
        var plan = new WalkPlan(grid);

        plan.Begin(from, goal);
        for (var surveyed = 0; !plan.Continue(3 * WalkPlan.SurveyWork); surveyed = grid.Surveyed)
        {
            Assert.Empty(plan.Corners);
            // The budget pays for three surveys, and a call may overrun it by at most eight.
            Assert.InRange(grid.Surveyed - surveyed, 0, 3 + 8);
        }

        Assert.Equal(whole, plan.Corners);
    }

    /// <summary>
    /// Rows are drawn north first, so they are counted from the end: (7.5, 3.5) reads Map[^4][7],
    /// which is the '2'.
    /// </summary>
    private static char At(Vector2 point) => Map[^((int)point.Y + 1)][(int)point.X];

    private static Footing? Survey(Vector2 point) => At(point) switch
    {
        '#' => null,
        '~' => new Footing(0, Cost: 9),
        '.' => new Footing(0),
        var digit => new Footing(0.4f * (digit - '0')),
    };
}
