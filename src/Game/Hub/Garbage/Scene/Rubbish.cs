/*
 * Describes the four kinds of rubbish and builds the meshes of their pieces and bins. A kind in
 * the table names the method that draws its piece, while Bin draws one shape for them all in the
 * kind's own colour. A mesh is built when its property is first read and then kept, so the many
 * pieces of a kind share one. SortingGame finds kinds by their index in the table and puts the
 * same tag on a piece and its bin.
 */
using static ZelboPark.Game.Art.Palette;

namespace ZelboPark.Game.Hub.Garbage.Scene;

/// <summary>A kind of rubbish. A piece and its bin share a colour and a picture, so nobody needs to know the rules.</summary>
internal sealed record Rubbish(string Tag, string Symbol, Color Color, Prop Piece)
{
    /// <summary>
    /// The order counts: the index is a piece's identity and picks a row of bins, and the idle yard
    /// shows the first three.
    /// </summary>
    public static readonly Rubbish[] Kinds =
    [
        new("Paper", "📦", Sky, Carton),
        new("Plastic", "🧴", Sun, Bottle),
        new("Organic", "🍏", Mint, Apple),
        new("Metal", "🥫", Coral, Tin),
    ];

    public Mesh PieceMesh => field ??= MeshBuilder.Build(Piece, detail: 1.4f);

    public Mesh BinMesh => field ??= MeshBuilder.Build(Bin);

    /// <summary>A hungry bin with its mouth wide open, facing +Z.</summary>
    public void Bin(MeshBuilder b)
    {
        b.RoundedBox(new(0, 1.45f, 0), new(2.5f, 2.7f, 1.8f), 0.45f, Paint.Gradient(Color, Color.Lighter(0.2f)));
        b.RoundedBox(new(0, 2.85f, 0), new(2.75f, 0.35f, 2), 0.16f, Color.Lighter(0.45f));
        b.Extrude(new(0, 1.75f, 0.88f), Outline.RoundedRect(1.9f, 1.15f, 0.5f, steps: 3), 0.14f, White);
        b.Decal(new(0, 1.75f, 0.97f), Outline.RoundedRect(1.65f, 0.92f, 0.42f, steps: 3), Ink);
        b.Ellipsoid(new(0, 1.42f, 0.96f), new(0.45f, 0.16f, 0.06f), Pink);
        foreach (var _ in b.Mirrored())
        {
            b.Ball(new(0.55f, 3.1f, 0.65f), 0.38f, White);
            b.Ball(new(0.52f, 3.12f, 0.92f), 0.17f, Ink);
            b.Ellipsoid(new(0.7f, 0.14f, 0.6f), new(0.42f, 0.18f, 0.55f), Color.Darker(0.2f));
        }
    }

    private static void Carton(MeshBuilder b)
    {
        b.RoundedBox(Vector3.Zero, new(0.7f, 0.55f, 0.55f), 0.05f, Wood);
        // At 0.57 against the box's 0.55 the band stands 0.01 proud on each side, so the wood does
        // not swallow it.
        b.Box(Vector3.Zero, new(0.2f, 0.57f, 0.57f), Sky);
    }

    private static void Bottle(MeshBuilder b)
    {
        b.Lathe(
            Vector3.Down * 0.4f,
            [(0, 0), (0.24f, 0), (0.26f, 0.5f), (0.1f, 0.7f), (0.1f, 0.74f)],
            Paint.Bands(4, Sun, White, Sun, Sun));
        b.Cylinder(Vector3.Up * 0.32f, 0.13f, 0.13f, Orange);
    }

    private static void Apple(MeshBuilder b)
    {
        b.Ellipsoid(Vector3.Zero, new(0.36f, 0.32f, 0.36f), LightGrass);
        b.Rod(Vector3.Up * 0.25f, new(0.04f, 0.48f, 0), 0.03f, Bark);
        b.Ellipsoid(new(0.18f, 0.42f, 0), new(0.15f, 0.04f, 0.08f), Leaves);
    }

    private static void Tin(MeshBuilder b)
    {
        b.Cylinder(Vector3.Down * 0.35f, 0.27f, 0.7f, Stone, bevel: 0.03f);
        b.Cylinder(Vector3.Down * 0.24f, 0.285f, 0.48f, Coral);
    }
}
