/*
 * Sets up the race station on its plot and the panel that leads from there to the race. The park
 * runs Build through the activity, which places the props and, apart from them, the solids that
 * stop a walker. One Race_Interactable ties the rest together: the place in the park, the
 * scheduler and the panel's two buttons all use the same one. The methods at the end model the
 * props round their own origin, and Build moves them to their spot.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Kart.Race;
using ZelboPark.Game.Hub.Greeting;
using ZelboPark.Game.Hub.Guidance.Scene;

namespace ZelboPark.Game.Kart.Scene;

/// <summary>The race station in the park: a garage with a giant kart on its roof.</summary>
public static class RacePlot
{
    public static readonly Plot Plot = Plots.ByRing("Race", bearing: 45, width: 18, depth: 14);

    /// <summary>
    /// Has to stay below Plot: static fields are set in the order they are written, and this one
    /// reads Plot while it is built.
    /// </summary>
    public static readonly ParkActivity Activity = new("Race", Build)
    {
        Plots = [Plot],
        Destinations = [Destinations.To(Plot, "🏁")],
        Suggested = Activities.Race,
    };

    private static readonly Vector3 Size = new(9, 3.6f, 5);
    /// <summary>
    /// With the garage 5 deep, its walls run from z = -5.5 to -0.5 and leave the front of the plot
    /// free.
    /// </summary>
    private static readonly Vector3 Foot = new(0, 0, -3);
    private const float ArchZ = 6.8f, ArchHalfWidth = 5, ArchHeight = 4.2f;

    private static readonly Vector3[] TyreStacks = [new(-6.4f, 0, 1.2f), new(6.3f, 0, 0.9f), new(-7.1f, 0, 2.2f)];
    private static readonly Phrase Title = new("Yarış", "Kart race", "السباق");

    public static void Build(ParkSite park)
    {
        var plot = RacePlot.Plot;
        park.Place(plot, Garage, Foot);
        park.Block(plot, Solid.Box(Foot, Size));
        // Twelve by eight metres in as many checks, so each is a metre square. The floor starts at
        // z = -1, half a metre under the garage's front wall, which leaves no gap.
        park.Pave(plot, b => b.Floor(new(0, 0, 3), 12, 8, Paint.Checks(12, 8, Palette.White, Palette.Iron.Lighter(0.3f))));
        // The side is a sign as well as a position: side + 1 picks model and accent 0 on the left
        // and 2 on the right, and the yaw of 25 or -25 mirrors the two karts. Model 1 stands on
        // the roof.
        foreach (var side in (int[])[-1, 1])
        {
            park.Place(plot, KartModels.Whole(side + 1, 0), new(4.4f * side, 0, 2), yaw: -25 * side);
            park.Place(plot, Fairground.Flag(Palette.Accent(side + 1)), new(6.5f * side, 0, 5));
            park.Block(plot, Solid.Post(new(4.4f * side, 0, 2), 1.1f, 1));
        }

        park.Place(plot, Arch, new(0, 0, ArchZ));
        // Only the posts are solid, so a walker can pass under the beam. With 0.4 taken off at
        // each post, 9.2 of the 10 metres stay open.
        park.Block(plot, Solid.Post(new(-ArchHalfWidth, 0, ArchZ), 0.4f, ArchHeight), Solid.Post(new(ArchHalfWidth, 0, ArchZ), 0.4f, ArchHeight));
        foreach (var (i, at) in TyreStacks.Index())
        {
            park.Place(plot, Tyres(2), at);
            park.Block(plot, Solid.Post(at, 0.5f, 1));
        }

        foreach (var x in (float[])[-3.2f, 3.2f])
            park.Place(plot, Cone, new(x, 0, 6.4f));

        var station = new Race_Interactable();
        park.Add(plot, new Place(station, "🏎️", Place.NoHeart) { LocalPosition = new(0, 0, 1.5f), Reach = 5, IconHeight = 2 });
        park.Scheduler.raceInteractable = station;
        var enter = new PillButton(Phrases.Play, Icons.Play) { Anchor = Anchor.Bottom, Margin = 36, Clicked = station.EnterRace };
        var kart =
            new Preview(MeshBuilder.Build(KartModels.Whole(0, 0), 1.6f)) { Size = new(240), Offset = new(0, 40), Spin = 40 };
        var panel = new Panel { Title = Title, Size = new(480, 430), Children = [kart, enter] };
        // The station learns the number of its panel only here, as AddPanel gives it out. Without
        // it the station would not point to this canvas.
        station.canvasIndex = park.Screens.AddPanel(new Canvas
        {
            SortingOrder = HubScreens.PanelOrder,
            Children = [new Dimmer { Children = [panel, new BackButton(station.ClosePanel)] }],
        });
    }

    /// <summary>A chequered beam on striped posts over the way in, which says "race" from across the park.</summary>
    private static void Arch(MeshBuilder b)
    {
        foreach (var x in (float[])[-ArchHalfWidth, ArchHalfWidth])
        {
            b.Cylinder(new(x, 0, 0), 0.42f, 0.3f, Palette.Ink, bevel: 0.08f);
            // Starts inside the foot, which is 0.3 high, and is shortened by the same 0.25, so
            // that its top ends at ArchHeight.
            b.Cylinder(new(x, 0.25f, 0), 0.26f, ArchHeight - 0.25f, Paint.Bands(7, Palette.Coral, Palette.White));
            b.Ball(new(x, ArchHeight + 0.95f, 0), 0.3f, Palette.Sun);
        }

        // Reaches from 4.1 to 5 metres up and so swallows the top 0.1 of the posts. It is 11.2
        // long, 0.6 past each post's middle.
        b.RoundedBox(
            new(0, ArchHeight + 0.35f, 0), new(2 * ArchHalfWidth + 1.2f, 0.9f, 0.5f), 0.2f, Paint.Checks(16, 2, Palette.White, Palette.Ink));
        b.Extrude(new(0, ArchHeight + 1.05f, 0), Outline.Star(0.5f), 0.2f, Palette.Sun, bevel: 0.06f);
    }

    /// <summary>
    /// The lowest ring's middle is 0.17 up for a tube of 0.16, just clear of the ground. Steps of
    /// 0.3 are less than two tubes, so the tyres press into each other. Colours alternate from the
    /// bottom, ink first.
    /// </summary>
    private static Prop Tyres(int count) => b =>
    {
        using var detail = b.Detailed(0.6f);
        for (var i = 0; i < count; i++)
            b.Torus(new(0, 0.17f + 0.3f * i, 0), 0.34f, 0.16f, i % 2 == 0 ? Palette.Ink : Palette.Coral);
    };

    /// <summary>
    /// Pairs of radius and height, from the ground up: a flat foot, then the slope to a tip that
    /// closes at radius 0.
    /// </summary>
    private static void Cone(MeshBuilder b) => b.Lathe(
        Vector3.Zero, [(0.26f, 0), (0.26f, 0.06f), (0.2f, 0.08f), (0.05f, 0.62f), (0, 0.64f)], Paint.Bands(4, Palette.Orange, Palette.White));

    private static void Garage(MeshBuilder b)
    {
        b.RoundedBox(Vector3.Up * Size.Y / 2, Size, 0.3f, Palette.Cream);
        // Centred on the top of the walls and 0.6 thick, so its upper face is at Size.Y + 0.3,
        // just where the kart on the roof is put.
        b.RoundedBox(Vector3.Up * Size.Y, new(Size.X + 0.8f, 0.6f, Size.Z + 0.8f), 0.25f, Palette.Coral);
        b.Add(Buildings.Awning(Size.X, Palette.Ink), new(0, Size.Y - 0.2f, Size.Z / 2));
        foreach (var _ in b.Mirrored())
            b.Extrude(new(2.2f, 0, Size.Z / 2), Outline.Arch(3.2f, 2.6f), 0.2f, Palette.Sky);
        using (b.Detailed(0.5f))
            b.Add(KartModels.Whole(1, 0), Vector3.Up * (Size.Y + 0.3f), yaw: 35, scale: 2.2f);
    }
}
