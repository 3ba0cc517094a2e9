/*
 * Checks when SceneryShelf keeps baked scenery and when it must be baked again. Get returns what
 * is kept under a name or calls the bake, which counts itself in bakes, and Trim lets go of what
 * need not stay. Visit calls the two in the order of a scene load. The shelf and its budget are
 * static and outlive a test, so Dispose has to put them back.
 */
namespace ZelboPark.Engine.Tests.Meshes;

public class SceneryShelfTests : IDisposable
{
    private readonly long usualBudget = SceneryShelf.Budget;
    private readonly Dictionary<string, int> bakes = [];

    // Empties the shelf, since the home stays in it otherwise.
    public void Dispose()
    {
        SceneryShelf.Budget = 0;
        // Trim goes by the budget of the moment, so the usual one returns only afterwards.
        SceneryShelf.Trim();
        SceneryShelf.Budget = usualBudget;
    }

    [Fact]
    public void SceneryShownInTwoScenesStaysBakedUntilTheLeastRecentlyShownMustMakeRoom()
    {
        // Room for two and a byte to spare, so a third must push one out.
        SceneryShelf.Budget = 2 * SizeOfOne() + 1;
        var first = Visit("first");
        Visit("first");
        Visit("second");
        Visit("second");

        Assert.Same(first, Visit("first"));
        Visit("third");
        SceneryShelf.Trim();
        Get("first");
        Get("second");

        // Second was shown longest ago when third came, so it had to go and is baked twice.
        Assert.Equal(new Dictionary<string, int> { ["first"] = 1, ["second"] = 2, ["third"] = 1 }, bakes);
    }

    [Fact]
    public void APlaceShownInOneSceneIsKeptOnlyForTheNextSceneToShowItToo()
    {
        Visit("home", isHome: true);
        Visit("once");
        Visit("once");
        Visit("left");
        Visit("home", isHome: true);
        Visit("left");

        // Once is shown in two scenes running and needs one bake. Left is followed by a scene
        // without it, so its next showing bakes again, while home outlasts the scenes between.
        Assert.Equal(new Dictionary<string, int> { ["home"] = 1, ["once"] = 1, ["left"] = 2 }, bakes);
    }

    [Theory]
    [InlineData("Elsewhere", 2)]
    [InlineData("Shows", 1)]
    public void APlaceShownAsASceneRunsGoesOnceTheNextIsBuiltWithoutIt_UnlessThatIsTheSameSceneAgain(string next, int bakes)
    {
        using var world = new TestWorld(new SceneRecipe("Shows", _ => { }), new SceneRecipe("Elsewhere", _ => { }));
        var place = $"shown before {next}";

        Scenes.Load("Shows");
        world.Step();
        // Shown after the scene is built, not during its load. Loading the same scene again keeps
        // it, one bake; a different scene built without it lets it go, two.
        Get(place);
        Scenes.Load(next);
        world.Step();
        Get(place);

        Assert.Equal(bakes, this.bakes[place]);
    }

    [Fact]
    public void TheHomeStaysWhenScenerySinceShownMustMakeRoom()
    {
        SceneryShelf.Budget = 2 * SizeOfOne() + 1;
        var home = Visit("home", isHome: true);
        Visit("first");
        Visit("first");
        Visit("second");
        Visit("second");

        Assert.Same(home, Visit("home", isHome: true));
        Visit("first");
        // Home was shown longest ago, yet first is the one that makes room and is baked again.
        Assert.Equal(new Dictionary<string, int> { ["home"] = 1, ["first"] = 2, ["second"] = 1 }, bakes);
    }

    /// <summary>
    /// Every bake here is alike, so the size of one serves to set the budget for all.
    /// </summary>
    private static long SizeOfOne() => Bake().Meshes.Sum(mesh => mesh.HeldBytes);

    private static BakedScenery Bake()
    {
        var scenery = new Scenery();
        scenery.PlaceGround(b => b.Box(Vector3.Zero, Vector3.One, Color.White));
        return scenery.Bake();
    }

    /// <summary>A scene load that shows this place.</summary>
    private BakedScenery Visit(string name, bool isHome = false)
    {
        SceneryShelf.Trim();
        return Get(name, isHome);
    }

    private BakedScenery Get(string name, bool isHome = false) => SceneryShelf.Get($"{nameof(SceneryShelfTests)} {name}", () =>
    {
        bakes[name] = bakes.GetValueOrDefault(name) + 1;
        return Bake();
    }, isHome);
}
