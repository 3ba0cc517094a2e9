namespace ZelboPark.Engine;

/// <summary>The scene list, the active scene and the objects that outlive it.</summary>
public static class Scenes
{
    private static IReadOnlyList<SceneRecipe> recipes = [];
    private static int requested = -1;

    /// <summary>Raised with the former and the new scene, after the new one's objects are created.</summary>
    public static event Action<Scene, Scene>? ActiveChanged;

    /// <summary>Raised after <see cref="ActiveChanged"/>, before the new scene's objects start.</summary>
    public static event Action<Scene>? Loaded;

    public static Scene Active { get; private set; } = Empty("");

    public static Scene Lasting { get; private set; } = Empty("Lasting");

    public static bool IsLoading => requested >= 0;

    /// <summary>The index of the scene with this name, or -1.</summary>
    public static int IndexOf(string name) => recipes.Select(recipe => recipe.Name).ToList().IndexOf(name);

    /// <summary>Replaces the active scene at the start of the next frame. The last request of a frame wins.</summary>
    public static void Load(string name) => Request(IndexOf(name), $"\"{name}\"");

    public static void Load(int index) => Request(index, $"number {index}");

    /// <summary>The first active node with this name. It walks every scene, so call it once and keep the result.</summary>
    public static Node? Find(string name) => All<Node>().FirstOrDefault(node => node.Name == name);

    public static Node? FindTagged(string tag) => All<Node>().FirstOrDefault(node => node.Tag == tag);

    /// <summary>Every node or component of a type, in the active scene and among the lasting objects.</summary>
    public static List<T> All<T>(bool includeInactive = false) where T : class =>
    [
        .. Active.Roots.Concat(Lasting.Roots)
            .Where(root => includeInactive || root.Active)
            .SelectMany(root => root.AllBelow<T>(includeInactive)),
    ];

    internal static void Reset(IReadOnlyList<SceneRecipe> list)
    {
        (recipes, requested) = (list, -1);
        (ActiveChanged, Loaded) = (null, null);
        (Active, Lasting) = (Empty(""), Empty("Lasting"));
    }

    internal static void LoadRequested()
    {
        if (!IsLoading)
            return;

        var (former, recipe) = (Active, recipes[requested]);
        var scene = new Scene(recipe.Name, requested);
        requested = -1;
        former.Unload();
        Active = scene;

        // Lists that are swept at the end of a frame would still hold the old scene's components and colliders.
        LifeCycle.LetGoOfStopped();
        Simulation.ForgetStopped();

        // Nobody sees this pause, and the new scene then reuses the old one's memory instead of adding to it. The renderer's
        // copies would keep the old meshes and textures alive, and the glyphs of every scene so far would fill a page each few
        // scenes; what the new scene shares is uploaded or drawn again. Pictograms and baked scenery kept for later scenes
        // are cut down to their budgets first, so that what they let go is collected too.
        Graphics.Renderer.DropAll();
        Typesetter.Current.ForgetGlyphs();
        Pictograms.Trim();
        SceneryShelf.Trim();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Time.BeginScene();
        Guard.Run(scene, recipe.Build);
        SceneryShelf.LetGoOfUnshown();

        // Building leaves behind what it baked from, and the collector keeps the memory that this took, 30 to 50 MB that
        // would otherwise stay committed while the new scene's first frames compile their shaders. 10 to 35 ms.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        scene.IsRunning = true;
        LifeCycle.Refresh([.. scene.Roots]);
        Guard.Raise(ActiveChanged, handler => handler(former, scene));
        Guard.Raise(Loaded, handler => handler(scene));
    }

    private static void Request(int index, string description)
    {
        if (index >= 0 && index < recipes.Count)
            requested = index;
        else
            Log.Error($"There is no scene {description}.");
    }

    private static Scene Empty(string name) => new(name, -1) { IsRunning = true };
}
