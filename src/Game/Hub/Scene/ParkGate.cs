using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Profile.Start.Scene;

namespace ZelboPark.Game.Hub.Scene;

/// <summary>The way in and out of the park, in the hedge to the south.</summary>
public static class ParkGate
{
    /// <summary>Metres inside the gate at which the way back to the start screen is offered, and from how far.</summary>
    private const float WayOutInside = 2.5f;

    private const float WayOutReach = 3;

    public static readonly Plot Plot = Plots.ByRing("Gate", bearing: 180, width: 16, depth: 4, setBack: 28);

    public static readonly ParkActivity Activity = new("Gate", Build) { Plots = [Plot] };

    public static void Build(ParkSite park)
    {
        park.Place(Plot, Gate);
        park.Block(
            Plot,
            Solid.Box(Vector3.Back, new Vector3(8, 9, 1)),
            Solid.Post(new(-5, 0, 0), 1.5f, 7),
            Solid.Post(new(5, 0, 0), 1.5f, 7));

        // Through the gate the child goes back to the start screen, where another child may take a turn.
        park.Add(
            Plot,
            new Place(new EnterInteractable { sceneName = StartScene.Name }, "👋")
            {
                LocalPosition = Vector3.Forward * WayOutInside,
                Reach = WayOutReach,
            });
    }

    private static void Gate(MeshBuilder b)
    {
        using var detail = b.Detailed(1.2f);
        foreach (var side in b.Mirrored())
        {
            var foot = new Vector3(5, 0, 0);
            b.Cylinder(foot, 1.4f, 5.5f, Paint.Bands(5, Palette.Sun.Lighter(0.65f), Palette.Pink.Lighter(0.2f)));
            b.Lathe(foot, [(0, 5.4f), (1.9f, 5.4f), (0.9f, 6.7f), (0, 8.6f)], side > 0 ? Palette.Coral : Palette.Sky);
            b.Add(Fairground.Flag(Palette.Sun, 1.4f), foot.WithY(8.4f));
            b.Add(Buildings.RoundWindow, foot + new Vector3(0, 3.8f, 1.38f));
            b.Extrude(new(1.85f, 0, -0.8f), Outline.Arch(3.6f, 3.4f, steps: 10), 0.25f, Palette.Teal, bevel: 0.08f);
            b.Decal(new(1.85f, 1.9f, -0.65f), Outline.Heart(0.7f), Palette.Cream);
        }

        using var light = b.Sunlit();
        using var upright = b.Tilted(new(0, 3.6f, 0), pitch: -90);
        for (var i = 0; i < 4; i++)
            b.Torus(Vector3.Zero, 4.9f - 0.45f * i, 0.27f, Palette.Accent(i), arc: 180);
    }
}
