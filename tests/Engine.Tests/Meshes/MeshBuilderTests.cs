/*
 * Checks the tools that build meshes: the solids and paints of MeshBuilder, the Spline read by
 * distance, and Scenery, which merges placed props. Solids pairs each build step with the volume
 * it should enclose, and SolidNames feeds its keys to the theory, so a solid added to the table is
 * tested too.
 */
namespace ZelboPark.Engine.Tests.Meshes;

public class MeshBuilderTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Spline Loop = new([new(2, 0, 0), new(0, 0, 2), new(-2, 0, 0), new(0, 0, -2)], isLoop: true);

    /// <summary>
    /// Volumes come from the usual formulas: the ball is 4/3 × π, about 4.19, and the torus 2π² × 2
    /// × 0.5², about 9.87. Rounded edges take a little off, so the rounded box has 5.95 instead of
    /// 6.
    /// </summary>
    private static readonly Dictionary<string, (Prop Prop, float Volume)> Solids = new()
    {
        ["ball"] = (b => b.Ball(Vector3.One, 1, Red), 4.19f),
        ["cushion"] = (b => b.Superellipsoid(Vector3.One, Vector3.One, 0.2f, Red), 7.69f),
        ["box"] = (b => b.Box(Vector3.One, new(1, 2, 3), Paint.Checks(2, 3, Red, Color.White)), 6),
        ["rounded box"] = (b => b.RoundedBox(Vector3.One, new(1, 2, 3), 0.1f, Paint.Bands(3, Red, Color.White)), 5.95f),
        ["cylinder"] = (b => b.Cylinder(Vector3.One, 1, 2, Paint.Stripes(6, Red, Color.White), bevel: 0.05f), 6.28f),
        ["cone"] = (b => b.Cone(Vector3.One, 1, 3, Red), 3.14f),
        ["capsule"] = (b => b.Capsule(Vector3.Zero, new(0, 0, 2), 1, Red), 10.47f),
        ["torus"] = (b => b.Torus(Vector3.One, 2, 0.5f, Red), 9.87f),
        ["hose"] = (b => b.Tube(Loop.Points(40), 0.5f, Red), 9.6f),
        ["roof"] = (b => b.Extrude(Vector3.One, Outline.Roof(4, 2, 0.5f), 3, Red), 6),
        ["star"] = (b => b.Extrude(Vector3.One, Outline.Star(1, 0.5f), 1, Red, bevel: 0.02f), 1.47f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardAlsoWhenMirrored(string name)
    {
        var mesh = MeshBuilder.Build(
            b =>
            {
                // The body runs once for each side, so the mesh holds two solids. A mirrored one
                // needs the corner order of its triangles turned round, or it would face inward.
                foreach (var _ in b.Mirrored())
                    b.Add(Solids[name].Prop, new Vector3(5, 1, 2), yaw: 30);
            },
            detail: 3);

        var volume = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) =
                (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
            // The cross product points out of the front of the triangle and is twice its area
            // long.
            var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(Vector3.Dot(front, a.Normal + b.Normal + c.Normal) > 0, $"Triangle {i / 3} is shaded from behind.");
            // This is the signed volume between the origin and the triangle. Over a closed surface
            // the parts outside the solid cancel, wherever it stands, while a hole or a flipped
            // triangle throws the sum off.
            volume += Vector3.Dot(a.Position, front) / 6;
        }

        // Halved for the two mirrored solids; the 4% leaves room for flat facets in place of
        // curves.
        Assert.InRange(volume / 2 / Solids[name].Volume, 0.96f, 1.04f);
    }

    [Fact]
    public void BandsChangeColourExactlyOnTheirEdges()
    {
        var mesh = MeshBuilder.Build(b => b.Rod(Vector3.Zero, new(0, 3, 0), 0.1f, Paint.Bands(3, Color.White, Red)));

        // The bands are white, red and white, each 1 high, so red corners may lie only at 1 and 2.
        // Red anywhere else would mean the colour runs across an edge.
        var heights =
            mesh.Vertices.ToArray().Where(vertex => vertex.PackedColor == Red.Packed).Select(vertex => vertex.Position.Y);
        Assert.Equal([1, 2], heights.Select(height => MathF.Round(height, 3)).Distinct().Order());
    }

    [Fact]
    public void ASplineIsReadByDistanceAndPassesThroughItsPoints()
    {
        var corner = new Vector3(1, 0, 0);
        var spline = new Spline([Vector3.Zero, corner, new(20, 0, 10)]);

        var points = spline.PointsEvery(0.5f);
        // Points lie 0.5 apart along the curve, and the straight line between two is a little
        // shorter where it bends.
        Assert.All(points.Zip(points.Skip(1), Vector3.Distance), step => Assert.InRange(step, 0.48f, 0.52f));
        // With steps of 0.5 some point is at most 0.25 along the curve from the corner.
        Assert.Contains(points, point => Vector3.Distance(point, corner) < 0.3f);
        // A distance past the end gives the last point.
        Assert.Equal(new Vector3(20, 0, 10), spline.At(1000));
    }

    [Fact]
    public void SceneryMergesNeighboursAndDropsSmallThingsFromAfar()
    {
        Prop ball = b => b.Ball(Vector3.Up, 1, Red);
        var scenery = new Scenery();
        scenery.Place(ball, new Vector3(1, 0, 0));
        scenery.Place(ball, new Vector3(4, 0, 0));
        scenery.Place(ball, new Vector3(2, 0, 0), scale: 0.2f);
        scenery.Place(ball, new Vector3(100, 0, 0));

        var models = scenery.Bake().ToNode().Children.Cast<Model>().ToArray();

        // Three models come out: the balls at 1 and 4 merged, the small one by itself with a
        // finite view distance, and the one at 100, too far off to merge. The first therefore has
        // twice the triangles of the last.
        Assert.Equal([false, true, false], models.Select(model => float.IsFinite(model.ViewDistance)));
        Assert.Equal(2 * models[2].Mesh!.TriangleCount, models[0].Mesh!.TriangleCount);
        Assert.True(models[0].FarMesh!.TriangleCount < models[0].Mesh!.TriangleCount / 3);
    }
}
