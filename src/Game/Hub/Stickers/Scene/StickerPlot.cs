/*
 * Puts the sticker machine and the album on their plot and connects them to the park. Build first
 * places the static shapes and the solids that block the way, then creates the machine and the
 * board, which refer to each other, and wraps each in a Place. Last come the scheduler's entry and
 * the panel that holds the sticker screen. The mesh methods only draw; what the child can use sits
 * in the Places before them.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Schedule;
using static ZelboPark.Game.Art.Palette;
using ZelboPark.Game.Hub.Greeting;
using ZelboPark.Game.Hub.Guidance.Scene;

namespace ZelboPark.Game.Hub.Stickers.Scene;

/// <summary>The egg machine and the giant album beside the plaza.</summary>
public static class StickerPlot
{
    public static readonly Plot Plot = Plots.ByPlaza("Stickers", bearing: 48, width: 10, depth: 10);

    /// <summary>
    /// Must stay below Plot: static fields are set in the order they are written, and this one
    /// reads it.
    /// </summary>
    public static readonly ParkActivity Activity = new("Stickers", Build)
    {
        Plots = [Plot],
        Destinations = [Destinations.To(Plot, "🥚")],
        Suggested = Activities.Stickers,
    };

    private const float GlobeHeight = 3.5f;
    private const float GlobeRadius = 1.55f;

    private static readonly Vector3 MachineAt = new(2, 0, 0.6f);
    private static readonly Vector3 AlbumAt = new(-2.6f, 0, 0.8f);

    public static void Build(ParkSite park)
    {
        var plot = StickerPlot.Plot;
        park.Pave(plot, b => b.Disc(new(0, 0, 0.6f), 4.8f, Paint.Stripes(16, Cream, Sun.Lighter(0.55f))));
        park.Place(plot, Machine, MachineAt);
        // The globe is a separate piece because its material covers the whole of a Place call. It
        // shares MachineAt and the globe's constants with Machine, so that the eggs, collar and
        // cap fit round it.
        park.Place(
            plot,
            b => b.Ball(Vector3.Up * GlobeHeight, GlobeRadius, Sky.Lighter(0.7f).WithAlpha(0.3f)),
            MachineAt,
            material: Material.Glass);
        park.Place(plot, Album, AlbumAt, yaw: 15);
        park.Place(plot, Fairground.Balloons, new(-0.4f, 0, -2.4f));
        // The solids are set apart from the shapes, so a move or turn of the album, such as its
        // yaw of 15, has to be made in both.
        park.Block(plot, Solid.Post(MachineAt, 1.3f, 4), Solid.Box(AlbumAt, new(3.2f, 2.8f, 1), yaw: 15));

        // One clock serves three users: the machine's eggTimer, the Place that shows it and the
        // scheduler's TimedPlace.
        var clock = new Countdown("🥚", metres: 0.9f) { LocalPosition = new(1.3f, 1.3f, 0.2f) };
        var machine = new StickerMachine { eggTimer = clock.Timer };
        var board = machine.board = new StickerBoard { stickerMachine = machine };
        park.Add(
            plot,
            new Place(machine, "🥚", "💤")
            {
                LocalPosition = MachineAt + Vector3.Forward * 1.3f,
                Reach = 4.4f,
                IconHeight = 1.7f,
                Children = [clock],
            });
        // The cutting of stickers waits for the board's icon, not the machine's. If a screen needs
        // them sooner, StickerArt.All makes those still missing at once.
        park.Add(plot, new Place(board, "📒")
        {
            LocalPosition = AlbumAt + Vector3.Forward * 0.8f,
            Reach = 4.8f,
            IconHeight = 2.9f,
            Components = [new Ahead(() => StickerArt.MakeAhead(board), StickerArt.Forget)],
        });
        park.Scheduler.stickerMachine = new TimedPlace(machine, clock);

        // The screen is built only on first use, which keeps its meshes and the full set of
        // stickers out of the park's own building.
        var canvas = new Canvas("Stickers") { SortingOrder = HubScreens.PanelOrder };
        canvas.Attach(new OnFirstUse(() => canvas.Add(new StickerScreen(machine, keeper: park.Screens))));
        park.Screens.AddPanel(PanelNumbers.Stickers, canvas);
    }

    private static void Machine(MeshBuilder b)
    {
        b.Lathe(
            Vector3.Zero, [(1.4f, 0), (1.4f, 0.25f), (1.15f, 0.45f), (1, 1.9f), (1.25f, 2.05f), (1.25f, 2.3f), (0, 2.3f)], Coral);
        b.Torus(Vector3.Up * 2.3f, 1.1f, 0.14f, White);
        b.Dome(Vector3.Up * (GlobeHeight + GlobeRadius - 0.3f), new(0.95f, 0.55f, 0.95f), Coral);
        b.Extrude(Vector3.Up * 5.75f, Outline.Star(0.55f), 0.2f, Sun, bevel: 0.04f);
        b.Extrude(new(0, 0.35f, 1.1f), Outline.Arch(1, 0.9f), 0.3f, White);
        b.Decal(new(0, 0.42f, 1.27f), Outline.Arch(0.74f, 0.72f), Ink);
        b.Extrude(new(0, 1.62f, 1.05f), Outline.Circle(0.3f), 0.16f, Sun);
        b.Capsule(new(-0.3f, 1.55f, 1.2f), new(0.3f, 1.7f, 1.2f), 0.07f, White);
        // Eggs go round in three layers, at heights 2.8, 3.3 and 3.8, the middle one further out
        // where the globe is wider. The colour number skips one after every three eggs (0, 1, 2,
        // 4, 5, 6, 8), which shifts the colours against the layers. From afar, eight eggs do.
        foreach (var i in b.Around(b.IsFar ? 8 : 14))
        {
            var layer = i % 3;
            b.Ellipsoid(new(0, 2.8f + 0.5f * layer, layer == 1 ? 1 : 0.7f), new(0.34f, 0.44f, 0.34f), Accent(i + i / 3));
        }
    }

    private static void Album(MeshBuilder b)
    {
        b.RoundedBox(new(0, 0.35f, 0), new(2.6f, 0.7f, 1), 0.15f, Wood);
        using (b.Tilted(new(0, 1.7f, 0), pitch: -12))
        {
            b.RoundedBox(Vector3.Zero, new(3.4f, 2.3f, 0.24f), 0.1f, Violet);
            // Each pass draws one page, and side only picks its colours. The page's front is at
            // 0.21, so the decals at 0.23 lie just clear of it.
            foreach (var side in b.Mirrored())
            {
                b.RoundedBox(new(0.8f, 0, 0.14f), new(1.52f, 2.05f, 0.14f), 0.05f, White);
                b.Decal(new(0.5f, 0.5f, 0.23f), Outline.Star(0.36f), side > 0 ? Sun : Mint);
                b.Decal(new(1.12f, 0.05f, 0.23f), Outline.Heart(0.28f), side > 0 ? Coral : Pink);
                b.Decal(new(0.55f, -0.55f, 0.23f), Outline.Circle(0.28f), side > 0 ? Sky : Orange);
            }
        }
    }
}
