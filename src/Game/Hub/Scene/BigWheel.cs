/*
 * Places a fixed stand on its plot and adds a single jointed model for all that turns. The wheel's
 * node spins, and the cabins' nodes below it spin back at the same rate, which keeps them level.
 * `TurningParts` draws rim, spokes and cabins into one mesh and ties each cabin to its joint by
 * number, so its order must match the list of joints in `Build`.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;

namespace ZelboPark.Game.Hub.Scene;

/// <summary>The landmark to the north: a slowly turning wheel whose cabins stay upright.</summary>
public static class BigWheel
{
    public static readonly Plot Plot = Plots.ByRing("Wheel", bearing: 0, width: 20, depth: 10);

    /// <summary>
    /// Has to follow `Plot`, since static fields are set in the order they are written.
    /// </summary>
    public static readonly ParkActivity Activity = new("Wheel", Build) { Plots = [Plot] };

    private const int Cabins = 10;
    private const float Radius = 7;
    /// <summary>
    /// The lowest cabin's floor passes at 9.8 - 7 - 2.1 = 0.7, above the stand, whose top is at
    /// 0.3.
    /// </summary>
    private const float HubHeight = 9.8f;
    private const float DegreesPerSecond = 6;

    /// <summary>Metres from the middle of the stand to each fence's line; the legs stand as far out at their feet.</summary>
    private const float FenceLine = 2.4f;

    /// <summary>Half a picket's thickness, by which the unseen wall stands out beyond the fence's line.</summary>
    private const float PicketFace = 0.07f;

    /// <summary>The highest point of the highest cabin, in the world.</summary>
    public static Vector3 Top => BigWheel.Plot.ToWorld(Vector3.Up * (HubHeight + Radius + 0.4f));

    public static void Build(ParkSite park)
    {
        var plot = BigWheel.Plot;
        park.Place(plot, Stand);
        park.Block(
            plot,
            Solid.Box(Vector3.Zero, new Vector3(12, 0.3f, 7)),
            Solid.Box(Vector3.Zero, new Vector3(11, 22, 2 * (FenceLine + PicketFace))));

        var wheel = new Node("Wheel") { Components = [new Spin(roll: DegreesPerSecond)] };
        // The query is lazy: the cabins are made and added to the wheel only when `Joints` spreads
        // it. Going through it a second time would add ten more.
        var cabins = Enumerable.Range(0, Cabins)
            .Select(
                i => wheel.Add(new Node("Cabin") { LocalPosition = OnRim(i), Components = [new Spin(roll: -DegreesPerSecond)] }));
        park.Add(plot, new JointedModel(MeshBuilder.Build(TurningParts, detail: 0.8f), "Big wheel")
        {
            FarMesh = MeshBuilder.Build(TurningParts, MeshBuilder.FarDetail),
            FarDistance = 35,
            LocalPosition = Vector3.Up * HubHeight,
            Reach = Bounds.Around(Vector3.Zero, new Vector3(2 * Radius + 5, 2 * Radius + 5, 4)),
            Joints = [wheel, .. cabins],
            Children = [wheel],
        });
    }

    /// <summary>
    /// Takes a compass direction and stands it upright, X staying X and Z becoming height. Cabin 0
    /// is at the top, (0, 7, 0), and cabin 5 at the bottom.
    /// </summary>
    private static Vector3 OnRim(int cabin) => (Vector3.FromYaw(360f * cabin / Cabins).XZ * Radius).AtDepth(0);

    private static void Stand(MeshBuilder b)
    {
        b.RoundedBox(Vector3.Zero, new(12, 0.6f, 7), 0.25f, Palette.Violet.Lighter(0.4f));
        foreach (var _ in b.Around(2))
        {
            foreach (var side in b.Mirrored())
                b.Rod(new(5, 0, 2), new(0, HubHeight, 1.5f), 0.42f, Palette.White, endRadius: 0.28f);
            b.Rod(new(-3, 4.7f, 1.8f), new(3, 4.7f, 1.8f), 0.2f, Palette.White);
            b.Extrude(new(0, HubHeight, 1.8f), Outline.Star(1.7f, 0.55f), 0.6f, Palette.Sun, bevel: 0.25f);
            b.Add(Furniture.Fence(new(-5.5f, 0.3f, FenceLine), new(5.5f, 0.3f, FenceLine), Palette.Pink), Vector3.Zero);
        }
    }

    private static void TurningParts(MeshBuilder b)
    {
        // A torus lies flat by default, so the rims are tipped up to face along Z.
        using (b.Tilted(Vector3.Zero, pitch: 90))
        {
            b.Torus(Vector3.Zero, Radius, 0.24f, Paint.Stripes(2 * Cabins, Palette.Pink, Palette.Pink.Lighter(0.3f)));
            b.Torus(Vector3.Zero, Radius * 0.55f, 0.15f, Paint.Stripes(Cabins, Palette.Sun));
        }

        b.Rod(Vector3.Back * 1.8f, Vector3.Forward * 1.8f, 0.4f, Palette.Iron);
        for (var i = 0; i < Cabins; i++)
        {
            b.Rod(Vector3.Zero, OnRim(i), 0.1f, Palette.White);
            // Joint 0 is the wheel, so cabin i is joint i + 1, and what follows is drawn around
            // the cabin's own origin. The joint is released at the end of each pass, which leaves
            // the next spoke on the wheel.
            using var joint = b.OnJoint(i + 1);
            using var detail = b.Detailed(b.IsFar ? 1.2f : 1);
            b.Lathe(Vector3.Zero, [(1.1f, -0.55f), (0.75f, -0.05f), (0, 0.2f)], Palette.Accent(i).Lighter(0.15f));
            b.Rod(new(0, -1.3f, 0), new(0, -0.4f, 0), 0.7f, Palette.Cream);
            b.Lathe(Vector3.Zero, [(0, -2.1f), (0.8f, -1.9f), (1.05f, -1.15f), (0, -1.15f)], Palette.Accent(i));
        }
    }
}
