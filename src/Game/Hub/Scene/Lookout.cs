using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Hub.Sound.Scene;

namespace ZelboPark.Game.Hub.Scene;

/// <summary>The tower beside the lake. A lift climbs its south side, and the zipline leaves from its west side.</summary>
public static class Lookout
{
    public const float DeckHeight = 6;

    public static readonly Spot Tower = new(new Vector3(27, 0, 27));
    public static readonly Vector3 LiftFoot = Tower.ToWorld(Vector3.Back * (Half + LiftSize / 2));

    private const float Half = 3;
    private const float LiftSize = 3.2f;
    private const float LiftStep = 0.12f;
    private const float Gap = 1.5f;

    /// <summary>The deck's railings, which leave a way in from the lift and a way out to the zipline.</summary>
    private static readonly Vector2[][] Rails =
    [
        [new(Gap, -Half), new(Half, -Half), new(Half, 0), new(Half, Half), new(0, Half), new(-Half, Half), new(-Half, Gap)],
        [new(-Half, -Gap), new(-Half, -Half), new(-Gap, -Half)],
    ];

    public static void Build(ParkSite park)
    {
        park.Place(Tower, Model);
        park.Block(Tower, Solid.Box(Vector3.Zero, new Vector3(2 * Half, DeckHeight, 2 * Half)));
        for (var i = 0; i < 4; i++)
            park.Block(Tower.At(0, 0, 90 * i), Solid.Post(new Vector3(Half - 0.1f, 0, Half - 0.1f), 0.6f, DeckHeight + 2));
        foreach (var rail in Rails)
        {
            var feet = rail.Select(point => (point * 0.95f).AtHeight(DeckHeight)).ToArray();
            park.Place(Tower, Furniture.Railing(feet, Palette.White, Palette.Coral));
            foreach (var (from, to) in feet.Zip(feet[1..]))
                park.Block(Tower, Solid.Wall(from, to, height: 1));
        }

        park.Scene.Add(Platform());
        park.Reserve(Tower.Position, 4.6f, "lookout");
        park.Reserve(LiftFoot, 2.6f, "lift");
    }

    // The platform tops a solid piston, so that nobody can get underneath it. Rails ride along on its sides, so that a
    // child who makes for the zipline at the top steps onto the deck instead of off the platform's edge, and a gate shuts
    // the side where it was boarded as soon as it leaves its foot.
    private static Model Platform()
    {
        var railing = MeshBuilder.Build(b => b.Add(Furniture.Railing(GateRail, Palette.White, Palette.Coral), Vector3.Zero));
        var gate = new Model(railing, "Lift gate")
        {
            Children = [Solid.Wall(GateRail[0], GateRail[^1], height: 1)],
        };
        return new Model(MeshBuilder.Build(Piston), "Lift")
        {
            LocalPosition = LiftFoot + Vector3.Up * LiftStep,
            Tag = Solid.Floor,
            Components =
            [
                new Body { IsKinematic = true },
                new BoxCollider { Size = new Vector3(LiftSize, DeckHeight, LiftSize), Center = Vector3.Down * DeckHeight / 2 },
                .. ParkSound.Lift(),
                new Lift { Rise = DeckHeight - LiftStep, Gate = gate },
            ],
            Children = [.. LiftRails.Select(rail => Solid.Wall(rail[0], rail[^1], height: 1)), gate],
        };
    }

    /// <summary>Along the lift's east and west edges: it is boarded from the south and left to the north.</summary>
    private static Vector3[][] LiftRails => [.. new[] { -1, 1 }.Select(side =>
        new[] { -1, 0, 1 }.Select(z => new Vector3(side, 0, z) * (LiftSize / 2 - 0.1f)).ToArray())];

    /// <summary>Along the lift's south edge, between the ends of its side rails.</summary>
    private static Vector3[] GateRail => [.. new[] { -1, 0, 1 }.Select(x => new Vector3(x, 0, -1) * (LiftSize / 2 - 0.1f))];

    private static void Piston(MeshBuilder b)
    {
        b.RoundedBox(Vector3.Down * 0.25f, new(LiftSize, 0.5f, LiftSize), 0.1f, Palette.Sun);
        b.Lathe(Vector3.Zero, [(1.45f, -DeckHeight), (1.45f, -0.5f)], Paint.Bands(7, Palette.White, Palette.Sky), sides: 12);
        using (b.Tilted(Vector3.Up * 0.01f, pitch: -90, yaw: -90))
            b.Decal(Vector3.Zero, Outline.Arrow(2, 1.7f), Palette.White);
        foreach (var rail in LiftRails)
            b.Add(Furniture.Railing(rail, Palette.White, Palette.Coral), Vector3.Zero);
    }

    private static void Model(MeshBuilder b)
    {
        var walls = Paint.Bands(5, Palette.Cream, Palette.Sky.Lighter(0.55f));
        b.RoundedBox(new(0, DeckHeight / 2 - 0.4f, 0), new(2 * Half - 0.3f, DeckHeight, 2 * Half - 0.3f), 0.4f, walls);
        b.RoundedBox(new(0, DeckHeight - 0.32f, 0), new(2 * Half + 0.3f, 0.6f, 2 * Half + 0.3f), 0.2f, Palette.Teal);
        b.Floor(
            Vector3.Up * DeckHeight, 2 * Half - 0.2f, 2 * Half - 0.2f, Paint.Bands(10, Palette.Wood.Lighter(0.2f), Palette.Wood));
        foreach (var i in b.Around(4))
        {
            var corner = new Vector3(Half - 0.1f, 0, Half - 0.1f);
            b.Lathe(corner, [(0.7f, 0), (0.55f, DeckHeight + 1.3f)], Palette.Cream);
            b.Lathe(corner.WithY(DeckHeight + 1.2f), [(0, 0), (0.9f, 0), (0.4f, 0.7f), (0, 1.8f)], Palette.Accent(i));
            b.Add(Fairground.Flag(Palette.Accent(i + 1), 1.5f), corner.WithY(DeckHeight + 2.8f), -90 * i, scale: 0.7f);
            b.Add(Buildings.RoundWindow, new(0, 3.9f, Half - 0.15f), scale: 1.2f);
            b.Add(
                i == 3 ? Buildings.Door(Palette.Violet) : Buildings.Window(Palette.Coral),
                new(0, i == 3 ? 0 : 1.8f, Half - 0.15f));
        }
    }
}
