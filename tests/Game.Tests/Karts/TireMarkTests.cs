/*
 * Follows the strips a sliding wheel leaves, from the first edge until they fade and vanish. Slide
 * sets the wheel's contact fields by hand and steps the world, and the maker on the same node
 * turns them into models below the ground node. The tests then read the strips' vertices for
 * colour and position.
 */
using Skidwell;

namespace ZelboPark.Game.Tests.Karts;

public sealed class TireMarkTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Node ground;
    private readonly KartWheel wheel;
    private readonly TireMarkMaker maker;

    public TireMarkTests()
    {
        ground = world.Add(new Node("Ground"));
        var node = world.Add(new Node("Wheel") { Components = [new KartWheel(), new TireMarkMaker { color = Color.White }] });
        (wheel, maker) = (node.Require<KartWheel>(), node.Require<TireMarkMaker>());
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Collected anew at each read, so the same index can mean another strip once more have been
    /// made or removed.
    /// </summary>
    private Model[] Marks => [.. ground.Children.OfType<Model>()];

    [Fact]
    public void A_short_slide_leaves_nothing_to_see_and_a_long_one_a_strip_that_fades_after_its_life()
    {
        Slide(0.5f);
        Assert.Single(Marks);
        // After 2.5 m the strip exists already, but all its vertices are still fully transparent.
        Assert.Equal(0, MostAlpha(Marks[0]));

        Slide(1);
        Assert.InRange(MostAlpha(Marks[0]), 0.69f, 1);
        wheel.sliding = false;
        world.Step();
        var mark = Marks.Single().Require<TireMark>();
        // One frame after the slide, nearly all of the 5 seconds must be left.
        Assert.InRange(mark.lifeTime, 4.9f, 5);
        Assert.False(mark.fading);

        // This lands about half a second past the end of the life, when the mark is paler but
        // still there; one more second removes it.
        world.Play(5.5f);
        Assert.True(mark.fading && MostAlpha(Marks[0]) < 0.7f);
        world.Play(1);
        Assert.Empty(Marks);
    }

    [Fact]
    public void A_full_strip_hands_over_to_the_next_and_other_ground_starts_one_in_its_own_colour()
    {
        var mud = new GroundSurfacePreset { tireMarkMaterial = Material.Toy };
        Slide(5);
        Assert.True(Marks.Length >= 2);
        AssertContinues(Marks[0], Marks[1]);

        // The wheel never stops sliding here, so the change of surface alone has to start the new
        // strip, joined to the old one.
        wheel.surfaceProps = mud;
        Slide(0.1f);
        Assert.Equal(Material.Toy, Marks[^1].Material);
        AssertContinues(Marks[^2], Marks[^1]);
    }

    [Fact]
    public void Rolling_backwards_swaps_the_ends_of_an_edge()
    {
        wheel.rotationRate = 100;
        Slide(0.1f);
        var forward = Marks[^1].Mesh!.Vertices;
        Assert.True(forward[2].Position.X < forward[3].Position.X);

        // A frame without sliding ends the strip, so the last mark read below is a new one.
        wheel.sliding = false;
        world.Step();
        wheel.rotationRate = -100;
        Slide(0.1f);
        var backward = Marks[^1].Mesh!.Vertices;
        // The wheel travels forward in both slides; only the sign of rotationRate differs, and
        // with it the order of vertices 2 and 3.
        Assert.True(backward[2].Position.X > backward[3].Position.X);
    }

    [Fact]
    public void A_mark_with_no_life_set_stays()
    {
        var mark = world.Add(new Model(new Mesh(), "Kept") { Components = [new TireMark()] });
        world.Play(10);
        Assert.True(mark.IsAlive() && !mark.Require<TireMark>().fading);
    }

    /// <summary>Drives the wheel forward over the ground at 5 m/s, sliding all the way.</summary>
    private void Slide(float seconds)
    {
        (wheel.grounded, wheel.sliding, wheel.contactTr, wheel.contactNormal) = (true, true, ground, Vector3.Up);
        for (var t = 0f; t < seconds; t += TestWorld.FrameTime)
        {
            // The node moves first, then the contact point is taken from it, so the step sees this
            // frame's position.
            wheel.Node.LocalPosition += Vector3.Forward * 5 * TestWorld.FrameTime;
            wheel.contactPoint = wheel.Node.Position;
            world.Step();
        }
    }

    /// <summary>A strip starts on the end edge of the one before it.</summary>
    private static void AssertContinues(Model before, Model after)
    {
        // The earlier mesh needs at least 21 vertices for this, or the index fails.
        var (end, start) = (before.Mesh!.Vertices[20].Position, after.Mesh!.Vertices[0].Position);
        Assert.True(Vector3.Distance(end, start) < 1e-3f, $"{end} and {start}");
    }

    private static float MostAlpha(Model mark)
    {
        // Starting from 0 means that a mesh without vertices counts as invisible.
        var most = 0f;
        foreach (var vertex in mark.Mesh!.Vertices)
            most = MathF.Max(most, Color.Unpack(vertex.PackedColor).A);
        return most;
    }
}
