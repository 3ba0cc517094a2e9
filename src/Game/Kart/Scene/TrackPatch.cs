using Skidwell;
using ZelboPark.Game.Art;

namespace ZelboPark.Game.Kart.Scene;

/// <summary>
/// A patch of rough ground on the road, with a softer core: a wobbly blob whose kinds of ground are painted in two layers,
/// which the wheels read where they touch.
/// </summary>
public static class TrackPatch
{
    private const float Radius = 3.2f;
    private const float CoreShare = 0.5f;
    private const float Lift = 0.08f;
    private const int Sides = 32;

    /// <summary>Cells of the painted layers along each side.</summary>
    private const int Cells = 40;

    /// <summary>The rectangle that holds the blob at its widest.</summary>
    private const float Span = 2 * Radius * 1.3f;

    public static Node Build(Track track, Vector3 middle, int seed)
    {
        var phase = seed * 1.7f;
        Prop outline = b => Blob(b, phase, 1, Lift, Color.White);
        return new Node("Patch")
        {
            Tag = Solid.Floor,
            LocalPosition = middle - new Vector3(Span / 2, 0, Span / 2),
            Components =
            [
                new MeshCollider { Mesh = MeshBuilder.Build(outline) },
                new TerrainSurface
                {
                    terDat = new TerrainData(new(Span, 0, Span), Paint(phase)),
                    groundSurfaces = [track.Patch, track.Core],
                },
            ],
            Children =
            [
                new Model(MeshBuilder.Build(b =>
                {
                    Blob(b, phase, 1, Lift, track.Land.Darker(0.08f));
                    Blob(b, phase, CoreShare, Lift + 0.02f, track.CoreColor);
                }))
                {
                    ViewDistance = 170,
                },
            ],
        };
    }

    /// <summary>How far the edge is from the middle, in a direction of the compass.</summary>
    private static float Edge(float angle, float phase) =>
        Radius * (1 + 0.18f * MathF.Sin(3 * angle + phase) + 0.08f * MathF.Sin(5 * angle + 2 * phase));

    private static void Blob(MeshBuilder b, float phase, float share, float height, Color color)
    {
        var middle = new Vector3(Span / 2, height, Span / 2);
        for (var i = 0; i < Sides; i++)
            b.Triangle(middle, Point(i), Point(i + 1), color);

        Vector3 Point(int side)
        {
            var angle = MathF.Tau * side / Sides;
            return middle + new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * Edge(angle, phase) * share;
        }
    }

    /// <summary>The rim everywhere inside the edge, and the core, which outweighs it, inside the core's edge.</summary>
    private static float[,,] Paint(float phase)
    {
        var weights = new float[Cells, Cells, 2];
        for (var row = 0; row < Cells; row++)
        {
            for (var column = 0; column < Cells; column++)
            {
                // A cell is read from its lower corner up to the next, so it is painted as at its middle.
                var point = new Vector2(column + 0.5f, row + 0.5f) / (Cells - 1) * Span - new Vector2(Span / 2);
                var reach = point.Length() / Edge(MathF.Atan2(point.X, point.Y), phase);
                weights[row, column, 0] = reach < 1 ? 0.5f : 0;
                weights[row, column, 1] = reach < CoreShare ? 1 : 0;
            }
        }

        return weights;
    }
}
