/*
 * Furnishes the space behind the counter for one diner. Create hands out an inactive node that
 * carries a Furnisher, whose OnCreate fetches the scenery from SceneryShelf, with Bake as the
 * recipe, and then seats two guests. Bake places the floor, worktop, back wall, tables and herbs
 * in one Scenery. Bake, BackWall and OnCreate all read the table positions from the same array, so
 * windows and guests follow the tables when these are moved.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Props;

namespace ZelboPark.Game.Games.Restaurant.Scene;

/// <summary>What lies behind the counter: floor, wall, windows, tables and their guests, in each diner's own style.</summary>
internal static class DiningRoom
{
    /// <summary>
    /// The z of the back wall and also the depth of the floor: centred on Wall / 2, the floor runs
    /// from z 0 to 4.8 and ends at the wall.
    /// </summary>
    private const float Wall = 4.8f;
    private const float HalfWidth = 11;
    private const float TableDepth = 3.75f;

    /// <summary>
    /// Keep these in ascending order and in mirrored pairs. OnCreate seats guests at entries 1 and
    /// 2 as the inner tables, and BackWall takes the positive values and mirrors them.
    /// </summary>
    private static readonly float[] Tables = [-7.6f, -4.3f, 4.3f, 7.6f];

    /// <summary>A room that is switched off, and is furnished only if it is ever shown.</summary>
    public static Node Create(Diner diner) => new($"{diner.Name} room") { Active = false, Components = [new Furnisher(diner)] };

    private static BakedScenery Bake(Diner diner)
    {
        var scenery = new Scenery { ChunkSize = 60, FarDistance = 60, SmallViewDistance = 60 };
        scenery.PlaceGround(b => b.Floor(new(0, 0, Wall / 2), 2 * HalfWidth, Wall, FloorPaint(diner)));
        scenery.PlaceGround(Worktop.Surface(diner));
        scenery.Place(Worktop.Fittings(diner));
        // The wall is modelled looking towards +z and turned round here, so larger z values within
        // BackWall lie nearer to the counter.
        scenery.Place(b => BackWall(b, diner), new(0, 0, Wall), yaw: 180);
        Prop table = b => Table(b, diner);
        foreach (var x in Tables)
            scenery.Place(table, new(x, 0, TableDepth));
        foreach (var x in new[] { -2.3f, 2.3f, -6, 6 })
            scenery.Place(Worktop.Herbs, new(x, 0, Wall - 0.5f), scale: 1.5f);
        return scenery.Bake();
    }

    /// <summary>
    /// The last branch takes whichever diner is neither Burger nor Pasta.
    /// </summary>
    private static Paint FloorPaint(Diner diner) =>
        diner == Diner.Burger ? Paint.Checks(32, 7, Palette.White, diner.Trim.Lighter(0.35f))
        : diner == Diner.Pasta ? Paint.Checks(22, 5, Color.Hex(0xF2A679), Color.Hex(0xF8C49A))
        : Paint.Checks(44, 1, Palette.Wood.Lighter(0.3f), Palette.Wood.Lighter(0.45f));

    private static void BackWall(MeshBuilder b, Diner diner)
    {
        var (paper, stripe) = (diner.Color.Lighter(0.8f), diner.Color.Lighter(diner == Diner.Pasta ? 0.72f : 0.55f));
        // Maps u from 0 to 1 onto x from -11 to 11, and v onto a height from 0 to 4.
        using (b.Sunlit())
            b.Sheet(1, 1, (u, v) => new((2 * u - 1) * HalfWidth, 4 * v, 0), Paint.Stripes(55, paper, stripe));
        b.Box(new(0, 0.25f, 0.03f), new(2 * HalfWidth, 0.5f, 0.08f), diner.Color);
        b.Box(new(0, 0.52f, 0.05f), new(2 * HalfWidth, 0.07f, 0.12f), Palette.White);
        b.Extrude(new(0, 1.3f, 0.05f), Outline.RoundedRect(2.5f, 1.3f, 0.3f), 0.12f, Palette.Wood, 0.03f);
        b.Decal(new(0, 1.3f, 0.13f), Outline.RoundedRect(2.3f, 1.1f, 0.22f), Palette.Ink.Lighter(0.12f));
        // This half turn and the one that Bake gives the wall cancel out, so the showpiece faces
        // the way it was modelled.
        using (b.Tilted(new(0, 1.05f, 0.45f), pitch: -8, yaw: 180))
            b.Add(diner.Showpiece, Vector3.Zero, scale: 0.9f);

        foreach (var _ in b.Mirrored())
        {
            b.Extrude(new(0.82f, 1.35f, 0.16f), Outline.Star(0.2f), 0.05f, Palette.Sun);
            b.Add(Fairground.Bunting(new(1.4f, 2.2f, 0.15f), new(3.3f, 2.2f, 0.15f)), Vector3.Zero);
            b.Add(Fairground.Bunting(new(0, 3.3f, 0.15f), new(6.5f, 3.2f, 0.15f)), Vector3.Zero);
            // The mirrored pass draws the other half, so 4.3 and 7.6 are enough for four windows;
            // negative values would draw each window twice.
            foreach (var x in Tables.Where(x => x > 0))
            {
                b.Add(diner == Diner.Burger ? Buildings.RoundWindow : Buildings.Window(diner.Trim), new(x, 1.45f, 0.05f));
                b.Add(Buildings.Awning(1.8f, diner.Trim, 0.45f), new(x, 2.3f, 0.05f));
            }
        }
    }

    private static void Table(MeshBuilder b, Diner diner)
    {
        b.Cone(Vector3.Zero, 0.25f, 0.6f, Palette.Iron, topRadius: 0.05f);
        b.Lathe(new(0, 0.45f, 0), [(0.58f, 0), (0.54f, 0.2f), (0, 0.2f)], Paint.Stripes(12, diner.Color, Palette.White));
        // The tabletop ends at 0.45 + 0.2 = 0.65, so the dish stands just above it.
        using (b.Detailed(0.6f))
            b.Add(diner.Showpiece, new(0, 0.66f, 0), scale: 0.5f);
        foreach (var _ in b.Mirrored())
        {
            b.Cone(new(0.95f, 0, 0), 0.18f, 0.35f, Palette.Iron, topRadius: 0.06f);
            b.Cylinder(new(0.95f, 0.3f, 0), 0.27f, 0.11f, diner.Trim, 0.04f);
        }
    }

    /// <summary>
    /// The height 0.41 is the top of a stool in Table: 0.3 plus its thickness of 0.11. Change both
    /// together.
    /// </summary>
    private static Node Guest(Figure figure, float x, float yaw, Pose pose)
    {
        (figure.LocalPosition, figure.LocalEuler) = (new Vector3(x, 0.41f, TableDepth), new Vector3(0, yaw, 0));
        figure.LocalScale = new Vector3(0.85f);
        return figure.Doing(pose, Rng.Shared.Value());
    }

    private sealed class Furnisher(Diner diner) : Component
    {
        protected override void OnCreate()
        {
            Node.Add(SceneryShelf.Get($"Dining room {diner.Name}", () => Bake(diner)).ToNode());
            // Offset by 0.95, like the stools in Table: -4.3 - 0.95 = -5.25 here and 5.25 for the
            // next guest, whose yaw of 225 mirrors 135.
            Node.Add(Guest(Child.Random(Rng.Shared), Tables[1] - 0.95f, 135, Poses.Sit));
            Node.Add(Guest(new Zelbo(), Tables[2] + 0.95f, 225, Poses.Sit));
        }
    }
}
