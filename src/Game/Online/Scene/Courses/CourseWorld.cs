/*
 * Surrounds a course with sea, islets, floating things, a landmark and a skyline, and makes the
 * islands at its two ends. Build scatters points over a jittered grid and keeps those that the
 * caller's clearance function finds neither too close to the course nor too far from it.
 * CourseScene calls Build once and AddIsland for the start and the finish. WaterLevel is the
 * height that all of it is measured from.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Online.Scene.Courses;

/// <summary>The water round a course, with its islands, islets and skyline.</summary>
public static class CourseWorld
{
    /// <summary>
    /// Below zero because the start island's top is at zero. CourseScene also uses it for the
    /// stones' heights and the deep water.
    /// </summary>
    public const float WaterLevel = -1.6f;

    private const float IsletSpacing = 15;
    private const float IsletReach = 34;

    /// <param name="clearance">How far a point is from the nearest thing that is played on, as seen from above.</param>
    public static void Build(ParkSite land, CourseLook look, Vector3 middle, Func<Vector3, float> clearance)
    {
        // The fixed seed gives a course the same surroundings every time. Each draw depends on the
        // ones before it, so adding, removing or moving one rearranges whatever follows.
        var (rng, level) = (new Rng(9), Vector3.Up * WaterLevel);
        land.Scene.Atmosphere = look.Air;
        land.Scenery.PlaceGround(b => Sea(b, look.Water), middle.WithY(WaterLevel));
        land.Scenery.Place(look.Landmark, look.LandmarkPlace + level);
        land.Scene.Add(Skyline.Ring(radius: 150, look.Hills)).Position = middle.WithY(WaterLevel);

        Prop islet = b => Islet(b, look);
        // A room of 7 is enough for the largest islet, whose foam reaches 4.3 × 1.2 = 5.16.
        // Scatter is lazy, so its draws alternate with those in the loop, and collecting the
        // points first would change the layout.
        foreach (var at in Scatter(rng, middle, IsletSpacing).Where(at => IsFree(at, 7)))
        {
            land.Scenery.Place(islet, at + level, rng.Range(0f, 360f), rng.Range(0.95f, 1.2f));
            foreach (var side in (int[])[-1, 1])
            {
                // One plant to each side. A foot at 0.75 is slightly below the turf there, so no
                // trunk hangs in the air.
                var foot = at + level + new Vector3(1.4f * side, 0.75f, rng.Range(-1f, 1f));
                land.Scenery.Place(rng.Pick(look.Growth), foot, rng.Range(150f, 210f), rng.Range(1, 1.6f));
            }
        }
        // A finer grid close to the course: nearer than 1.5 things would touch the stones, and
        // from 9 on they are left out.
        foreach (var at in Scatter(rng, middle, 8).Where(at => clearance(at) is > 1.5f and < 9))
            land.Scenery.Place(look.Afloat, at + level + Vector3.Up * 0.03f, rng.Range(0f, 360f), rng.Range(1.6f, 2.2f));

        bool IsFree(Vector3 at, float room) =>
            clearance(at) > room && clearance(at) < IsletReach && Vector3.Distance(at, look.LandmarkPlace) > 13;
    }

    /// <summary>A solid round island with small things along its sides.</summary>
    public static void AddIsland(ParkSite land, CourseLook look, Spot top, float radius)
    {
        var depth = top.Position.Y - WaterLevel;
        var turf = Paint.Stripes(24, look.Land, look.Land.Lighter(0.25f));
        land.Scenery.PlaceGround(b => b.Lathe(Vector3.Zero, [(radius, 0), (0, 0)], turf, 24), top.Position);
        land.Place(top, b =>
        {
            b.Lathe(Vector3.Zero, [(radius - 0.3f, -0.7f), (radius + 0.3f, -0.4f), (radius, 0)], look.Land.Darker(0.06f), 24);
            var cliff = Paint.Stripes(24, look.Cliff, look.Cliff.Lighter(0.2f));
            b.Lathe(Vector3.Zero, [(radius * 0.8f, -depth), (radius - 0.2f, -0.6f)], cliff, 24);
        });
        // Two thick from a base at -2, so its upper face is level with the turf.
        land.Block(top, Solid.Drum(Vector3.Down * 2, radius + 0.15f, 2, Solid.Grass));
        // Starting at 36 and ending at 324 keeps the front clear, and the check below skips 156 to
        // 204 at the back, which leaves 20 of the 25 places.
        for (var bearing = 36; bearing <= 324; bearing += 12)
        {
            // Bearing 36 gives 3 and each step one more, wrapped by the number of trimmings, so
            // they take turns. An empty list would divide by zero.
            var trimming = look.Trimmings[bearing / 12 % look.Trimmings.Count];
            if (Math.Abs(bearing - 180) > 30)
                land.Place(top, trimming, Vector3.FromYaw(bearing) * (radius - 0.7f), bearing);
        }
    }

    /// <summary>
    /// After the rim at 420 the rings run from 110 down to 0, 10 apart. The close rings give the
    /// smooth paint enough points to show its ripples near the course, where the colour is
    /// lightened by 0 to 0.28.
    /// </summary>
    private static void Sea(MeshBuilder b, Color color) => b.Lathe(
        Vector3.Zero,
        [(420, 0), .. Enumerable.Range(0, 12).Select(ring => (110 - 10f * ring, 0f))],
        Paint.Smooth(
            point => color.Lighter(0.14f + 0.14f * MathF.Sin(point.Position.X * 0.31f) * MathF.Cos(point.Position.Z * 0.27f))),
        sides: 32);

    private static void Islet(MeshBuilder b, CourseLook look)
    {
        // A ring of foam, 0.04 above the sea so that the two do not flicker.
        b.Lathe(Vector3.Up * 0.04f, [(4.3f, 0), (3.6f, 0)], look.Water.Lighter(0.65f), 10);
        var turf = Paint.Gradient(look.Land.Darker(0.08f), look.Land);
        b.Lathe(Vector3.Zero, [(3.7f, 0), (3.3f, 0.55f), (2.3f, 0.85f), (0, 0.95f)], turf, 10);
    }

    /// <summary>
    /// Covers 105 to each side of the middle, so a spacing of 15 gives 14 × 14 = 196 points. Each
    /// is shifted by up to a quarter of the spacing, which hides the grid. Heights are 0, and the
    /// caller adds the water level.
    /// </summary>
    private static IEnumerable<Vector3> Scatter(Rng rng, Vector3 middle, float spacing)
    {
        const float Reach = 105;
        for (var x = -Reach; x < Reach; x += spacing)
        {
            for (var z = -Reach; z < Reach; z += spacing)
                yield return middle.WithY(0) + new Vector3(x, 0, z) + rng.InsideCircle().AtHeight(0) * spacing / 4;
        }
    }
}
