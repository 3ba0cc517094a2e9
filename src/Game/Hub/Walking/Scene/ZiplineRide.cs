using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Hub.Walking.Scene;

/// <summary>A whole zipline: a gate at each end, the cable, the pulley and the place to tap.</summary>
public sealed class ZiplineRide : Node
{
    /// <summary>From the rider's feet up to the cable.</summary>
    private const float Hang = 2.45f;

    /// <summary>How far the rider's feet clear the floor at either end.</summary>
    private const float Clearance = 0.45f;

    private const float GateHalfWidth = 1.25f;
    private const float SagPerMetre = 0.03f;
    private const float Speed = 9;
    private const int Samples = 40;

    /// <param name="start">The floor under the first gate, in the world.</param>
    /// <param name="end">The floor under the last gate.</param>
    public ZiplineRide(Vector3 start, Vector3 end) : base("Zipline")
    {
        var (yaw, lift) = ((end - start).Yaw, Vector3.Up * (Hang + Clearance));
        var sag = Vector3.Down * Vector3.Distance(start, end) * SagPerMetre;
        Vector3[] cable = [start + lift, (start + end) / 2 + lift + sag, end + lift];
        var knots = cable.Select(point => Add(new Node("Knot") { LocalPosition = point })).ToArray();

        var feet = new Node("Feet") { LocalPosition = Vector3.Down * Hang };
        Add(new Model(MeshBuilder.Build(Pulley), "Carrier")
        {
            LocalPosition = cable[0],
            LocalEuler = new(0, yaw, 0),
            Children = [feet],
        });
        Rules = new Zipline
        {
            curve = Attach(new TrainCurveTool { curves = [new(knots[0], knots[2], [knots[1]], Samples)] }),
            speed = Speed,
            followObject = feet,
            ziplineLoopAudio = WalkerSounds.Pulley,
            ziplineEndAudio = Sounds.Star,
        };

        // The place lies a little beyond the gate, so that it is ahead of a child who stands right under it.
        Add(new Place(Rules, "🚡") { LocalPosition = start + Vector3.FromYaw(yaw) * 0.9f, Reach = 3.2f, IconHeight = 1.9f });
        Add(new Model(MeshBuilder.Build(b => Cable(b, cable)), "Cable"));
        var (gate, farGate, post) =
            (MeshBuilder.Build(Gate), MeshBuilder.Build(Gate, MeshBuilder.FarDetail), Vector3.Right * GateHalfWidth);
        foreach (var foot in new[] { start, end })
        {
            Add(new Model(gate, "Gate")
            {
                FarMesh = farGate,
                LocalPosition = foot,
                LocalEuler = new(0, yaw, 0),
                IsStill = true,
                Children = [Solid.Post(-post, 0.15f, Hang), Solid.Post(post, 0.15f, Hang)],
            });
        }
    }

    /// <summary>The handles that an avatar holds, from its feet up to the pulley.</summary>
    public static Mesh Grip => field ??= MeshBuilder.Build(b =>
    {
        b.Rod(new(0, 2, 0), new(0, Hang - 0.15f, 0), 0.035f, Palette.White);
        foreach (var _ in b.Mirrored())
        {
            b.Tube([new(0, 2.02f, 0), new(0.3f, 1.96f, 0), new(0.52f, 1.78f, 0), new(0.58f, 1.5f, 0)], 0.04f, Palette.Sun);
            b.Capsule(new(0.58f, 1.52f, 0), new(0.58f, 1.3f, 0), 0.055f, Palette.Coral);
        }
    });

    public Zipline Rules { get; }

    private static void Pulley(MeshBuilder b)
    {
        b.RoundedBox(Vector3.Down * 0.06f, new(0.2f, 0.3f, 0.62f), 0.09f, Palette.Coral);
        foreach (var z in new[] { -0.18f, 0.18f })
            b.Ellipsoid(new(0, 0.07f, z), new(0.13f, 0.15f, 0.15f), Palette.Sun);
    }

    private static void Cable(MeshBuilder b, Vector3[] controls)
    {
        Vector3[] points = [.. Enumerable.Range(0, 17).Select(i => TrainCurveTool.GetPoint(i / 16f, controls))];
        b.Tube(points, 0.04f, Palette.Iron);
    }

    private static void Gate(MeshBuilder b)
    {
        const float top = Hang + Clearance;
        using (b.Tilted(Vector3.Up * (top - GateHalfWidth + 0.15f), pitch: -90))
            b.Torus(Vector3.Zero, GateHalfWidth, 0.15f, Paint.Stripes(9, Palette.Coral, Palette.White), arc: 180);
        b.Extrude(Vector3.Up * (top + 0.6f), Outline.Star(0.42f), 0.18f, Palette.Sun, bevel: 0.06f);
        foreach (var _ in b.Mirrored())
        {
            var foot = Vector3.Right * GateHalfWidth;
            b.Rod(foot, foot.WithY(top - GateHalfWidth + 0.15f), 0.15f, Paint.Bands(4, Palette.Coral, Palette.White));
            b.Dome(foot, new(0.32f, 0.3f, 0.32f), Palette.Sky);
        }
    }
}
