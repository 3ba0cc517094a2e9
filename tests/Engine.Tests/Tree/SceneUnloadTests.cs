/*
 * Checks that code holding on to one component or widget of an unloaded scene does not keep the
 * rest of that scene in memory. Each test builds a scene in a separate method, leaves one object
 * in a static field and watches others through weak references. It then loads another scene,
 * forces collection and expects the weak references to be empty. The statics must be cleared at
 * the end, or they would go on holding their objects after the test.
 */
using System.Runtime.CompilerServices;

namespace ZelboPark.Engine.Tests;

public class SceneUnloadTests
{
    // What a manager's static, or an object that lasts, might still point at after its scene is gone.
    private static Witness? stale;
    private static Widget? staleWidget;

    [Fact]
    public void A_stale_reference_into_an_old_scene_keeps_only_what_it_points_at()
    {
        var record = new List<string>();
        // Weak references let the test ask about these objects without keeping them alive itself.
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
        // Objects with finalizers survive the first collection along with what they refer to, so
        // the finalizers must finish before a second one can free the rest.
        GC.WaitForPendingFinalizers();
        GC.Collect();

        // Proves that the reference was really held throughout; without it, empty weak references
        // would say nothing about a stale one.
        Assert.NotNull(stale);
        Assert.Null(stale.Node.Scene);
        Assert.False(before.TryGetTarget(out _), "The old scene itself outlived it.");
        Assert.False(scenery.TryGetTarget(out _), "The old scene's other nodes outlived it.");
        Assert.False(collider.TryGetTarget(out _), "A collider of the old scene outlived it.");
        Assert.Contains("a destroy", record);
        stale = null;
    }

    [Fact]
    public void A_stale_reference_to_a_widget_deep_in_an_old_screen_reaches_neither_its_parents_nor_their_other_widgets()
    {
        var (column, other, heard) = (new WeakReference<object?>(null), new WeakReference<object?>(null), new WeakReference<object?>(null));
        using var world = new TestWorld(
            new SceneRecipe("Before", scene => BuildScreen(scene, column, other, heard)), new SceneRecipe("After", _ => { }));

        Scenes.Load("Before");
        world.Step();
        Scenes.Load("After");
        world.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.NotNull(staleWidget);
        // The link upwards has to be cut on unloading, as it would otherwise lead from the static
        // to the column and on to the button.
        Assert.Null(staleWidget.Parent);
        Assert.False(column.TryGetTarget(out _), "The widget's parent outlived its scene.");
        Assert.False(other.TryGetTarget(out _), "Another widget that its parent had laid out outlived the scene.");
        Assert.False(heard.TryGetTarget(out _), "What the widget's click handler reached outlived the scene.");
        staleWidget = null;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void BuildScreen(
        Scene scene, WeakReference<object?> column, WeakReference<object?> other, WeakReference<object?> heard)
    {
        var canvas = scene.Add(new Canvas());
        var list = canvas.Add(new Column("List"));
        // Once this method returns, only the click handler leads to this list. The static still
        // holds the widget, so the list can be freed only if the widget has let go of its handler.
        var manager = new List<string>();
        heard.SetTarget(manager);
        staleWidget = list.Add(new Widget("Counter") { Size = new Vector2(40, 20), Clicked = () => manager.Add("click") });
        other.SetTarget(list.Add(new Widget("Button") { Size = new Vector2(40, 20) }));
        column.SetTarget(list);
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
        // Add returns the child it was given, so the rock hangs below the hill and the hill below
        // the root. The stale witness sits on the root, from where the rock and its collider are
        // reachable until the links are cut.
        root.Add(new Node("Hill")).Add(rock);
        scene.Add(root);
        scenery.SetTarget(rock);
        collider.SetTarget(rock.Components[0]);
    }
}
