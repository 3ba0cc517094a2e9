/*
 * Checks which surfaces a camera's Sight makes see-through so that its subject stays in view.
 * SightWindow.Of turns camera and sight into a window on the screen, for which OpacityAt gives the
 * opacity at a pixel and depth and Fades tells whether a model is affected. IsDrawn then turns an
 * opacity into a dither pattern. The world is stepped before a window is taken.
 */
namespace ZelboPark.Engine.Tests;

public class SightTests
{
    // A subject ten metres ahead of a camera at the origin, its line from 0.3 m to 1.4 m above its feet.
    private static readonly Vector3 SubjectAt = new(0, -0.85f, 10);

    /// <summary>
    /// The subject stands at 10 m. A surface at 9.7 m is nearer, yet stays whole because it lies
    /// within the subject's thickness. At 400 pixels to the side only the near fade is left, which
    /// gives 0 at 1 m and 0.75 at 2.1 m.
    /// </summary>
    public static TheoryData<string, float, float, float> Surfaces => new()
    {
        // where, pixels right of the subject's middle, metres ahead of the camera, opacity
        { "before the subject, over it", 0, 5, 0 },
        { "before it, past its outline", 200, 5, 1 },
        { "behind it", 0, 12, 1 },
        { "beside it, within its thickness", 0, 9.7f, 1 },
        { "at the camera", 400, 1, 0 },
        { "nearly out of the near fade", 400, 2.1f, 0.75f },
    };

    [Theory]
    [MemberData(nameof(Surfaces))]
    public void WhatStandsBeforeTheSubjectOrAtTheCameraIsSeenThrough(string where, float right, float depth, float opacity)
    {
        using var world = new TestWorld();
        var camera = world.Add(new Camera());
        camera.Sight = new Sight(world.Add(new Node { LocalPosition = SubjectAt }));
        world.Step();

        var window = SightWindow.Of(camera)!.Value;
        // From and To are the ends of the subject's line on the screen, so their mean is a pixel
        // that surely covers it.
        var middle = (window.From + window.To) / 2;
        Assert.True(
            Math.Abs(window.OpacityAt(middle + new Vector2(right, 0), depth) - opacity) < 0.01f, $"Wrong opacity {where}.");
    }

    [Fact]
    public void GroundTheSubjectAndABackdropRoundTheViewStayWhole()
    {
        using var world = new TestWorld();
        var camera = world.Add(new Camera());
        var subject = world.Add(new Node { LocalPosition = SubjectAt });
        camera.Sight = new Sight(subject);
        var wall = world.Add(new Model(Box(new(4, 4, 0.2f))) { LocalPosition = new(0, 0, 5) });
        var post = world.Add(new Model(Box(new(0.3f, 3, 0.3f))) { LocalPosition = new(1, 0, 1.5f) });
        var aside = world.Add(new Model(Box(new(1, 1, 1))) { LocalPosition = new(6, 0, 5) });
        var ground = world.Add(new Model(Box(new(4, 0.2f, 4))) { LocalPosition = new(0, -1, 5), Material = Material.Ground });
        var own = subject.Add(new Model(Box(new(1, 1, 1))) { LocalPosition = new(0, 0, -5) });
        var ring = world.Add(new Model(Box(new(200, 10, 200))));
        world.Step();

        var window = SightWindow.Of(camera)!.Value;
        // The wall covers the subject, and the post at 1.5 m is inside the near fade. The others
        // stay whole: aside is off the line, ground has the ground material, own is a child of the
        // subject though it stands at 5 m, and ring surrounds the camera.
        Assert.Equal(
            [true, true, false, false, false, false],
            new[] { wall, post, aside, ground, own, ring }.Select(model => window.Fades(model, camera)));
    }

    /// <summary>
    /// The 16 indices visit each pixel of a 4 × 4 block once, so an opacity of 0.5 must draw 8 of
    /// them.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 8)]
    [InlineData(1, 16)]
    public void TheDitherDrawsItsShareOfEachBlock(float opacity, int drawn) =>
        Assert.Equal(drawn, Enumerable.Range(0, 16).Count(i => SightWindow.IsDrawn(opacity, new Vector2(i % 4, i / 4))));

    private static Mesh Box(Vector3 size) => MeshBuilder.Build(b => b.Box(Vector3.Zero, size, Color.White));
}
