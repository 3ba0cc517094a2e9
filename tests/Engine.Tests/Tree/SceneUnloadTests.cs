using System.Runtime.CompilerServices;

namespace ZelboPark.Engine.Tests;

public class SceneUnloadTests
{
    // What a manager's static, or an object that lasts, might still point at after its scene is gone.
    private static Witness? stale;

    [Fact]
    public void A_stale_reference_into_an_old_scene_keeps_only_what_it_points_at()
    {
        var record = new List<string>();
        var (before, scenery, collider) =
            (new WeakReference<object?>(null), new WeakReference<object?>(null), new WeakReference<object?>(null));
        using var world = new TestWorld(
            new SceneRecipe("Before", scene => Build(scene, record, before, scenery, collider)),
            new SceneRecipe("After", _ => { }));

        Scenes.Load("Before");
        world.Step();
        Scenes.Load("After");
        world.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.NotNull(stale);
        Assert.Null(stale.Node.Scene);
        Assert.False(before.TryGetTarget(out _), "The old scene itself outlived it.");
        Assert.False(scenery.TryGetTarget(out _), "The old scene's other nodes outlived it.");
        Assert.False(collider.TryGetTarget(out _), "A collider of the old scene outlived it.");
        Assert.Contains("a destroy", record);
        stale = null;
    }

    // Apart, so that no local of the test keeps the old scene alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Build(
        Scene scene, List<string> record, WeakReference<object?> before, WeakReference<object?> scenery,
        WeakReference<object?> collider)
    {
        before.SetTarget(scene);
        var rock = new Node("Rock") { Components = [new BoxCollider()] };
        var root = new Node("Root") { Components = [stale = new Witness("a", record)] };
        root.Add(new Node("Hill")).Add(rock);
        scene.Add(root);
        scenery.SetTarget(rock);
        collider.SetTarget(rock.Components[0]);
    }
}
