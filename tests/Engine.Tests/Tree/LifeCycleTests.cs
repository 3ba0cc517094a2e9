/*
 * Pins down the order in which nodes and components hear of creation, activation, frames and
 * destruction. Witness components write each call into the shared record, and the ordering tests
 * compare it with the whole expected sequence, so an extra call fails as surely as a misplaced
 * one. Scenes.Load only asks for a scene, which comes in with the next world.Step. TakeRecord
 * empties the record as it reads it, so each comparison covers only what happened since the last.
 */
namespace ZelboPark.Engine.Tests;

public class LifeCycleTests
{
    private readonly List<string> record = [];

    [Fact]
    public void A_scene_is_wired_whole_and_then_told_in_the_declared_order()
    {
        using var world = new TestWorld(new SceneRecipe("Room", scene =>
        {
            scene.Add(new Node { Components = [new Witness("a", record)] });
            // Added second yet expected first: the lower Order goes ahead in every phase. The
            // inactive node below must leave no trace at all, not even a create.
            scene.Add(new Node { Components = [new Witness("first", record) { Order = -1 }] });
            scene.Add(new Node { Active = false, Components = [new Witness("asleep", record)] });
            record.Add("wired");
        }));
        Scenes.ActiveChanged += (_, _) => record.Add("changed");
        Scenes.Loaded += _ => record.Add("loaded");

        Scenes.Load("Room");
        // Not even "wired" is there yet, because the recipe runs in the step and not in Load.
        Assert.Empty(record);
        // A frame exactly one physics step long makes one physics call due; the tests that pass
        // 0.001 keep physics out of their records.
        world.Step(frameTime: Time.PhysicsStep);

        Assert.Equal(
            "wired, first create, first enable, a create, a enable, changed, loaded, first start, a start, "
            + "first physics, a physics, first update, a update, first late, a late",
            TakeRecord());
    }

    [Fact]
    public void Spawning_and_activation_tell_at_once_and_starting_waits_for_the_frame()
    {
        using var world = new TestWorld();
        Template<Node> template = () =>
            new Node { Components = [new Witness("a", record), new Witness("off", record) { Enabled = false }] };

        var node = template.Spawn();
        // A disabled component is still created with its node, but it is neither enabled here nor
        // started in the frame below.
        Assert.Equal("a create, a enable, off create", TakeRecord());

        node.Active = false;
        node.Active = true;
        world.Step(frameTime: 0.001f);
        Assert.Equal("a disable, a enable, a start, a update, a late", TakeRecord());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_leaves_fields_readable()
    {
        using var world = new TestWorld();
        var node = world.Add(new Node("Doomed"));
        // The witness sits on a child and destroys the parent in the middle of an update, so its
        // late update must still come before it is disabled and destroyed.
        var witness = node.Add(new Node()).Attach(new Witness("a", record) { WhenUpdated = node.Destroy });
        record.Clear();

        // The second frame would add another update if the node had survived the first.
        world.Step(2, frameTime: 0.001f);

        Assert.Equal("a start, a update, a late, a disable, a destroy", TakeRecord());
        Assert.False(witness.IsAlive() || node.IsAlive());
        Assert.Equal("Doomed", node.Name);
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void A_load_destroys_all_but_what_outlives_scenes()
    {
        var keeper = new Node { Children = [new Node()] };
        // OutliveScenes is called from within OnCreate, while the first scene is still coming in.
        // The keeper's child never asks for it and must be carried along.
        keeper.Attach(new Witness("keeper", record) { WhenCreated = keeper.OutliveScenes });
        var mortal = new Node();
        using var world = new TestWorld(new("First", scene => scene.Add(keeper, mortal)), new("Second", _ => { }));

        Scenes.Load(0);
        world.Step();
        Scenes.Load("Second");
        world.Step();

        Assert.Equal((1, true, true), (Scenes.Active.Index, keeper.Children[0].IsActive, mortal.IsDestroyed));
        Assert.DoesNotContain("keeper disable", record);
    }

    [Fact]
    public void Only_the_first_of_a_kind_is_kept_across_scenes_and_a_later_copy_is_discarded()
    {
        var kept = new Single.Slot();
        var keeper = new Node { Components = [new Single(kept)] };
        var copy = new Node { Components = [new Single(kept)] };
        // The copy leaves the choice to the default and loses its whole node, while this one gives
        // up only its component.
        var host = new Node { Components = [new Single(kept) { DiscardItself = true }] };
        using var world = new TestWorld(new("First", scene => scene.Add(keeper)), new("Second", scene => scene.Add(copy, host)));

        Scenes.Load(0);
        world.Step();
        Scenes.Load("Second");
        world.Step();

        Assert.Same(keeper.Get<Single>(), kept.Current);
        Assert.Equal((true, true, true), (keeper.IsActive, copy.IsDestroyed, host.IsAlive()));
        Assert.Null(host.Get<Single>());
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        using var world = new TestWorld();
        world.Log.Expect("broken toy");
        // Attached ahead of the good witness, so the throw comes before the good one's turn and
        // would silence it if it ended the frame.
        world.Attach(new Witness("bad", record) { WhenUpdated = () => throw new InvalidOperationException("broken toy") });
        world.Attach(new Witness("good", record));

        world.Step();

        Assert.Contains("good update", record);
        Assert.Single(world.Log.Errors);
    }

    private string TakeRecord()
    {
        var text = string.Join(", ", record);
        record.Clear();
        return text;
    }

    /// <summary>Kept once per slot; a copy that discards itself leaves its node standing.</summary>
    private sealed class Single(Single.Slot slot) : Component
    {
        public bool DiscardItself { get; init; }

        protected override void OnCreate()
        {
            // A true result means that this one is to stay and takes the slot. Otherwise the slot
            // keeps its holder, and the latecomer goes by DestroyNow if that was passed, or with
            // its node if null was.
            if (KeepAcrossScenes(slot.Current, DiscardItself ? DestroyNow : null))
                slot.Current = this;
        }

        public sealed class Slot
        {
            public Single? Current { get; set; }
        }
    }
}
