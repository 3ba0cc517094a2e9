/*
 * Builds the road and its surroundings. Build fetches the scenery from a shelf, for which Bake
 * draws the ground, road pieces, sights, flags and arches, and then adds the skyline, the driving
 * surface and the unseen walls as separate nodes. Road draws each piece relative to its own start,
 * because Bake places it there.
 */
using Skidwell;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;

namespace ZelboPark.Game.Kart.Scene;

/// <summary>Builds a track's road, walls and surroundings.</summary>
public static class TrackLand
{
    /// <summary>
    /// Keep this a multiple of 20: the alternating colours then meet correctly at the lap's seam,
    /// and flags (every 4) and arches (every 20, so six) stay evenly spaced.
    /// </summary>
    private const int Pieces = 120;
    private const float Edge = Track.Width / 2;
    private const float Bank = 30;

    public static void Build(Engine.Scene scene, Track track)
    {
        var scenery = SceneryShelf.Get($"Track {track.Name}", () => Bake(track));
        // Half-piece steps, 242 points in all: number 240 closes the ring at lap 1, and 241 runs
        // on to about 1.004 to overlap the start.
        Vector3[] middle = [.. Enumerable.Range(0, 2 * Pieces + 2).Select(i => track.At(0.5f * i / Pieces))];
        scene.Add(scenery.ToNode(), Skyline.Ring(radius: 270, hills: track.Land.Darker(0.1f)));
        scene.Add(Solid.Surface(b => b.Ribbon(middle, Track.Width + 8, track.Road)));
        for (var i = 0; i < 2 * Pieces; i++)
        {
            // The first division is between integers, so i = 6 and 7 both give piece 3, lap 0.025,
            // once for each side. Walls are 4 thick and centred 2 outside the edge, which puts
            // their inner face on it.
            var (lap, side) = (i / 2 / (float)Pieces, i % 2 == 0 ? -Edge - 2 : Edge + 2);
            var (from, to) = (track.At(lap, side), track.At(lap + 1f / Pieces, side));
            scene.Add(new Node("Wall")
            {
                Layer = KartLayers.Audible,
                LocalPosition = (from + to) / 2,
                LocalEuler = new(0, (to - from).Yaw, 0),
                Components = [new BoxCollider { Size = new(4, 30, Vector3.Distance(from, to) + 0.3f), Friction = 0 }],
            });
        }
    }

    private static BakedScenery Bake(Track track)
    {
        var scenery = new Scenery { ChunkSize = 50, FarDistance = 26, ViewDistance = 330 };
        var rng = new Rng(track.Lobes);
        scenery.PlaceGround(b =>
            b.Floor(Vector3.Down * 0.4f, 700, 700, Paint.Checks(28, 28, track.Land, track.Land.Lighter(0.1f))));
        for (var i = 0; i < Pieces; i++)
        {
            // The lambdas need this copy: a for loop has a single i, which would have moved on if
            // they ran later.
            var (piece, lap) = (i, (float)i / Pieces);
            scenery.PlaceGround(b => Road(b, track, piece), track.At(lap));
            foreach (var side in (int[])[-1, 1])
            {
                var away = rng.Range(5f, Bank - 3);
                var foot = track.At(lap, side * (Edge + away));
                // The bank falls evenly from road height to the ground, so a sight 15 out of 30
                // stands at half the road's height, sunk by 0.3.
                scenery.Place(rng.Pick(track.Sights), foot.WithY(foot.Y * (1 - away / Bank) - 0.3f), rng.Range(0, 360),
                    rng.Range(1.5f, 2.3f));
                if (i % 4 == 0)
                    scenery.Place(Fairground.Flag(Palette.Accent(i / 4)), track.At(lap, side * (Edge + 1.6f)), scale: 1.5f);
            }

            if (i % 20 == 0)
                scenery.Place(b =>
                    Arch(b, piece == 0 ? Palette.Ink : Palette.Accent(piece / 20)), track.At(lap), track.YawAt(lap));
        }

        return scenery.Bake();
    }

    private static void Road(MeshBuilder b, Track track, int piece)
    {
        var (from, to) = ((float)piece / Pieces, (piece + 1f) / Pieces);
        var origin = track.At(from);
        var isEven = piece % 2 == 0;
        Strip(-Edge, Edge, 0, isEven ? track.Road : track.Road.Lighter(0.06f));
        if (isEven)
            Strip(-0.2f, 0.2f, 0.04f, Palette.Cream);
        foreach (var side in (int[])[-1, 1])
        {
            Strip(side * (Edge - 0.6f) - 0.6f, side * (Edge - 0.6f) + 0.6f, 0.04f, isEven ? Palette.White : Palette.Sun);
            var rail = side * (Edge + 0.6f);
            b.Rod(Point(from, rail, 0.4f), Point(to, rail, 0.4f), 0.7f, isEven ? track.Kerb : Palette.White);
            var (left, right) = side < 0 ? (-Edge - Bank, -Edge) : (Edge, Edge + Bank);
            b.Quad(Slope(from, left), Slope(to, left), Slope(to, right), Slope(from, right),
                track.Land.Lighter(isEven ? 0.05f : 0.14f));
        }

        Vector3 Point(float lap, float side, float lift) => track.At(lap, side) - origin + Vector3.Up * lift;

        // The inner edge, passed as exactly Edge, stays at road height. The outer one cancels that
        // height and ends near -0.45, just under the ground plane at -0.4.
        Vector3 Slope(float lap, float side) => Point(lap, side, MathF.Abs(side) > Edge ? -track.At(lap).Y - 0.45f : 0);

        void Strip(float left, float right, float lift, Color color) =>
            b.Quad(Point(from, left, lift), Point(to, left, lift), Point(to, right, lift), Point(from, right, lift), color);
    }

    private static void Arch(MeshBuilder b, Color color)
    {
        // Sixteen steps of 11.25 degrees put number 8 at the top, and an odd count gives both feet
        // the arch's colour.
        const int Balloons = 17;
        // The arches are landmarks seen from far down the road: their balloons stay round in the far meshes.
        using var round = b.Detailed(b.IsFar ? 1.6f : 1);
        for (var i = 0; i < Balloons; i++)
        {
            var angle = 180f * i / (Balloons - 1);
            b.Ball(new((Edge + 2) * Maths.Cos(angle), 1 + Edge * Maths.Sin(angle), 0), 1.15f, i % 2 == 0 ? color : Palette.White);
        }
    }
}
