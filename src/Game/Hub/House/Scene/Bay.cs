/*
 * Provides one room both as geometry drawn into a MeshBuilder and as solid nodes from Walls. The
 * two are separate but share the same constants, so a change to the room's size reaches both.
 * Coordinates have the room's middle as origin, with the back at -4 and the front at 4. IsTiled
 * selects the floor pattern and the motif on the wallpaper.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Hub.House.Scene;

/// <summary>
/// One room of a doll's house. Rooms stand in a row, open towards the camera, which is on their +Z side; a passage runs along
/// the front.
/// </summary>
public sealed record Bay(Vector3 Position, Color Color) : Spot(Position, 180)
{
    public const float Width = 10;
    public const float BackWall = -4;
    public const float Front = 4;
    public const float WallHeight = 4.2f;

    /// <summary>Where the walls between rooms end and the passage begins.</summary>
    public const float PassageEdge = 0.6f;

    private const float Half = Width / 2;
    private const float Wainscot = 1.1f;

    public bool IsTiled { get; init; }

    public void DrawFloor(MeshBuilder b)
    {
        // Tiles come out as 1 by 1 squares, planks as 2.5 wide and about 0.67 deep.
        var (columns, rows) = IsTiled ? (10, 8) : (4, 12);
        var (width, depth) = (Width / columns, (Front - BackWall) / rows);
        for (var i = 0; i < columns * rows; i++)
        {
            var (column, row) = (i % columns, i / columns);
            // Tiles alternate like a chessboard. A plank's shade comes from a remainder of 0 to 4:
            // column 1, row 2 gives 7 % 5 = 2, so 0.4. A step sideways adds 3 and a step in depth
            // adds 2, so neighbouring planks differ.
            var color = IsTiled
                ? (column + row) % 2 == 0 ? Palette.Cream : Color.Lighter(0.5f)
                : Palette.Wood.Lighter(0.3f + (column * 3 + row * 2) % 5 * 0.05f);
            b.Floor(new((column + 0.5f) * width - Half, 0, BackWall + (row + 0.5f) * depth), width, depth, color);
        }

        // A runner leads along the passage.
        const int patches = 10;
        // The small heights, 0.008 for the runner and 0.016 for its patches, keep the layers from
        // flickering against the floor and each other.
        b.Floor(new(0, 0.008f, 2.5f), Width, 1.5f, Palette.White);
        for (var i = 0; i < patches; i++)
            b.Floor(new((i + 0.5f) * Width / patches - Half, 0.016f, 2.5f), 0.86f, 1.2f, Palette.Accent(i).Lighter(0.4f));
    }

    public void DrawWalls(MeshBuilder b)
    {
        const int stripes = 20;
        // The front face lies at BackWall - 0.02, just behind the motifs that are placed on
        // BackWall.
        b.Box(new(0, WallHeight / 2, BackWall - 0.17f), new(Width, WallHeight, 0.3f), Color.Lighter(0.7f));
        for (var i = 0; i < stripes; i++)
        {
            var x = (i + 0.5f) * Width / stripes - Half;
            var motif = IsTiled ? Outline.Circle(0.07f, 6) : Outline.Star(0.11f);
            // Odd columns start 0.4 higher, half a step, which staggers the pattern: 1.6, 2.4, 3.2
            // beside 2.0, 2.8, 3.6.
            for (var y = 1.6f + i % 2 * 0.4f; y < WallHeight - 0.3f; y += 0.8f)
                b.Decal(new(x, y, BackWall), motif, Color.Lighter(0.4f));
        }

        b.Box(new(0, Wainscot / 2, BackWall), new(Width, Wainscot, 0.08f), Color.Lighter(0.3f));
        b.Box(new(0, Wainscot, BackWall), new(Width, 0.12f, 0.16f), Palette.White);
        b.Extrude(new(0, WallHeight, BackWall - 0.17f), Outline.Gable(Width, 2.2f), 0.3f, Palette.Cream);
        b.Extrude(new(0, WallHeight - 0.1f, BackWall - 0.2f), Outline.Roof(Width + 0.3f, 2.3f, 0.5f), 1.2f, Color, bevel: 0.1f);
        b.Box(new(0, WallHeight, BackWall), new(Width, 0.16f, 0.3f), Palette.White);
        b.Add(Buildings.RoundWindow, new(0, WallHeight + 1, BackWall));
        foreach (var _ in b.Mirrored())
        {
            b.Add(Buildings.Window(Color), new(2.5f, 3.05f, BackWall), scale: 0.95f);
            DrawSideWall(b);
        }
    }

    /// <summary>The low wall along the front, with its flower boxes.</summary>
    public void DrawParapet(MeshBuilder b)
    {
        b.RoundedBox(new(0, 0.2f, Front + 0.15f), new(Width, 0.55f, 0.3f), 0.1f, Palette.Cream);
        for (var i = -2; i <= 2; i++)
            b.Decal(new(i * 2, 0.25f, Front + 0.31f), Outline.Heart(0.14f), Color);
    }

    /// <summary>The camera looks through them; they are too tall to jump over.</summary>
    public IEnumerable<Node> Walls()
    {
        // As an iterator, this method builds new nodes each time it is enumerated. The back wall
        // is put on the default layer, unlike the other barriers, so rays that skip IgnoreRaycast
        // can still hit it.
        var back = Barrier(new(-Half, 0, BackWall - 0.15f), new(Half, 0, BackWall - 0.15f));
        back.Layer = Layers.Default;
        yield return back;
        yield return Solid.Box(Vector3.Down, new(Width + 1, 1, Front - BackWall + 1));
        yield return Barrier(new(-Half, 0, Front + 0.15f), new(Half, 0, Front + 0.15f));
        // The side barriers stop at PassageEdge, which leaves 3.4 units open towards the front for
        // walking from room to room.
        yield return Barrier(new(-Half, 0, BackWall), new(-Half, 0, PassageEdge));
        yield return Barrier(new(Half, 0, BackWall), new(Half, 0, PassageEdge));
    }

    public static Node Barrier(Vector3 from, Vector3 to)
    {
        var wall = Solid.Wall(from, to, height: 12);
        wall.Layer = Layers.IgnoreRaycast;
        return wall;
    }

    // It sweeps down towards the front, so that it never hides the avatar.
    private void DrawSideWall(MeshBuilder b)
    {
        // The quarter turn makes the outline's x run towards the back, hence the negated
        // constants: x = 4 is the back wall and x = -0.6 the passage edge. The height falls from
        // 4.2 to 1.1 on the way.
        Vector2[] top = [new(-BackWall, WallHeight), new(3, 3.9f), new(2.2f, 2.4f), new(1.2f, 1.4f), new(-PassageEdge, Wainscot)];
        using var side = b.At(new(Half - 0.06f, 0, 0), yaw: 90);
        b.Extrude(Vector3.Zero, [new(-PassageEdge, 0), new(-BackWall, 0), .. top], 0.12f, Color.Lighter(0.55f));
        b.Tube([.. top.Append(new(-PassageEdge, 0)).Select(point => point.AtDepth(0.06f))], 0.16f, Palette.White);
    }
}
