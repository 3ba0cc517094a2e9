namespace ZelboPark.Engine.Tests.Meshes;

public class SceneryShelfTests : IDisposable
{
    private readonly long usualBudget = SceneryShelf.Budget;
    private readonly Dictionary<string, int> bakes = [];

    public void Dispose() => SceneryShelf.Budget = usualBudget;

    [Fact]
    public void SceneryStaysBakedUntilTheLeastRecentlyShownMustMakeRoom()
    {
        var first = Get("first");
        SceneryShelf.Budget = 2 * SizeOfOne() + 1;
        SceneryShelf.Trim();
        Get("second");
        SceneryShelf.Trim();

        Assert.Same(first, Get("first"));
        SceneryShelf.Trim();
        Get("third");
        SceneryShelf.Trim();
        Get("first");
        Get("second");

        Assert.Equal(new Dictionary<string, int> { ["first"] = 1, ["second"] = 2, ["third"] = 1 }, bakes);
    }

    private static long SizeOfOne() => Bake().Meshes.Sum(mesh => mesh.HeldBytes);

    private static BakedScenery Bake()
    {
        var scenery = new Scenery();
        scenery.PlaceGround(b => b.Box(Vector3.Zero, Vector3.One, Color.White));
        return scenery.Bake();
    }

    private BakedScenery Get(string name) => SceneryShelf.Get($"{nameof(SceneryShelfTests)} {name}", () =>
    {
        bakes[name] = bakes.GetValueOrDefault(name) + 1;
        return Bake();
    });
}
