/*
 * Sets plain boxes before a camera and checks the share of a figure that FigureCover reports as
 * hidden. The theory covers where a wall stands and whose it is, and the two facts cover a camera
 * that keeps the figure in sight and a figure at or beyond the picture's edge. Each test has a
 * world of its own.
 */
namespace ZelboPark.Journeys;

public class FigureCoverTests
{
    // A figure a metre wide and two high, eight metres ahead of a camera at the origin.
    private static readonly Vector3 FigureAt = new(0, 0, 8);

    /// <summary>
    /// Each name must match an arm of the test's switch: an unknown one adds no wall, as "none"
    /// does.
    /// </summary>
    public static TheoryData<string, float, float> Walls => new()
    {
        { "none", 0, 0 },
        { "across the view", 1, 1 },
        { "before the left half", 0.5f, 0.5f },
        { "behind the figure", 0, 0 },
        { "round the camera", 0, 0 },
        { "part of the figure", 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Walls))]
    public void CountsWhatStandsBeforeTheFigure(string wall, float least, float most)
    {
        using var world = new TestWorld();
        var camera = world.Add(new Camera());
        var figure = world.Add(Block(FigureAt, new(1, 2, 0.4f)));
        // The figure's parent: a wall hung on it is skipped as kin, though the same box across the
        // view hides everything.
        var kin = world.Add(new Node("Kin"));
        kin.Add(figure);
        _ = wall switch
        {
            "across the view" => world.Add(Block(new(0, 0, 4), new(6, 6, 0.2f))),
            "before the left half" => world.Add(Block(new(-1.5f, 0, 4), new(3, 6, 0.2f))),
            "behind the figure" => world.Add(Block(new(0, 0, 12), new(6, 6, 0.2f))),

            // Its faces all look away from the camera inside, as a wall's back does.
            "round the camera" => world.Add(Block(Vector3.Zero, new(2, 2, 2))),
            "part of the figure" => kin.Add(Block(new(0, 0, 4), new(6, 6, 0.2f))),
            _ => null,
        };
        world.Step();

        // Cells are sampled at their centres, so a wall ending at the figure's middle gives only
        // about 0.5.
        Assert.InRange(new FigureCover().HiddenShare(camera, figure, kin), least - 0.03f, most + 0.03f);
    }

    [Fact]
    public void WhatTheCameraKeepsInSightIsSeenThroughAWall()
    {
        using var world = new TestWorld();
        var camera = world.Add(new Camera());
        var figure = world.Add(Block(FigureAt, new(1, 2, 0.4f)));
        world.Add(Block(new(0, 0, 4), new(6, 6, 0.2f)));
        // Without this the wall would hide the whole figure; with it, pixels that the sight window
        // leaves undrawn cover nothing.
        camera.Sight = new Sight(figure) { Low = -0.6f, High = 0.6f };
        world.Step();

        Assert.InRange(new FigureCover().HiddenShare(camera, figure, figure), 0, 0.1f);
    }

    [Fact]
    public void LeavesOutWhatLiesBeyondTheEdge()
    {
        using var world = new TestWorld();
        var camera = world.Add(new Camera());
        var figure = world.Add(Block(Vector3.Zero, new(1, 2, 0.4f)));
        world.Step();

        // Half of it stands out beyond the right edge, and a wall hides the half that is in.
        figure.Position = camera.ScreenToWorld(new Vector2(Screen.Width, Screen.Height / 2f), 8);
        // The figure's centre lies on the edge, and nothing covers the half that is in.
        Assert.Equal(0, new FigureCover().HiddenShare(camera, figure, figure), 0.02f);
        world.Add(Block(camera.ScreenToWorld(new Vector2(Screen.Width - 50, Screen.Height / 2f), 4), new(1, 3, 0.2f)));
        world.Step();
        // Were the half beyond the edge counted too, this would be about 0.5.
        Assert.Equal(1, new FigureCover().HiddenShare(camera, figure, figure), 0.02f);

        figure.Position = new Vector3(0, 0, -8);
        // Behind the camera there is nothing to sample, so the answer is exactly 1.
        Assert.Equal(1, new FigureCover().HiddenShare(camera, figure, figure));
    }

    private static Model Block(Vector3 at, Vector3 size) =>
        new(MeshBuilder.Build(b => b.Box(Vector3.Zero, size, Color.White))) { LocalPosition = at };
}
