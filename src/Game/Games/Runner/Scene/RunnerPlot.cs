/*
 * Puts the runner's entrance into the park. Activity registers Build together with the plot and a
 * destination for it. Build paves the plot with the track, sets out the arch and props, adds
 * solids to bump into and places the entry spot. Track, Arch and Shoe only draw, in the plot's own
 * coordinates.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Guidance.Scene;

namespace ZelboPark.Game.Games.Runner.Scene;

/// <summary>The runner's place in the park: a piece of running track that leads through an arch under a giant shoe.</summary>
public static class RunnerPlot
{
    /// <summary>
    /// Has to stay above Activity, whose initialiser reads it.
    /// </summary>
    public static readonly Plot Plot = Plots.ByRing("Runner", bearing: 64, width: 14, depth: 10, setBack: 8);

    public static readonly ParkActivity Activity = new("Runner", Build)
    {
        Plots = [Plot],
        Destinations = [Destinations.To(Plot, "👟", "RunnerIconClicked")],
    };

    /// <summary>
    /// Half the distance between the pillars, which stand at x = -3.2 and 3.2. The solids and the
    /// beam use it too.
    /// </summary>
    private const float Span = 3.2f;

    public static void Build(ParkSite park)
    {
        var plot = RunnerPlot.Plot;
        park.Pave(plot, Track);
        park.Place(plot, Arch);
        park.Place(plot, ObstacleModels.Hurdle, new(0, 0, -3.6f), yaw: 180);
        park.Place(plot, ObstacleModels.Presents, new(5.2f, 0, -1.5f), yaw: 20);
        park.Place(plot, ObstacleModels.Cones, new(-4.6f, 0, 2.5f), yaw: 30);
        park.Place(plot, Fairground.Balloons, new(-5.2f, 0, -1));
        park.Place(plot, Fairground.Flag(Palette.Sun), new(4.2f, 0, 3.4f));
        // Solids are not taken from the models, so these repeat the places of the pillars, the
        // hurdle and the presents by hand. Move a prop and its solid together. Cones, balloons and
        // flag get none here.
        park.Block(
            plot,
            Solid.Post(Vector3.Left * Span, 0.5f, 4),
            Solid.Post(Vector3.Right * Span, 0.5f, 4),
            Solid.Box(new(0, 0, -3.6f), new(5.4f, 0.65f, 0.4f)),
            Solid.Box(new(5.2f, 0, -1.5f), new(1.3f, 2, 1.3f), yaw: 20));
        park.Add(plot, new Place(new RunnerEntryInteractible(), "👟")
        {
            LocalPosition = new(0, 0, 1.5f),
            Reach = 4,
            IconHeight = 1.6f,
        });
    }

    private static void Track(MeshBuilder b)
    {
        b.Floor(Vector3.Zero, 5.4f, 10, Palette.Coral.Lighter(0.2f));
        b.Floor(new(0, 0.02f, 0), 5.4f, 1.2f, Paint.Checks(9, 2, Palette.White, Palette.Ink));
        // Four lines at -2.55, -0.85, 0.85 and 2.55 bound three lanes as wide as those of the run.
        // Floor, lines and checks lie at heights 0, 0.01 and 0.02, so that no two share a plane
        // and flicker.
        for (var i = 0; i < 4; i++)
            b.Floor(new(Streetscape.LaneWidth * (i - 1.5f), 0.01f, 0), 0.12f, 10, Palette.White);
    }

    private static void Arch(MeshBuilder b)
    {
        foreach (var _ in b.Mirrored())
        {
            b.Cylinder(Vector3.Right * Span, 0.45f, 4.2f, Paint.Bands(6, Palette.Sky, Palette.White));
            b.Extrude(new(Span, 5.2f, 0), Outline.Star(0.6f), 0.3f, Palette.Sun, bevel: 0.1f);
        }

        // 2 * 3.2 + 1.2 = 7.6 wide, so it reaches 0.15 past the outside of each pillar.
        b.RoundedBox(new(0, 4.3f, 0), new(2 * Span + 1.2f, 0.7f, 1.1f), 0.25f, Palette.Violet);
        using (b.Tilted(new(0, 4.9f, 0), roll: 6))
            Shoe(b);
    }

    /// <summary>Its toe points along +X.</summary>
    private static void Shoe(MeshBuilder b)
    {
        b.RoundedBox(Vector3.Zero, new(4, 0.45f, 1.6f), 0.2f, Palette.White);
        b.Dome(new(0.3f, 0.15f, 0), new(1.65f, 1.05f, 0.75f), Palette.Coral);
        b.Superellipsoid(new(-1, 0.9f, 0), new(0.9f, 0.95f, 0.72f), 0.6f, Palette.Coral);
        b.Torus(new(-1, 1.8f, 0), 0.58f, 0.16f, Palette.White);
        // Deeper than the ankle's 2 * 0.72 = 1.44, so one star shows on both sides.
        b.Extrude(new(-1, 0.9f, 0), Outline.Star(0.5f), 1.56f, Palette.Sun);
        for (var i = 0; i < 3; i++)
        {
            // The square makes the laces drop faster towards the toe, as the dome does: heights
            // 1.2, 1.14 and 0.96.
            var lace = new Vector3(0.15f + 0.4f * i, 1.2f - 0.06f * i * i, 0);
            b.Capsule(lace.WithZ(-0.4f), lace.WithZ(0.4f), 0.09f, Palette.White);
        }
    }
}
